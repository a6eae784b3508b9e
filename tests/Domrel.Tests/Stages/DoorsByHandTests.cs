using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>
/// A pair of doors that takes both hands: a click on either leaf sends the hands, once what the doors wait for is done. What they
/// hide is drawn only once they open.
/// </summary>
public sealed class DoorsByHandTests
{
    // On the leaf's face, well clear of the edge where the two meet. The right leaf is the left one mirrored about its hinge.
    private static readonly Vector3 OnTheLeaf = new(0.2f, 0.1f, -0.02f);

    [Theory]
    [InlineData("5", "Boiler", "FireDoor", 1f, "Burner1", "doorsOpen", "coalIn", "waterUp")]
    [InlineData("5", "Boiler", "FireDoor right", -1f, "Burner4", "doorsOpen", "coalIn", "waterUp")]
    [InlineData("6", "Punch", "PunchDoor right", -1f, "Plate holder", "punchOpen", "squareFilled")]
    public void Either_leaf_opens_the_pair_but_only_when_the_doors_are_ready(
        string scene, string stage, string leaf, float side, string behind, string open, params string[] needs)
    {
        using var game = new Game(scene, Device.Mouse);
        game.RunSeconds(1);
        game.Player.GoTo(stage);
        var door = SceneManager.FindComponents<Transform>().Single(found => found.SceneObject.Name == leaf);
        var seen = Camera.Main?.WorldToScreenPoint(door.TransformPoint(OnTheLeaf with { X = OnTheLeaf.X * side }))
            ?? throw new InvalidOperationException("The scene has no camera.");

        // Too early, it says why, and stays shut.
        var hidden = SceneManager.FindComponents<Renderer>().Single(found => found.SceneObject.Name == behind);
        game.Player.ClickAt(seen.XY);
        game.Player.Dismiss();
        game.Rest();
        Assert.Equal(0f, Value(game, open).Value);
        Assert.False(hidden.IsVisible, $"\"{behind}\" is drawn behind the shut doors");

        foreach (var need in needs)
        {
            Value(game, need).Value = 1f;
        }

        game.Player.ClickAt(seen.XY);
        game.RunUntil(() => Value(game, open).Value == 1f, seconds: 4, $"a click on \"{leaf}\" opens the doors");
        game.RunUntil(() => hidden.IsVisible, seconds: 1, $"\"{behind}\" is drawn once the doors open");
    }

    private static Core.Graphs.Value.ValueNode Value(Game game, string name) => game.Values.Single(value => value.NodeName == name);
}
