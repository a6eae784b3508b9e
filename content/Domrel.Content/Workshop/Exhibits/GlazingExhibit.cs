using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A glazier's bench: a leaded window whose panes are painted, frosted, stained and swapped; a lantern that is lit by a switch of its
/// glass and shows how it looks while time runs through it; and a tray of tiles that share one glaze.
/// </summary>
internal sealed class GlazingExhibit() : Exhibit("Glazing")
{
    public const string Emissive = "EMISSIVE";

    // What the copy of a material that carries its room's reflection is called, after the original.
    private const string ReflectedSuffix = "_A";

    private const int Columns = 3;
    private const int Rows = 2;
    private const float PaneWidth = 0.18f;
    private const float PaneHeight = 0.17f;
    private const float Came = 0.012f;
    private const float ButtonHeight = 0.09f;
    private const float ButtonSpacing = 0.19f;
    private const float FadeSeconds = 1f;
    private const float GlimpseSeconds = 2.5f;

    private static readonly string[] Buttons = ["Pattern", "Frost", "Stain", "Swap", "Night", "Light", "Glimpse", "Glaze", "Polish", "Paint"];

    private static readonly Color[] PaneTints =
        [Color.FromRgb(0xC8902E), Color.FromRgb(0x3E6EA8), Color.FromRgb(0x5E9A4E), Color.FromRgb(0xB04A3A), Color.FromRgb(0xD8D0B8), Color.FromRgb(0x7A4E9A)];

    private static readonly Surface[] PaneSurfaces = [.. PaneTints.Select((tint, i) => Glaze.Variant($"glazing-pane-{i}", tint))];

    private static readonly Surface Rose = Glaze.Engraved("glazing-rose", 0.2f, 0.2f, pen => pen.Circle(0.08f).Circle(0.05f).Circle(0.02f)
        .Around(8, _ => pen.Circle(0.03f, 0f, 0.065f)).Ticks(16, 0.02f, 0.05f), depth: 0.002f, pixels: 256);

    private static readonly Surface Frosted = Cloth.Variant("glazing-frosted", Color.FromRgb(0xD8E0E4));
    private static readonly Surface Cobalt = Glaze.Variant("glazing-cobalt", Color.FromRgb(0x24407A));

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var buttons = Buttons.Select((name, i) => bay.LabelledButton(panel, name, new Vector3(-0.855f + (ButtonSpacing * i), ButtonHeight, 0f), textSize: Benchwork.ButtonLettering)).ToList();
        var pressed = Buttons.Zip(buttons, (name, button) => (name, bay.When(button.Clicked))).ToDictionary();

        var (window, panes) = BuildWindow(panel, new Vector3(-0.45f, 0.47f, -0.02f));
        pressed["Pattern"].Play(Sounds.Slide, panes[1]).Then(new MaterialSetTexture
        {
            objectIDWithRenderer = panes[1].Id(),
            useSharedMaterial = false,
            usedTexture = Rose.Material.MainTexture,
        });
        pressed["Frost"].Play(Sounds.Slide, window).Then(new MaterialSetTextureOnEveryChild
        {
            listOfIDObjects = Target.List(window),
            useSharedMaterial = false,
            propertyName = "_MainTex",
            usedTexture = Frosted.Material.MainTexture,
        });

        // A stain runs in channel by channel, red first, and is drawn after what is behind it.
        pressed["Stain"].Play(Sounds.Combine, panes[4]).Then(new MaterialSetRenderQueue
        {
            objectIDWithRenderer = panes[4].Id(),
            useSharedMaterial = false,
            renderQueue = RenderQueue.Transparent,
        }).Then(new MaterialSetVector4Complex
        {
            objectIDWithRenderer = panes[4].Id(),
            useSharedMaterial = false,
            propertyName = "_Color",
            finValX = 0.85f,
            finValY = 0.12f,
            finValZ = 0.2f,
            useW = false,
            phaseCurveX = Curve.EaseInOut(0f, 0f, 0.4f, 1f),
            phaseCurveY = Curve.EaseInOut(0.3f, 0f, 0.8f, 1f),
            phaseCurveZ = Curve.EaseInOut(0.6f, 0f, 1f, 1f),
            NodeDuration = 1.5f,
        }).Locking();
        pressed["Swap"].Play(Sounds.Place, panes[0]).Then(new SetSharedMaterials { sourceRendererID = panes[0].Id(), materialToSet = Cobalt.Material });
        pressed["Night"].Play(Sounds.Chime, window).Then(new CH7_SwitchMaterials
        {
            sourceRendererID = Target.List(window),
            childrenToo = true,
            newMaterials = [.. panes.Select(NightPane)],
        });

        var lantern = BuildLantern(panel, new Vector3(0.2f, 0.44f, -0.11f));
        panel.Card("glazing-card", new Vector3(0.61f, 0.46f, 0f), "Window: Pattern, Frost,", "Stain, Swap, Night.", "Lantern: Light, Glimpse", "Tiles: Glaze, Polish,", "Paint.");
        pressed["Light"].Play(Sounds.Click, lantern).Then(new MaterialSetKeyword
        {
            objectIDWithRenderer = lantern.Id(),
            materialIndex = GlassSlot(lantern),
            keyword = Emissive,
        });
        var slots = lantern.GetComponent<MeshRenderer>()?.Materials.Count ?? 0;
        pressed["Glimpse"].Play(Sounds.WindUp, lantern).Then(new TempTimeEffectMaterialChange
        {
            sourceRendererID = lantern.Id(),
            targetIDs = Target.List(lantern),
            assignTable = [.. Enumerable.Range(0, slots)],
            timeEffectPattern = Rose.Material.MainTexture,
            timeEffectNoise = Glaze.Material.MainTexture,
            NodeDuration = GlimpseSeconds,
        }).Locking();

        var glaze = BuildTiles(bay.Bench, new Vector3(0.78f, 0f, -0.18f));
        pressed["Glaze"].Play(Sounds.Combine, lantern).Then(new MaterialNotRendSetColor
        {
            mat = glaze,
            finalValue = Color.FromRgb(0x2E6A8A),
            NodeDuration = FadeSeconds,
        }).Locking();
        pressed["Polish"].Play(Sounds.Slide, lantern).Then(new MaterialNotRendSetFloat
        {
            mat = glaze,
            propertyName = "_Shine",
            finalValue = 1.6f,
            NodeDuration = FadeSeconds,
        }).Locking();
        pressed["Paint"].Play(Sounds.Place, lantern).Then(new MaterialNotRendSetTexture { mat = glaze, usedTexture = Rose.Material.MainTexture });
    }

    /// <summary>
    /// The same pane's material by night. The switch finds it by name: that of the copy which the pane wears, with its reflection in it,
    /// from the start of the scene.
    /// </summary>
    private static Material? NightPane(SceneObject pane, int index) =>
        pane.GetComponent<MeshRenderer>()?.Materials[0] is { } day
            ? new Material(day)
            {
                Name = $"{day.Name}{ReflectedSuffix}",
                Address = $"materials/glazing-pane-{index}-night",
                Color = Color.LerpClamped(PaneTints[index], new Color(0.08f, 0.1f, 0.25f), 0.7f),
            }
            : null;

    private static Surface PaneSurface(int pane) => PaneSurfaces[pane];

    /// <summary>Six panes in lead cames, in an oak frame. The panes are numbered along the rows from the top left.</summary>
    private static (SceneObject Window, List<SceneObject> Panes) BuildWindow(SceneObject panel, Vector3 at)
    {
        var (width, height) = (Columns * PaneWidth, Rows * PaneHeight);
        // The upright cames are 2 mm slimmer each side than the level ones, which cover them where they cross.
        var cames = Box(width, Came, 0.014f).Row(Rows + 1, y: PaneHeight) + Box(Came, height, 0.01f).Row(Columns + 1, x: PaneWidth);
        // The rails run between the stiles, so that no face of one lies in a face of the other.
        var frame = Box(width, 0.04f, 0.03f).Row(2, y: height + 0.04f) + Box(0.04f, height + 0.11f, 0.03f).Row(2, x: width + 0.04f);
        panel.Fixed("Window frame", cames.At(0f, 0f, -0.012f).Of(Iron) + frame.Of(Oak) + Block(width + 0.02f, 0.02f, 0.06f)
            .At(0f, -(height / 2f) - 0.06f, -0.02f).Of(DarkWood), at);
        var window = panel.Child("Window", at);
        var panes = new List<SceneObject>();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var centre = new Vector3((column - ((Columns - 1) / 2f)) * PaneWidth, (((Rows - 1) / 2f) - row) * PaneHeight, 0f);
            panes.Add(window.Moving($"Pane {i}", Box(PaneWidth - Came, PaneHeight - Came, 0.006f).Of(PaneSurface(i)), centre));
        }

        return (window, panes);
    }

    /// <summary>A lantern on a hook, whose glass has a glow that its switch is off for.</summary>
    private static SceneObject BuildLantern(SceneObject panel, Vector3 at)
    {
        const float Hook = 0.23f;
        panel.Fixed("Lantern hook", Block(0.05f, 0.05f, 0.012f).At(0f, 0f, -0.006f).Of(Iron) + Bent(0.005f, new(0f, 0.025f, -0.01f),
            new(0f, 0.025f, at.Z), new(0f, 0f, at.Z)).Of(Iron), at + new Vector3(0f, Hook, -at.Z));
        var lantern = panel.Moving("Glazier's lantern", Fittings.Lantern(lit: true), at);
        if (lantern.GetComponent<MeshRenderer>() is { } renderer && GlassSlot(lantern) is var slot and >= 0)
        {
            var dark = new Material(renderer.Materials[slot] ?? LitGlass.Material) { Name = "glazing-lantern", Address = "materials/glazing-lantern" };
            dark.SetKeyword(Emissive, false);
            renderer.Materials[slot] = dark;
        }

        return lantern;
    }

    private static int GlassSlot(SceneObject lantern) =>
        lantern.GetComponent<MeshRenderer>()?.Materials.FindIndex(material => material?.Name is "lit-glass" or "glazing-lantern") ?? -1;

    /// <summary>Four tiles in a tray, which all wear one glaze.</summary>
    private static Material BuildTiles(SceneObject bench, Vector3 at)
    {
        var glaze = new Material(Glaze.Material) { Name = "glazing-tiles", Address = "materials/glazing-tiles", Color = Color.FromRgb(0xE0D8C8) };
        glaze.SetFloat("_Shine", 0.05f);
        bench.Fixed("Tile tray", Block(0.28f, 0.012f, 0.28f).Of(DarkWood) + Block(0.3f, 0.03f, 0.015f).Row(2, z: 0.285f).Of(DarkWood)
            + Block(0.015f, 0.03f, 0.27f).Row(2, x: 0.285f).Of(DarkWood), at);
        var tile = Box(0.12f, 0.014f, 0.12f).Of(Surface.From(glaze, 0.12f, 0.12f));
        for (var i = 0; i < 4; i++)
        {
            // They keep the glaze itself, which the graph changes, rather than copies with the room's reflection in them.
            bench.Moving($"Tile {i}", tile, at + new Vector3(((i % 2) - 0.5f) * 0.13f, 0.02f, ((i / 2) - 0.5f) * 0.13f))
                .Add(new IgnoreForReflectionProbeAssign());
        }

        return glaze;
    }
}
