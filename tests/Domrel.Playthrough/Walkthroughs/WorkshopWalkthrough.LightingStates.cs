using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

/// <summary>The lighting states' bay: the ball in the cup brings in the beacon's lighting, and back at its rest, the first.</summary>
internal sealed partial class WorkshopWalkthrough
{
    private void WorkLightingStates()
    {
        Player.GoTo("Lighting states");
        var first = LightmapName();
        Player.Click("Release");
        Expect(() => LightmapName() is { } lit && lit != first && lit.Contains("workshop-beacon"), what: "the beacon's lighting comes in");
        Game.Shot("Lighting states beacon");
        Player.Click("Fetch");
        Expect(() => LightmapName() == first, what: "the first lighting comes back");
        Player.GoBack();
    }

    private static string? LightmapName() => SceneLighting.Current?.Lightmaps.FirstOrDefault()?.Name;
}
