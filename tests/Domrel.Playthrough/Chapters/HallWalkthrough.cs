namespace Qrv.Domrel.Playthrough;

/// <summary>The way through a chapter that has one hall in both times.</summary>
internal abstract class HallWalkthrough(string key) : Walkthrough(key)
{
    protected void Travel(Era to)
    {
        Player.GoTo(to == Era.Past ? "Hall" : "Hall past");
        Player.SwitchPower(on: true);
        Player.GoThrough(to == Era.Past ? "Present/Rift" : "Past/Rift");
    }

    /// <summary>Clicks what takes both hands, and looks at them as they take hold.</summary>
    protected void Shove(string stage, string thing)
    {
        Player.GoTo(stage);
        Player.Click(thing);
        Game.RunUntil(() => SceneManager.FindComponents<Core.MiniGames.BaseMiniGameWithArms>().Any(
            arms => arms.Direction > 0f && arms.StatePhase >= 1f), seconds: 3, "the hands reach what they were sent to");
        Game.Shot($"arms-{thing}");
    }

    /// <summary>Pushes what springs back, and waits for all that follows.</summary>
    protected void Push(string name, Vector3 by)
    {
        Player.Push(name, by);
        Game.Rest();
    }

    /// <summary>The two times.</summary>
    protected enum Era { Present, Past }
}
