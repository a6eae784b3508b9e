/*
 * Checks the Foundry stage in three parts: what moves without the player, the ingot let down into
 * the melt, and the hourglass turned over and back. The player only clicks; results are read from
 * materials, components and scene objects. Passing states, such as the hidden tag, the shade and
 * the splash, are awaited in the order in which they appear, so moving a check later may miss its
 * moment.
 */
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    /// <summary>
    /// Both ids must match property names in the melt's shader, as the drift and the heat are read
    /// through them.
    /// </summary>
    private static readonly ShaderId MeltTiling = "_MainTex_ST";
    private static readonly ShaderId MeltHeat = "_Heat";

    /// <summary>
    /// The melt turns, drifts and swells; the bellows puff by themselves; the lantern turns to the viewer; the ingot goes down with its
    /// shade growing under it, hides the steady tag while it moves, and splashes once; the hourglass runs either way up.
    /// </summary>
    private void WorkFoundry()
    {
        Player.GoTo("Foundry");
        var melt = Find("Melt");
        Expect(() => melt.GetComponent<MeshRenderer>()?.Material is { } molten && molten.GetTextureOffset(MeltTiling).Length() > 0.001f,
            what: "the melt's crust drifts");
        var turn = melt.LocalRotation;
        var heat = melt.GetComponent<MeshRenderer>()?.Material?.GetFloat(MeltHeat) ?? 0f;
        // Turn and heat were read just before; half a second is the time they get to change.
        Game.RunSeconds(0.5);
        Expect(() => Quaternion.Angle(turn, melt.LocalRotation) > 1f, seconds: 0, "the melt turns");
        Expect(() => melt.GetComponent<MeshRenderer>()?.Material?.GetFloat(MeltHeat) != heat, seconds: 0, "the melt's heat swells");
        Expect(() => Game.IsSet("bellowsPuffed"), what: "the bellows puff at a time of their own");
        Expect(() => Find("Lantern").GetComponent<FollowCameraSource>() is { FollowActive: true, FollowWeight: > 0.99f },
            what: "the lantern turns to the viewer");
        // The pattern is inactive, so a search without includeInactive would pass it over. The
        // path keeps out objects of the same name elsewhere.
        Expect(() => SceneManager.FindComponents<Transform>(includeInactive: true).Any(pattern => pattern.Name == "Pattern"
            && pattern.SceneObject.Path.Contains("/Foundry/Bench/", StringComparison.Ordinal) && !pattern.SceneObject.ActiveSelf),
            seconds: 0, "the moulding pattern is put away once the bay has started");

        var (ingot, tag) = (Find("Ingot"), Find("Steady tag"));
        Expect(() => tag.SceneObject.ActiveSelf, seconds: 0, "the steady tag shows while the ingot hangs still");
        Player.Click("Let down");
        // Seeing the tag go comes first. Otherwise the wait for its return below would be met at
        // once, before the ingot had moved.
        Expect(() => !tag.SceneObject.ActiveSelf, what: "the steady tag goes while the ingot moves");
        // Found by the start of its name, and searched for again at each try, so it may appear
        // while the wait is running.
        Expect(() => SceneManager.FindComponents<MeshRenderer>().Any(shade => shade.Name.StartsWith("Blob shadow", StringComparison.Ordinal) && shade.Enabled),
            what: "the ingot's shade lies on the melt as it comes down");
        Game.Shot("Foundry ingot going down");
        // The starter must also be gone from the ingot, which leaves nothing on it to start a
        // second splash.
        Expect(() => Game.IsSet("ingotDropped") && ingot.GetComponent<LavaSplashStarter>() is null, what: "the ingot splashes into the melt");
        // A splash object alone is not enough: it must hold live particles.
        Expect(() => SceneManager.FindComponents<ParticleSystem>().Any(splash => splash.Name.StartsWith("Melt splash", StringComparison.Ordinal) && splash.Particles.Length > 0),
            what: "the melt splashes");
        Expect(() => tag.SceneObject.ActiveSelf, what: "the steady tag comes back once the ingot is still");

        var glass = Find("Hourglass");
        var (sand, turnedSand) = (Find("Sand").GetComponent<ParticleSystem>(), Find("Sand turned").GetComponent<ParticleSystem>());
        Expect(() => sand is { IsEmitting: true } && turnedSand is { IsEmitting: false }, seconds: 0, "the sand runs from the start");
        Player.Click("Turn glass");
        // The angle between two rotations is at most 180, so above 179 means upside down to within
        // a degree. Exactly one of the two sand systems may run.
        Expect(() => Quaternion.Angle(glass.LocalRotation, Quaternion.Identity) > 179f && turnedSand is { IsEmitting: true } && sand is { IsEmitting: false },
            what: "turned over, the glass runs the other way");
        Game.Shot("Foundry glass turned");
        Player.Click("Turn glass");
        Expect(() => Quaternion.Angle(glass.LocalRotation, Quaternion.Identity) < 1f && sand is { IsEmitting: true }, what: "turned back, it runs as before");
        Game.Rest();
        Game.Shot("Foundry worked");
        Player.GoBack();
    }
}
