/*
 * Builds a foundry bench out of separate stations, each made by its own Build method and wired to
 * the bay's cues. Only the melt passes between them: BuildFurnace returns it, and BuildIngot reads
 * its height to place the shadow and the end of the drop, so the furnace must come first. The
 * bellows run by themselves and report through a signal, the ingot and the hourglass answer desk
 * buttons, and the lantern follows arrival and departure. Materials are static and shared, so a
 * change to one shows wherever it is used.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Animation;
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;
using Qrv.General.Helpers;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A crucible of molten iron on a brick furnace, with bellows that puff when they please, an ingot that is let down into the melt,
/// an hourglass to time the melt by, and a bull's-eye lantern that turns to whoever stands at the bench.
/// </summary>
internal sealed class FoundryExhibit() : Exhibit("Foundry")
{
    /// <summary>
    /// The animation event on the board sends this text and the bay's cue listens for it; sharing
    /// the constant keeps the two alike.
    /// </summary>
    public const string BellowsPuffed = "bellows puffed";

    /// <summary>
    /// The bellows, gantry, ingot, drop lamp and its button are placed from this too, so the whole
    /// station moves together.
    /// </summary>
    private const float FurnaceX = -0.4f;
    private const float FurnaceHeight = 0.34f;
    /// <summary>
    /// The crucible stands at 0.34 + 0.04 = 0.38, so its rim is at 0.55 on the bench and the melt,
    /// 0.035 lower, at 0.515.
    /// </summary>
    private const float CrucibleHeight = 0.17f;
    /// <summary>
    /// Must stay inside the crucible's wall, whose inner radius is written out in the lathe
    /// profile: 0.118 near the floor, widening to 0.125 at the rim.
    /// </summary>
    private const float MeltRadius = 0.118f;
    /// <summary>
    /// Where the ingot hangs before the drop. The gantry's arm is 0.16 above this and the rod spans
    /// from there down to 0.02 above it.
    /// </summary>
    private const float IngotHeight = 0.62f;
    private const float DropSeconds = 1.8f;
    /// <summary>
    /// Goes to both the material and the component that drives its heat, which must agree on the
    /// length of a cycle.
    /// </summary>
    private const float HeatPeriod = 2.6f;

    private static readonly Color Sand = Color.FromRgb(0xC9A56A);

    private static readonly Material Molten = new(Shaders.Named("molten"))
    {
        Name = "molten",
        Address = "materials/molten",
        Color = new Color(1.9f, 0.95f, 0.4f),
        MainTexture = Painted.Texture("molten", 256, 256, at =>
        {
            // The distances to the nearest and second nearest cell points are equal on a border
            // between cells, so the crust is 0 there and the glowing colour shows as cracks.
            // Inside a cell the gap grows and the dark colour takes over: a gap of 0.09 gives 0.5
            // from the smooth step, and with noise at 0.5 a crust of 0.5 * 0.8 = 0.4.
            var (nearest, second, _) = Noise.Cells(at, 9, 41);
            var crust = Scalar.SmoothStep(0f, 1f, (second - nearest) / 0.18f) * (0.6f + (Noise.Rough(at, 6, 6, 4, 42) * 0.4f));
            return Color.LerpClamped(new Color(1f, 0.78f, 0.3f), new Color(0.22f, 0.06f, 0.02f), Scalar.Clamp01(crust));
        }),
    };

    private static readonly Material Shade = new(Shaders.Named("blob")) { Name = "blob-shadow", Address = "materials/blob-shadow" };

    private static readonly Surface Glass = Surface.From(
        new Material(Shader.LitTransparent) { Name = "hourglass-glass", Address = "materials/hourglass-glass", Color = new Color(0.85f, 0.92f, 1f, 0.22f) });

    /// <summary>
    /// Borrows the texture of the air's motes, so a change to that picture also changes the sand.
    /// </summary>
    private static readonly Material Grain = new(Shader.Blended) { Name = "sand-grain", Address = "materials/sand-grain", MainTexture = Air.Mote.MainTexture };

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        panel.Card("foundry-card", new Vector3(0.62f, 0.42f, 0f), "Let down: the ingot", "sinks into the melt.", "Turn glass: it times", "the next heat.", "Steady: nothing", "hangs in motion.");

        var melt = BuildFurnace(bay);
        BuildBellows(bay, new Vector3(FurnaceX - 0.45f, 0f, -0.2f));
        BuildIngot(bay, melt);
        BuildHourglass(bay, new Vector3(0.3f, 0f, -0.12f));
        BuildLantern(bay, panel, new Vector3(-0.05f, 0.5f, -0.02f));

        // Shown only while the bay is being laid out: the pattern that the moulds were rammed round.
        var pattern = bay.Bench.Moving("Pattern", Box(0.12f, 0.04f, 0.05f).Of(Oak), new Vector3(0.75f, 0.02f, -0.2f));
        pattern.Add(new DeactivateAfterStart());
    }

    /// <summary>The furnace and its crucible, whose melt turns slowly, drifts and swells with the heat. Returns the melt.</summary>
    private static SceneObject BuildFurnace(Bay bay)
    {
        var furnace = bay.Bench.Fixed("Furnace", Block(0.5f, FurnaceHeight, 0.46f).Of(Bricks)
            + Box(0.56f, 0.04f, 0.52f).At(0f, FurnaceHeight, 0f).Of(Iron)
            + Extrusion(Outline.Arch(0.16f, 0.12f), 0.01f).At(0f, 0.04f, -0.235f).Of(Embers), new Vector3(FurnaceX, 0f, 0f));
        furnace.Fixed("Crucible", Lathe((0.1f, 0f), (0.13f, 0.03f), (0.14f, CrucibleHeight), (0.125f, CrucibleHeight), (0.118f, 0.04f))
            .Of(Iron) + Hoop(0.141f, 0.008f).Lying().At(0f, CrucibleHeight - 0.01f, 0f).Of(Iron), Vector3.Up * (FurnaceHeight + 0.04f));

        // The surface is sized to the disc's diameter. The melt is a moving child of the furnace,
        // so it can turn without the crucible.
        var melt = furnace.Moving("Melt", Cylinder(MeltRadius, 0.01f).Of(Surface.From(Molten, MeltRadius * 2f, MeltRadius * 2f)),
            Vector3.Up * (FurnaceHeight + 0.04f + CrucibleHeight - 0.035f));
        melt.Add(new LavaSurfaceTransform());
        melt.Add(new SimpleLavaRotation { speed = -9f });
        // The direction has length 1 (0.64 + 0.36), which leaves the rate of drift to the speed
        // alone. It works on the shared Molten material, not on a copy for this melt.
        melt.Add(new TextureOffsetAnimator
        {
            textureOffsetInfos = [new() { material = Molten, textureOffsetPropName = "_MainTex_ST", offsetDirNorm = new Vector2(0.8f, 0.6f), speed = 0.025f }],
        });
        Molten.SetFloat("_Period", HeatPeriod);
        melt.Add(new SetPeriodicalyTime { TimePropertName = "_Heat", Period = HeatPeriod });
        Air.Sparks(melt.Child("Sparks", Vector3.Up * 0.02f, new Vector3(-90f, 0f, 0f)), steady: true).EmissionRate = 6f;
        return melt;
    }

    /// <summary>Leather bellows whose top board lifts and falls at times of their own; each puff is a signal to the bay.</summary>
    private static void BuildBellows(Bay bay, Vector3 at)
    {
        // A tinted variant leaves the common leather as it is for other users.
        var leather = Leather.Variant("bellows-leather", tint: Color.FromRgb(0x6E4A30));
        var outline = new Outline((0.2f, 0f), (0.13f, 0.07f), (0f, 0.12f), (-0.14f, 0.12f), (-0.21f, 0.06f), (-0.21f, -0.06f), (-0.14f, -0.12f), (0f, -0.12f), (0.13f, -0.07f));
        var plank = Extrusion(outline, 0.022f, 0.004f).Lying();
        var bellows = bay.Bench.Fixed("Furnace bellows", plank.Of(Oak) + Extrusion(outline.Scaled(0.9f), 0.04f).Lying().At(-0.01f, 0.022f, 0f).Of(leather)
            + Cylinder(0.014f, 0.17f).Turned(z: -90f).At(0.17f, 0.04f, 0f).Of(Brass), at);
        // The hinge is at the nozzle end: the board's origin is at x 0.17 and its planks are moved
        // back by the same 0.17, so at rest it lies squarely over the lower board. Turning about z
        // by -14 degrees then lifts the handle, 0.34 from the hinge, by about 0.08.
        var board = bellows.Moving("Bellows board", plank.At(-0.17f, 0f, 0f).Of(Oak) + Extrusion(outline.Scaled(0.86f), 0.04f).Lying().At(-0.18f, -0.03f, 0f).Of(leather)
            + Cylinder(0.012f, 0.07f).At(-0.34f, 0.022f, 0f).Of(DarkWood) + Rivet(0.012f).Row(3, z: 0.12f).At(-0.05f, 0.022f, 0f).Of(Brass),
            new Vector3(0.17f, 0.062f, 0f));
        // The Puff trigger leads from Idle to a clip of 0.9 seconds that opens the bellows by 0.35
        // and closes them after. The event fires at 0.35, so the puff comes as the board starts
        // down, and not while it rises.
        var animator = board.Animate(
            Animations.Idle().On("Puff", "Puffing"),
            Clips.Of(0.9f).Turn("", (0f, Vector3.Zero), (0.35f, new Vector3(0f, 0f, -14f)), (0.9f, Vector3.Zero))
                .Call(0.35f, nameof(CustomAnimatonEvent.CustomEvent)).As("Puffing").Then("Idle"));
        // The clip calls this component's method by name, so it belongs on the animated board.
        board.Add(new CustomAnimatonEvent { customEvent = BellowsPuffed });
        // The trigger's text must match the one in the Idle transition, or the board stays still.
        board.Add(new CritterAnimStateTrigger { criterAnimator = animator, trigger = "Puff", DelayMin = 1.5f, DelayMax = 3.5f });
        bay.When(BellowsPuffed).Play(Sounds.Whoosh, bellows).Set(bay.Chapter.Progress.Step("bellowsPuffed"));
    }

    /// <summary>An ingot in tongs under a gantry, let down into the melt by a button, where it splashes once and is gone.</summary>
    private static void BuildIngot(Bay bay, SceneObject melt)
    {
        // Height that the shadow falls on and the drop is measured from. It is read from the melt
        // as placed, so it follows any change to the furnace's sizes.
        var surface = melt.Transform.Position.Y + 0.006f;
        // The origin is 0.14 in front of the furnace's middle and the points are 0.14 behind the
        // origin, which puts the rod right over the melt.
        var gantry = bay.Bench.Fixed("Gantry", Bent(0.012f, new(-0.26f, 0f, 0.14f), new(-0.26f, IngotHeight + 0.16f, 0.14f), new(0f, IngotHeight + 0.16f, 0.14f))
            .Of(Iron) + Cylinder(0.004f, 0.14f).At(0f, IngotHeight + 0.02f, 0.14f).Of(Steel), new Vector3(FurnaceX, 0f, -0.14f));
        var steady = bay.Bench.Moving("Steady tag", Benchwork.NamePlate("foundry-steady", "Steady"), new Vector3(0.1f, 0.3f, 0.21f));
        var ingot = bay.Bench.Moving("Ingot", Box(0.1f, 0.035f, 0.045f).Of(Iron) + Hoop(0.012f, 0.003f).At(0f, 0.03f, 0f).Of(Steel),
            new Vector3(FurnaceX, IngotHeight, 0f));
        // Watches the ingot from the gantry and governs the Steady tag, so the tag depends on the
        // ingot's movement and not on the button.
        gantry.Add(new CheckChangePositionIdleOttavel { positionChecker = ingot.Transform, objectToHide = steady });
        // The ingot starts about 0.1 above the melt, well within the maximum height.
        ingot.Add(new BlobShadow
        {
            blobShadowPrefab = ShadeTemplate(),
            groundWorldYPosition = surface,
            maxHeight = 0.32f,
            blobMaxScale = 0.2f,
            blobMaxStrength = 0.9f,
        });
        ingot.Add(new LavaSplashStarter { systemToSpawn = [Splash()], spawnYOffset = 0.005f, checkYOffset = 0.02f });

        var drop = Benchwork.Lamp(bay.Bench, "Drop lamp", new Vector3(FurnaceX + 0.45f, 0.03f, -0.36f));
        // Runs once, kept by the progress step, since the ingot is hidden at the end. The move is
        // a difference and not a target: 0.521 - 0.62 - 0.06 = -0.159. The last 0.06 takes the
        // ring, whose top is 0.045 above the ingot's middle, under the surface before the ingot is
        // hidden. The curve ends steeper than it begins, so the ingot gathers speed.
        bay.When(bay.DeskButton("Let down", FurnaceX + 0.3f).Clicked).Once(bay.Chapter.Progress.Step("ingotDropped"))
            .Glow(drop, Benchwork.Lit).Play(Sounds.ChainLoop, ingot)
            .Move(ingot, y: surface - ingot.Transform.Position.Y - 0.06f, seconds: DropSeconds, curve: new Curve(new Keyframe(0f, 0f), new Keyframe(1f, 1f, InTangent: 2f)))
            .Play(Sounds.Splash, melt).Hide(ingot).Glow(drop, Color.Black, seconds: 0.6f);
    }

    /// <summary>An hourglass in a frame, which a button turns over; the sand runs down either way up.</summary>
    private static void BuildHourglass(Bay bay, Vector3 at)
    {
        const float Height = 0.3f;
        var frame = Cylinder(0.07f, 0.018f).Row(2, y: Height - 0.018f).At(0f, (Height - 0.018f) / 2f, 0f).Of(DarkWood)
            + Cylinder(0.006f, Height).At(0.058f, 0f, 0f).Ring(3, Vector3.Up).Of(Brass);
        // The profile is the same from either end (0.04 and 0.26, 0.1 and 0.2, neck at 0.15), so
        // the glass looks alike when turned over.
        var bulbs = Lathe((0.006f, 0.018f), (0.05f, 0.04f), (0.052f, 0.1f), (0.008f, Height / 2f), (0.052f, Height - 0.1f), (0.05f, Height - 0.04f), (0.006f, Height - 0.018f));
        // Both heaps belong to the fixed mesh and do not shrink or grow; only the particle streams
        // show sand running.
        var sand = Turning((0.045f, 0.018f), (0.03f, 0.055f), (0f, 0.07f))
            + Turning((0.047f, Height - 0.095f), (0.045f, Height - 0.07f), (0.02f, Height - 0.05f), (0f, Height - 0.048f));

        // Turned over about its middle, where the neck is.
        var glass = bay.Bench.Moving("Hourglass", (frame + bulbs.Of(Glass) + sand.Of(Stone).Tinted(Sand)).At(0f, -Height / 2f, 0f), at + (Vector3.Up * (Height / 2f)));
        // The mesh was lowered by half its height, so the glass's origin, and this child with it,
        // is at the neck and stays put through a turn.
        var neck = glass.Child("Neck");
        var glassControl = glass.Add(new SandGlassParticleSystemController
        {
            partSysSand = SandStream(neck.Child("Sand")),
            partSysSandRev = SandStream(neck.Child("Sand turned")),
            partSysSandPlayOnAwake = true,
        });
        // Remembers which way up the glass is; the one button reads it to choose between the two
        // branches.
        var turned = bay.Chapter.Progress.Step("hourglassTurned");
        var upright = bay.When(bay.DeskButton("Turn glass", at.X + 0.25f).Clicked).If(turned);
        // Already turned, so back to upright. The running stream is stopped ahead of the turn and
        // the other started after it.
        upright.Clear(turned).Call(glassControl, nameof(glassControl.PartSysRevertedStop))
            .TurnTo(glass, seconds: 0.9f).Play(Sounds.Slide, glass).Call(glassControl, nameof(glassControl.PartSysPlay));
        // The first press comes here: the same order, with the streams exchanged and the glass
        // turned to 180 degrees.
        upright.Otherwise.Set(turned).Call(glassControl, nameof(glassControl.PartSysStop))
            .TurnTo(glass, z: 180f, seconds: 0.9f).Play(Sounds.Slide, glass).Call(glassControl, nameof(glassControl.PartSysRevertedPlay));
    }

    /// <summary>A lantern on a bracket that turns its lens to the viewer while they stand at the bench.</summary>
    private static void BuildLantern(Bay bay, SceneObject panel, Vector3 at)
    {
        panel.Fixed("Bracket", Bent(0.008f, new(0f, 0f, 0f), new(0f, 0f, -0.1f), new(0f, -0.04f, -0.12f)).Of(Iron), at);
        // The lens is on the lantern's own +z side; the half turn about y points it away from the
        // panel, towards the bench, before any following begins.
        var lantern = panel.Moving("Lantern", Cylinder(0.05f, 0.11f).At(0f, -0.055f, 0f).Of(Iron)
            + Disc(0.036f, 0.01f).At(0f, 0f, 0.05f).Of(LitGlass) + Cylinder(0.02f, 0.03f).At(0f, 0.055f, 0f).Of(Brass),
            at + new Vector3(0f, -0.1f, -0.14f), turned: new Vector3(0f, 180f, 0f));
        var follow = lantern.Add(new FollowCameraSource { TransitionDuration = 0.8f });
        // Following is bounded by the stay at the bench: arrival starts it and the stage's leave
        // signal ends it.
        bay.Stage.OnArrive.Call(follow, nameof(follow.REFLNODE_StartFollowing));
        bay.Stage.When(Core.Managers.StageManager.StageLeaveSignal).Call(follow, nameof(follow.REFLNODE_EndFollowing));
    }

    /// <summary>
    /// The quad is made as a template with an address of its own, not as a child of the bench; the
    /// ingot's shadow component is given its renderer as a prefab.
    /// </summary>
    private static MeshRenderer ShadeTemplate()
    {
        var template = SceneObject.CreateTemplate("Blob shadow");
        template.Address = "templates/blob-shadow";
        return template.Add(new MeshRenderer { Mesh = Mesh.Quad(1f, 1f), Material = Shade });
    }

    /// <summary>
    /// With a rate of 0, the burst of 70 at time 0 is the only emission, and without looping it
    /// comes once. The longest lifetime lets the last drops fade after 0.9 seconds. It plays on
    /// activation, so nothing else has to start it.
    /// </summary>
    private static ParticleSystem Splash()
    {
        var template = SceneObject.CreateTemplate("Melt splash");
        template.Address = "templates/melt-splash";
        return template.Add(new ParticleSystem
        {
            Material = Air.Mote,
            PlaysOnActivation = true,
            Loops = false,
            Duration = 0.4f,
            EmissionRate = 0f,
            Bursts = [new Burst(0f, 70)],
            Shape = new EmitterShape { Angle = 35f, Radius = 0.03f },
            Lifetime = new ValueRange(0.4f, 0.9f),
            Speed = new ValueRange(0.4f, 1.1f),
            Acceleration = Vector3.Down * 4f,
            Size = new ValueRange(0.008f, 0.02f),
            Color = new Color(1.6f, 0.7f, 0.25f),
        });
    }

    /// <summary>
    /// The hourglass calls this twice, once for each way up, and its controller starts and stops
    /// the streams, hence no play on activation. Acceleration is down in world space, so the grains
    /// fall the same way after a turn. In a life of 0.18 to 0.24 seconds they drop about 0.04 to
    /// 0.07, which keeps them inside the lower bulb.
    /// </summary>
    private static ParticleSystem SandStream(SceneObject at) => at.Add(new ParticleSystem
    {
        Material = Grain,
        Loops = true,
        PlaysOnActivation = false,
        Duration = 1f,
        EmissionRate = 90f,
        Shape = new EmitterShape { Angle = 2f, Radius = 0.002f },
        Space = ParticleSpace.World,
        Lifetime = new ValueRange(0.18f, 0.24f),
        Speed = new ValueRange(0.005f, 0.01f),
        Acceleration = Vector3.Down * 2.2f,
        Size = new ValueRange(0.003f, 0.005f),
        Color = Sand,
    });
}
