using Qrv.Domrel.Content.Baking;
using Qrv.Domrel.Content.Kit;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Light;

/// <summary>The view of a room that its polished things reflect is baked the right way up: a lamp shows where it hangs.</summary>
public sealed class RoomReflectionTests
{
    [Fact]
    public void ALampShinesInTheReflectionWhereItHangs()
    {
        var scene = new Scene("reflection");
        var light = new SceneLight(scene);
        var room = new Room(light, scene.CreateObject("Room"), Era.Past, 4f, 3f, 4f);
        room.Close(Surfaces.Stone, Surfaces.Stone);
        var lamp = new Vector3(1.2f, 2.7f, 0.8f);
        room.Light.Add(new Lamp(lamp, Lamp.Flame, 3f));
        light.Finish();

        var probe = scene.FindComponents<ReflectionProbe>(includeInactive: true).Single();
        var cube = probe.Texture ?? throw new InvalidOperationException("the room has no reflection");
        var made = Recipe.Of(cube) ?? throw new InvalidOperationException("the reflection has no recipe");
        var strip = PictureFile.Decode(made.Make());

        // The strip's file starts at the top, as the cube's faces do; a picture read from it counts its rows from the bottom.
        var size = strip.Height;
        var brightest = (from face in Enumerable.Range(0, CubeTexture.FaceCount)
                         from x in Enumerable.Range(0, size)
                         from row in Enumerable.Range(0, size)
                         let color = strip.GetPixel((face * size) + x, size - 1 - row)
                         orderby color.R + color.G + color.B descending
                         select new CubeTexture(size).DirectionOf(x, row, face)).First();
        var towardsLamp = Vector3.Normalize(lamp - probe.Transform.Position);
        Assert.True(Vector3.Dot(brightest, towardsLamp) > 0.95f, $"the brightest of the reflection lies towards {brightest}, the lamp towards {towardsLamp}");
    }
}
