using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>The board of planet tiles, of which four are pressed in order.</summary>
public sealed class PlanetBoardTests
{
    // A tile pressed in its turn stays down, and the lamps in its socket then stand out in front of it; raised, it hides them.
    [Fact]
    public void A_pressed_tile_shows_the_lamps_that_it_hid()
    {
        using var game = new Game("6");
        game.Rest();
        game.Player.GoTo("Planets");
        Assert.True(Nearest("Planet7") < Nearest("Pressed lamps", of: "Planet7"), "the raised tile hides its lamps");
        game.Player.Click("Planet7");
        game.RunSeconds(0.5);
        Assert.True(Nearest("Pressed lamps", of: "Planet7") < Nearest("Planet7"), "the pressed tile shows its lamps");
        Assert.True(Nearest("Planet2") < Nearest("Pressed lamps", of: "Planet2"), "a tile not pressed keeps them hidden");
    }

    // How far out of its socket, towards the player, the nearest point of that shape stands: the socket's Z runs into the board.
    private static float Nearest(string name, string? of = null)
    {
        var tile = SceneManager.FindComponents<Transform>().Single(part => part.Name == (of ?? name));
        var socket = tile.Parent ?? throw new InvalidOperationException($"\"{tile.Name}\" has no socket.");
        var shape = of is null ? tile : socket.SceneObject.GetComponentsInChildren<Transform>().Single(part => part.Name == name);
        return shape.GetComponentsInChildren<MeshRenderer>().SelectMany(drawn => drawn.Mesh!.Positions
            .Select(point => socket.InverseTransformPoint(Vector3.Transform(point, drawn.Transform.LocalToWorld)).Z)).Min();
    }
}
