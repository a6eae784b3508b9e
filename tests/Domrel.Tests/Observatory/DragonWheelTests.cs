namespace Qrv.Domrel.Tests.Observatory;

/// <summary>The dragon's wheel, with the jaw open: the marks round it show how far one grip has wound it toward the full turn.</summary>
public sealed class DragonWheelTests
{
    [Fact]
    public void The_marks_light_one_by_one_as_a_grip_winds_it_and_a_new_grip_starts_them_again()
    {
        using var game = new Game("6");
        game.Rest();
        game.Values.Single(value => value.NodeName == "bullFormed").Value = 1f;
        game.Player.GoTo("Dragon");
        var marks = SceneManager.FindComponents<Transform>(includeInactive: true).Where(part => part.Name == "Winding mark").ToList();
        int Lit() => marks.Count(mark => mark.SceneObject.ActiveSelf);
        Assert.Equal(8, marks.Count);
        Assert.Equal(0, Lit());

        // Part of the turn lights part of them; let go, they stay as they were.
        Assert.True(MathF.Abs(game.Player.GrabAndTurn("Bellows", 120f)) > 60f, "the wheel did not turn");
        game.RunSeconds(0.2);
        var wound = Lit();
        Assert.InRange(wound, 1, 6);
        game.Player.LetGo();
        game.RunSeconds(0.5);
        Assert.InRange(Lit(), wound, 7);

        // Taken again, it starts from nothing, and a whole turn lights them all.
        game.Player.GrabAndTurn("Bellows", 25f);
        game.RunSeconds(0.2);
        Assert.InRange(Lit(), 0, wound - 1);
        game.Player.LetGo();
        game.Player.GrabAndTurn("Bellows", 400f);
        game.RunSeconds(0.2);
        Assert.Equal(8, Lit());
        game.Player.LetGo();
        Assert.Equal(0f, game.Values.Single(value => value.NodeName == "stairsLit").Value);
    }
}
