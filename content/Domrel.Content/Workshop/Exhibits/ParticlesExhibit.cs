/*
 * Sets up three particle displays on one bench, wired once in Build and driven by events
 * afterwards. Turning the valve's dial starts and stops the boiler's steam, which a wind zone
 * above the outlet pushes aside. A desk button throws sparks while the grindstone spins down to
 * rest. The motes in the cage take no input.
 */
using Qrv.Engine.Particles;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>Steam that a valve lets out into a draught, sparks from a grindstone, and motes in a bell jar's frame.</summary>
internal sealed class ParticlesExhibit() : Exhibit("Particles")
{
    public override void Build(Bay bay)
    {
        var boiler = bay.Bench.Fixed("Boiler", Turning(
            (0.15f, 0f), (0.17f, 0.08f), (0.17f, 0.26f), (0.1f, 0.35f), (0.025f, 0.38f), (0.025f, 0.46f), (0.04f, 0.48f)).Of(Copper)
            + Hoop(0.172f, 0.016f).Lying().Row(2, y: 0.2f).At(0f, 0.17f, 0f).Of(Brass), new Vector3(-0.65f, 0f, 0.1f));
        // Starts idle, since the valve's rules below decide when it blows.
        var steam = Air.Steam(boiler.Child("Steam", Vector3.Up * 0.48f), size: 0.15f, playing: false);
        steam.WindInfluence = 1f;
        boiler.Child("Draught", Vector3.Up * 0.7f, new Vector3(0f, 90f, 0f)).Add(new WindZone { Radius = 1f, Strength = 0.4f });
        var valve =
            bay.Stage.Dial(boiler.Moving("Valve", Fittings.HandWheel(0.075f).Of(Iron), new Vector3(0f, 0.17f, -0.2f)), range: (0f, 180f));
        // Within 45 degrees of 0 the valve counts as shut: 30 gives no steam, 60 does. The
        // stopping rule uses the same 45, so the two meet at one angle.
        bay.When(valve.Leaves(0f, within: 45f)).Emit(steam).Play(Sounds.Steam, boiler);
        bay.When(valve.Reaches(0f, within: 45f)).StopEmitting(steam);

        var grinder =
            bay.Bench.Fixed("Grinder", Block(0.05f, 0.22f, 0.02f).Row(2, z: 0.09f).Of(Iron) + Block(0.3f, 0.03f, 0.18f).Of(DarkWood)
            + Beam(new Vector3(0.13f, 0.03f, 0f), new Vector3(0.135f, 0.27f, 0f), 0.03f, 0.008f).Of(Steel), new Vector3(0f, 0f, 0.1f));
        var stone =
            grinder.Moving("Grindstone", Disc(0.13f, 0.05f).Of(Stone) + Gear(0.045f, 8, 0.06f).Of(Brass), Vector3.Up * 0.19f).WithShadow();
        var sparks = Air.Sparks(grinder.Child("Sparks", new Vector3(0.13f, 0.22f, -0.02f)));
        bay.When(bay.DeskButton("Grind", 0f).Clicked).Emit(sparks).Play(Sounds.Spark, grinder)
            .Spin(stone, new Vector3(0f, 0f, 900f), seconds: 1.5f, Curve.Linear(startValue: 1f, endValue: 0f));

        var cage = Cylinder(0.17f, 0.03f).Row(2, y: 0.42f).At(0f, 0.21f, 0f).Of(DarkWood) + Cylinder(0.006f, 0.42f).At(0.15f, 0.01f, 0f)
            .Ring(6, Vector3.Up).Of(Brass);
        // The motes hang about midway between the cage's plates. A 0.2 m square reaches 0.141 m at
        // its corners, inside the bars' ring at 0.15 m.
        Air.Dust(bay.Bench.Fixed(
            "Cage", cage, new Vector3(0.65f, 0f, 0.1f)).Child("Motes", Vector3.Up * 0.22f), new Vector3(0.2f, 0.3f, 0.2f), count: 120);
    }
}
