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
        ExpectDayDial(night: true);
        Game.Shot("Lighting states beacon");
        Player.Click("Fetch");
        Expect(() => LightmapName() == first, what: "the first lighting comes back");
        ExpectDayDial(night: false);
        Player.GoBack();
    }

    /// <summary>The day dial has taken the state's time: the moon is up and the sun down at night, and the other way at noon.</summary>
    private void ExpectDayDial(bool night)
    {
        var dial = SceneManager.FindComponents<DayNightController>().Single();
        Expect(() => dial.Value == (night ? 0.9f : 0.5f) && (dial.moon?.Intensity > 0f) == night && (dial.sun?.Intensity > 0f) != night,
            what: night ? "the day dial turns to night" : "the day dial turns back to noon");
    }

    private static string? LightmapName() => SceneLighting.Current?.Lightmaps.FirstOrDefault()?.Name;
}
