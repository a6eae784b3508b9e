namespace Qrv.Domrel.Playthrough;

internal sealed class PatternRoomWalkthrough() : Walkthrough("1")
{
    private const float PlanCell = 0.064f;
    private const float BoxCell = 0.085f;

    private static readonly string[] PlanBlocks = ["Nave", "Aisle", "Porch"];

    protected override IEnumerable<string> Play()
    {
        Player.Skip();
        Player.GoTo("Plan");
        Player.Turn("PlanLever", -60f);
        Expect(() => !Player.CanReach("Aisle"), seconds: 0);

        // A pull with the block off its cells says that nothing came of it; the pulls that bring a block out say nothing of the kind.
        Expect(() => Game.ValueOf("planPullsRefused") == 1f, seconds: 2);
        foreach (var (number, part) in new[] { "0U 0R 0R 0U", "1U 1R 1R", "1U 1U 1L 2R 2R 2D 0D 0R 0R 0R 2U 2U 2L 0L 2L 0L 2L 0L 0U 2L 2U 2U 2U 2R 2R 2U 2R 1D 1D 2R 1R" }.Index())
        {
            Shift(part, block => PlanBlocks[block], away: Vector3.Left * PlanCell);
            Game.Shot("plan");
            Player.Turn("PlanLever", -60f);

            // With the last block out, she sees that the others must make way.
            if (number == 1)
            {
                Player.Dismiss();
            }
        }

        Game.RunSeconds(3);
        Expect(() => Game.ValueOf("planPullsRefused") == 1f, seconds: 0);
        Game.Shot("plan solved");
        yield return "planSolved";

        Player.GoTo("Plan");
        Player.Click("Knob");
        Player.Dismiss();
        yield return "knobTaken";

        Player.GoTo("Star box");
        Player.Use("StarKnob", on: "KnobSocket");
        Player.Dismiss();
        yield return "knobPlaced";

        Player.GoTo("Star box");
        var view = Sight();
        Player.Push("Star box/Wall 0,1", Vector3.Right * BoxCell);
        Expect(() => Vector3.Distance(Sight(), view) < 1e-3f, seconds: 0, "dragging a wall of the box leaves the view as it was");
        Player.SwitchPower(on: true);
        Game.Shot("stars");
        Player.SwitchPower(on: false);
        Shift("0L 2L 2U 2U 3L 1D 3L 1L 3U 1L 1D", block => $"Star{block}", away: Vector3.Right * BoxCell);
        ExpectUnset("firstBoxSolved");
        Shift("4L", block => $"Star{block}", away: Vector3.Right * BoxCell);
        yield return "firstBoxSolved";

        Game.RunSeconds(3);
        Player.GoTo("Flower box");
        Shift("2U 5R 7L 3U 7D 0D 6L 1L 2L 8R 3R 0R", block => $"Petal{block}", away: Vector3.Right * BoxCell);
        yield return "secondBoxSolved";

        Game.RunSeconds(4);
        Player.GoTo("Cot");
        Player.Click("Picture");
        Player.Dismiss();

        // The rift half fills the view at the cot, and one hold there crosses, to the cot in the other time and back.
        Player.SwitchPower(on: true);
        Player.GoThrough("Present/Rift");
        Expect(() => StageManager.Instance()?.GetCurrentStageControl()?.StageName == "Cot past", seconds: 1);
        Player.SwitchPower(on: true);
        Player.GoThrough("Past/Rift");
        Expect(() => StageManager.Instance()?.GetCurrentStageControl()?.StageName == "Cot", seconds: 1);
        Player.GoTo("Lock");
        Push("LeftLever", 28f, times: 2);
        Push("RightLever", -28f, times: 2);
        ExpectUnset("doorOpen");
        Push("RightLever", -28f, times: 1);
        yield return "doorOpen";

        Player.GoTo("Hall");
        Player.DoubleClick("Hall to Passage");
    }

    private static Vector3 Sight() => CameraManager.Instance()?.gameCamera?.Transform.Forward ?? Vector3.Zero;

    /// <summary>Each move is a block's number and one of U, D, L, R, as seen by the player.</summary>
    private void Shift(string moves, Func<int, string> nameOf, Vector3 away)
    {
        var right = Quaternion.Euler(0f, 90f, 0f) * away;
        foreach (var move in moves.Split(' '))
        {
            Player.Slide(nameOf(move[0] - '0'), move[1] switch { 'U' => away, 'D' => -away, 'R' => right, _ => -right });
        }
    }

    private void Push(string lever, float degrees, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Player.Turn(lever, degrees);
            Game.RunSeconds(0.8);
        }
    }
}
