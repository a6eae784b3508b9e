using Qrv.Domrel.Core;
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Rendering;
using Qrv.General.Tools;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A lamp-maker's bench: an alabaster bust that a candle shines through, a table lamp, a blown bulb, a lamp seen as from afar, a
/// cabinet whose door hides what is in it, a spark box, a window that dusk shutters, and shelves of stock that show when it comes in.
/// </summary>
internal sealed class LampsExhibit() : Exhibit("Lamps")
{
    public const string Translucent = "TRANSLUCENT";

    private const float ButtonHeight = 0.09f;
    private const float ButtonSpacing = 0.175f;

    // The buttons stand closer than their names are long, so the plates above them take turns at two heights; below them, the lamps
    // on the bench would hide them.
    private const float PlateLow = 0.085f;
    private const float PlateHigh = 0.15f;
    private const float BustRadius = 0.07f;

    // Of the picture's height, below which the lamp's coarse model takes over: near, and as if it stood across the hall.
    private const float NearLevel = 0.05f;
    private const float FarLevel = 0.6f;

    private static readonly string[] Buttons = ["Candle", "Shade", "Blow", "Far", "Cabinet", "Sparks", "Dusk", "Stock", "Clear", "Work light", "Window"];

    private static readonly Surface Alabaster = Stone.Variant("lamps-alabaster", Color.FromRgb(0xE8DCC4));
    // The window's own material, which is told where the window is.
    private static readonly Material WindowMaterial =
        new(Glaze.Material) { Name = "lamps-little-window", Address = "materials/lamps-little-window", Color = Color.FromRgb(0x8CA8C0) };
    private static readonly Surface Shade = Cloth.Variant("lamps-shade-cloth", Color.FromRgb(0xC89A5A));

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var pressed = Buttons.Select((name, i) => (name, bay.When(bay.LabelledButton(
            panel, name, new Vector3(-0.875f + (ButtonSpacing * i), ButtonHeight, 0f), plateWidth: 0.15f, Benchwork.ButtonLettering, plateRise: i % 2 == 0 ? PlateLow : PlateHigh).Clicked)))
            .ToDictionary();

        panel.Card("lamps-card", new Vector3(-0.55f, 0.5f, 0f), "Candle, alabaster;", "shade, bulb, afar;", "dusk, stock, and", "a work light.");
        var candle = BuildBust(bay.Bench, new Vector3(-0.88f, 0f, -0.22f));
        pressed["Candle"].Play(Sounds.Slide, candle).Move(candle, x: -0.15f, seconds: 1.2f).Locking();

        var shade = BuildTableLamp(bay.Bench, new Vector3(-0.36f, 0f, -0.26f));
        pressed["Shade"].Play(Sounds.Click, shade).Then(new RendererComponent { rendererID = shade.Id(), enabled = false });

        var bulb = BuildBulb(bay.Bench, new Vector3(0.02f, 0f, -0.28f));
        pressed["Blow"].Play(Sounds.Steam, bulb.SceneObject)
            .Then(new SkinnedMeshRendererComponent { rendererID = bulb.Id(), enabled = true, blendWeight = 1f });

        var levels = BuildDistantLamp(bay.Bench, new Vector3(0.36f, 0f, -0.26f));
        pressed["Far"].Play(Sounds.Tick, levels.SceneObject).Then(new LODGroupNode { aoID = levels.Id(), sizeLodGroups = [FarLevel, 0f] });

        var cabinet = BuildCabinet(bay.Bench, new Vector3(0.64f, 0f, -0.24f));
        pressed["Cabinet"].Play(Sounds.DoorShut, cabinet).Then(new OcclusionPortalLogicNode
        {
            listOfIDObjects = Target.List(cabinet),
            operation = OcclusionPortalLogicNode.OcclusionOperations.Close,
        });

        var sparks = Air.Sparks(bay.Bench.Fixed("Spark box", Box(0.12f, 0.08f, 0.1f).Of(Iron) + Cylinder(0.02f, 0.03f).At(0f, 0.08f, 0f).Of(Brass),
            new Vector3(0.92f, 0f, -0.28f)).Child("Spark jet", Vector3.Up * 0.11f), steady: true);
        pressed["Sparks"].Then(new ParticleSystemPrewarm { listOfIDObjects = Target.List(sparks), prewarmValue = true }).Emit(sparks)
            .Play(Sounds.Spark, sparks);

        var (shutter, flame, window) = BuildWindow(panel, new Vector3(0.1f, 0.4f, -0.02f));
        var dusk = new LightmapScenarioSO
        {
            Name = "lamps-dusk",
            Address = "scenarios/lamps-dusk",
            Groups = [new LightmapScenarioGOGroup
            {
                GroupName = "Dusk",
                Objects =
                [
                    new(LightmapScenarioGOGroup.GetPath(shutter), shutter.Transform.LocalPosition + (Vector3.Down * 0.2f), Quaternion.Identity, true),
                    new(LightmapScenarioGOGroup.GetPath(flame), flame.Transform.LocalPosition, flame.Transform.LocalRotation, false),
                ],
            }],
        };
        pressed["Dusk"].Play(Sounds.Slide, shutter).Then(new SwitcherLightMapScenarioLogicNode { lightmapScenarioSO = dusk });
        pressed["Window"].Play(Sounds.Tick, window.SceneObject).Call(window, nameof(WindowMatrixSetter.RefreshMat));

        var (stock, dustSheet) = BuildShelf(panel, new Vector3(0.6f, 0.33f, -0.04f));
        var stocked = bay.Chapter.Progress.Step("lampsStocked");
        var cleared = bay.Chapter.Progress.Step("lampsCleared");
        stock.GameProgressPoints.Add(new IdentifiableOptComponent.ProgressPointForOpt { ValNode = stocked, EnabledValue = false });
        dustSheet.GameProgressPoints.Add(new IdentifiableOptComponent.ProgressPointForOpt { ValNode = cleared, EnabledValue = true });
        dustSheet.FinalEnabledValue = false;
        pressed["Stock"].Play(Sounds.Place, stock).Set(stocked).Then(new RefreshSpecificRendererOptimisation { listOfIDObjects = Target.List(stock) });
        pressed["Clear"].Play(Sounds.Slide, dustSheet).Set(cleared).Then(new RefreshRendererOptimisations());

        var develop = bay.Bench.Child("Work lamp", new Vector3(0f, 0.9f, -0.6f), new Vector3(50f, 0f, 0f)).Add(new DevelopLighting());
        pressed["Work light"].Play(Sounds.Click, develop).Call(develop, nameof(DevelopLighting.InitializeDevelopmentLighting));
    }

    /// <summary>A bust of alabaster, and the candle on a tray beside it whose light it lets through where it is thin.</summary>
    private static SceneObject BuildBust(SceneObject bench, Vector3 at)
    {
        bench.Fixed("Plinth", Block(0.16f, 0.05f, 0.16f).Of(DarkWood), at);
        var bust = bench.Moving("Bust", Turning((0.06f, 0f), (0.07f, 0.03f), (0.045f, 0.07f), (0.03f, 0.1f)).Of(Alabaster)
            + Ball(BustRadius).At(0f, 0.16f, 0f).Of(Alabaster) + Ball(0.02f).At(0f, 0.15f, -0.065f).Of(Alabaster), at + (Vector3.Up * 0.05f));
        bust.Add(new LightMapScaleByDistance());
        var renderer = bust.GetComponent<MeshRenderer>();
        if (renderer is not null)
        {
            for (var slot = 0; slot < renderer.Materials.Count; slot++)
            {
                var own = new Material(renderer.Materials[slot] ?? Alabaster.Material) { Name = "lamps-bust", Address = $"materials/lamps-bust-{slot}" };
                own.SetKeyword(Translucent, true);
                renderer.Materials[slot] = own;
            }
        }

        var slots = Enumerable.Range(0, renderer?.Materials.Count ?? 0).Select(slot => new MaterialOnMesh { rend = renderer, slotIndex = slot }).ToList();
        var candle = bench.Moving("Taper", Disc(0.05f, 0.01f).Lying().At(0f, -0.01f, 0f).Of(Brass) + Cylinder(0.018f, 0.12f).Of(Glaze).Tinted(Color.FromRgb(0xEDE4CC))
            + Cylinder(0.002f, 0.015f).At(0f, 0.12f, 0f).Of(Rope) + Ball(0.01f).At(0f, 0.142f, 0f).Of(Embers), at + new Vector3(0.25f, 0.01f, -0.02f));
        candle.Add(new CopyRendererValues());
        var head = bust.Child("Head", Vector3.Up * 0.16f);
        bust.Add(new LightForSSS { LightSource = candle.Child("Flame", Vector3.Up * 0.142f).Transform, LightRadius = 0.35f, AffectedMaterials = slots });
        bust.Add(new DummyVolumeForSSS { DummyHeadSource = head.Transform, DummyHeadRadius = BustRadius, AffectedMaterials = slots });

        // A lamp that stays at the viewer's shoulder, as the sun would, lights the bust from the same side wherever one stands.
        bench.Child("Shoulder lamp").Add(new ImitateDirectionalLight { VectorFromPlayer = new Vector3(0.6f, 0.4f, -0.2f) });
        return candle;
    }

    private static SceneObject BuildTableLamp(SceneObject bench, Vector3 at)
    {
        bench.Fixed("Table lamp", Disc(0.07f, 0.02f).Lying().Of(Brass) + Cylinder(0.008f, 0.17f).Of(Brass)
            + Fittings.Lantern(lit: true).Scaled(0.4f).At(0f, 0.19f, 0f), at);
        return bench.Moving("Lamp shade", Turning((0.1f, 0f), (0.05f, 0.11f), (0.045f, 0.115f)).Of(Shade), at + (Vector3.Up * 0.15f));
    }

    /// <summary>A glass bulb on its blowpipe, which a breath swells.</summary>
    private static SkinnedMeshRenderer BuildBulb(SceneObject bench, Vector3 at)
    {
        bench.Fixed("Blowpipe rest", Block(0.04f, 0.1f, 0.04f).Row(2, x: 0.3f).Of(DarkWood), at);
        bench.Fixed("Blowpipe", Cylinder(0.008f, 0.34f).Turned(z: 90f).At(0.17f, 0.1f, 0f).Of(Iron), at);
        var bulb = bench.Child("Blown bulb", at + new Vector3(-0.2f, 0.1f, 0f));
        return bulb.Morphing(Ball(0.025f).Of(Glaze).Tinted(Color.FromRgb(0x7CA6B0)), "Blown", point => point * 2.6f);
    }

    /// <summary>A lamp with a fine model and a coarse one, of which it shows one by how large it looks.</summary>
    private static LodGroup BuildDistantLamp(SceneObject bench, Vector3 at)
    {
        var holder = bench.Child("Model lamp", at);
        holder.Transform.LocalScale = Vector3.One * 0.75f;
        var fine = holder.Moving("Lamp fine", Fittings.Lantern(lit: false), Vector3.Up * 0.13f).GetComponent<MeshRenderer>();
        var coarse = holder.Moving("Lamp coarse", Cylinder(0.07f, 0.2f).At(0f, -0.1f, 0f).Of(Glaze).Tinted(Color.FromRgb(0x5D6B70))
            + Cylinder(0.08f, 0.04f).At(0f, 0.1f, 0f).Of(Brass), Vector3.Up * 0.13f).GetComponent<MeshRenderer>();
        return holder.Add(new LodGroup
        {
            Size = 0.32f,
            Levels = [new LodLevel { ScreenHeight = NearLevel, Renderers = [fine] }, new LodLevel { ScreenHeight = 0f, Renderers = [coarse] }],
        });
    }

    /// <summary>A glass-fronted cabinet. Its doorway hides what lies wholly behind it when it is shut.</summary>
    private static SceneObject BuildCabinet(SceneObject bench, Vector3 at)
    {
        // The boards are 2 mm shallower than the sides, so that where they meet, their fronts do not lie in one plane.
        var cabinet = bench.Fixed("Glass cabinet", Block(0.22f, 0.012f, 0.158f).Row(2, y: 0.22f).Of(DarkWood) + Block(0.012f, 0.23f, 0.16f).Row(2, x: 0.21f)
            .Of(DarkWood) + Block(0.22f, 0.23f, 0.01f).At(0f, 0f, 0.075f).Of(Oak), at);
        bench.Moving("Cabinet bottle", Turning((0.03f, 0f), (0.032f, 0.1f), (0.012f, 0.13f), (0.012f, 0.16f)).Of(Glaze)
            .Tinted(Color.FromRgb(0x3E7A4E)), at + (Vector3.Up * 0.012f));
        cabinet.Add(new OcclusionPortal { Center = new Vector3(0f, 0.115f, -0.08f), Size = new Vector2(0.21f, 0.22f) });
        return cabinet;
    }

    /// <summary>A small window with a shutter above it, and a night-light on its sill.</summary>
    private static (SceneObject Shutter, SceneObject Flame, WindowMatrixSetter Window) BuildWindow(SceneObject panel, Vector3 at)
    {
        var pane = panel.Moving("Little window", Box(0.26f, 0.2f, 0.008f).Of(Surface.From(WindowMaterial, 0.26f, 0.2f)), at);
        // The rails run between the stiles, and the sill reaches past them, so that no two of their faces share a plane.
        panel.Fixed("Little window frame", Box(0.26f, 0.02f, 0.03f).Row(2, y: 0.22f).Of(Oak)
            + Box(0.02f, 0.24f, 0.03f).Row(2, x: 0.28f).Of(Oak) + Box(0.26f, 0.008f, 0.012f).Of(Iron) + Box(0.008f, 0.2f, 0.012f).Of(Iron), at);
        var window = pane.Add(new WindowMatrixSetter { material = WindowMaterial });
        var shutter = panel.Moving("Shutter", Box(0.27f, 0.21f, 0.01f).Of(DarkWood) + Box(0.25f, 0.015f, 0.004f).Row(5, y: 0.04f).At(0f, 0f, -0.007f)
            .Of(Oak), at + new Vector3(0f, 0.22f, -0.03f));
        panel.Fixed("Sill", Block(0.32f, 0.02f, 0.06f).Of(Oak), at + new Vector3(0f, -0.13f, -0.02f));
        var flame = panel.Moving("Night-light", Ball(0.012f).Of(Embers), at + new Vector3(0f, -0.09f, -0.03f));
        panel.Fixed("Night-light cup", Cylinder(0.018f, 0.02f).Of(Brass), at + new Vector3(0f, -0.11f, -0.03f));
        return (shutter, flame, window);
    }

    /// <summary>A shelf whose stock is drawn only once it has come in, and a dust sheet over it that is drawn until it is cleared.</summary>
    private static (IdentifiableOptComponent Stock, IdentifiableOptComponent Sheet) BuildShelf(SceneObject panel, Vector3 at)
    {
        // The boards run between the sides, whose fronts would otherwise share a plane with theirs.
        panel.Fixed("Shelf", Box(0.208f, 0.015f, 0.08f).At(0f, 0.0075f, 0f).Of(Oak) + Box(0.208f, 0.015f, 0.08f).At(0f, 0.18f, 0f).Of(Oak)
            + Box(0.012f, 0.19f, 0.08f).Row(2, x: 0.22f).At(0f, 0.095f, 0f).Of(DarkWood), at);
        var stock = panel.Child("Stock", at + (Vector3.Up * 0.015f));
        var group = stock.Add(new IdentifiableOptComponent());
        for (var i = 0; i < 3; i++)
        {
            var spare = stock.Moving($"Spare bulb {i}", Ball(0.022f).At(0f, 0.03f, 0f).Of(Glaze).Tinted(Color.FromRgb(0xB8C8C8))
                + Cylinder(0.012f, 0.02f).Of(Brass), new Vector3((i - 1) * 0.06f, 0f, 0f));
            group.RenderersUnderMe.Add(spare.GetComponent<MeshRenderer>());
        }

        var sheet = panel.Moving("Dust sheet", Box(0.22f, 0.17f, 0.005f).Of(Cloth).Tinted(Color.FromRgb(0x9A9280)), at + new Vector3(0f, 0.09f, -0.05f));
        var cover = sheet.Add(new IdentifiableOptComponent());
        cover.RenderersUnderMe.Add(sheet.GetComponent<MeshRenderer>());
        return (group, cover);
    }
}
