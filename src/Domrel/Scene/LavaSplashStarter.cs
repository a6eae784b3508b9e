/*
 * Compares a height with the marked surface in each frame, and on sinking below it spawns one
 * randomly chosen splash and destroys itself.
 */
using Qrv.Engine.Particles;

/// <summary>Splashes once, when its object sinks below the molten surface.</summary>
public sealed class LavaSplashStarter : Component
{
    private const float SecondsToDieAway = 5f;

    public List<ParticleSystem?> systemToSpawn = [];
    public float spawnYOffset;
    public float checkYOffset;
    public Transform? checkAgainst;

    protected override void OnFrame()
    {
        var place = (checkAgainst.IfAlive() ?? Transform).Position;
        // Without a surface it keeps waiting. A positive checkYOffset makes the object sink deeper
        // first.
        if (LavaSurfaceTransform.lavaSurfaceTransform is not { } surface || surface.Position.Y < place.Y + checkYOffset)
        {
            return;
        }

        // An empty entry gives no splash, yet the component still ends.
        if (systemToSpawn.ElementAtOrDefault(Chance.Range(0, systemToSpawn.Count)) is { } splash)
        {
            splash.SceneObject.Instantiate(place with { Y = surface.Position.Y + spawnYOffset }, Quaternion.Identity, surface)
                .Destroy(splash.Duration + SecondsToDieAway);
        }

        Destroy();
    }
}
