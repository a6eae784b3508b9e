using System.Text.Json;
using Qrv.Domrel.Content.Baking;
using Qrv.Domrel.Content.Kit;

namespace Qrv.Domrel.Tests.Light;

/// <summary>The bake exposes a room for the light inside it, whatever lies in the sun beyond its openings.</summary>
public sealed class RoomExposureTests
{
    private static readonly Vector3 Sun = new(-1f, 0.7f, -0.2f);

    [Fact]
    public void SunlitGroundOutsideTheWindowLeavesTheRoomAsBright()
    {
        var (alone, beside) = (MiddleBrightness(groundOutside: false), MiddleBrightness(groundOutside: true));

        // The ground sends a little light in through the window, and must not be taken for the room's key.
        Assert.InRange(beside / alone, 0.9f, 1.3f);
    }

    /// <summary>The green of the probe nearest the middle of a small room with one window to the west.</summary>
    private static float MiddleBrightness(bool groundOutside)
    {
        var scene = new Scene($"exposure-{groundOutside}");
        var light = new SceneLight(scene);
        var room = new Room(light, scene.CreateObject("Room"), Era.Present, 4f, 3f, 4f);
        room.Window(Side.West, 0f, sill: 1f, width: 1f, height: 1.4f);
        room.Sunlight(Sun);

        room.Close(Surfaces.Stone, Surfaces.Stone);
        if (groundOutside)
        {
            room.Root.Fixed("Yard", Shape.Box(30f, 0.2f, 30f).Of(Surfaces.Stone), new Vector3(-17f, -0.2f, 0f));
        }

        light.Finish();
        var probes = light.First.StoredLightmapData?.Probes ?? throw new InvalidOperationException("the room has no probes");
        var made = Recipe.Of(probes) ?? throw new InvalidOperationException("the probes have no recipe");
        using var file = JsonDocument.Parse(made.Make());
        return file.RootElement.GetProperty("assets")[0].GetProperty("Probes").EnumerateArray()
            .MinBy(probe => Distance(probe.GetProperty("Position"), new Vector3(0f, 1.5f, 0f)))
            .GetProperty("Light").GetProperty("Green")[3].GetSingle();
    }

    private static float Distance(JsonElement position, Vector3 to) =>
        Vector3.Distance(new Vector3(position[0].GetSingle(), position[1].GetSingle(), position[2].GetSingle()), to);
}
