namespace Qrv.Domrel.Playthrough;

/// <summary>The way through a chapter that has one hall in both times.</summary>
internal abstract class HallWalkthrough(string key) : Walkthrough(key)
{
    // A hand that goes with what it holds is at most a frame's travel behind it, in metres.
    private const float HandLag = 0.04f;

    // How far what they hold has gone when they are looked at again.
    private const float HandFurther = 0.15f;

    protected void Travel(Era to)
    {
        Player.GoTo(to == Era.Past ? "Hall" : "Hall past");
        Player.SwitchPower(on: true);
        Player.GoThrough(to == Era.Past ? "Present/Rift" : "Past/Rift");
    }

    /// <summary>
    /// Clicks what takes both hands, looks at them as they take hold, and again once what they hold has begun to move. What is
    /// pulled home is held until it has come to rest.
    /// </summary>
    protected void Shove(string stage, string thing, bool heldHome = false)
    {
        Player.GoTo(stage);
        Player.Click(thing);
        Core.MiniGames.BaseMiniGameWithArms? Reached() => SceneManager.FindComponents<Core.MiniGames.BaseMiniGameWithArms>().Find(
            game => game.Direction > 0f && game.StatePhase >= 1f);
        Game.RunUntil(() => Reached() is not null, seconds: 3, "the hands reach what they were sent to");
        Game.Shot($"arms-{thing}");

        // Again a little way on, or as they let go.
        var arms = Reached() ?? throw new InvalidOperationException("The hands have gone.");
        Transform Named(string path) => SceneManager.Find(path)?.Transform ?? throw new InvalidOperationException($"There is no \"{path}\".");
        var (hand, hold) = (Named($"{thing} arms/Arms/Right hand"), Named($"{thing} right hold"));
        var start = hold.Position;
        foreach (var way in (float[])[HandLag, HandFurther])
        {
            Game.RunUntil(() => Vector3.Distance(hold.Position, start) > way || arms.Direction < 0f, seconds: 3, $"\"{thing}\" moves off");
            Game.RunUntil(() => arms.Direction < 0f || Vector3.Distance(hand.Position, hold.Position) < HandLag, seconds: 0,
                "the hand goes with what it holds");
        }

        Game.Shot($"arms-{thing}-moving");
        if (heldHome)
        {
            // Unlike any place, so that the first look only notes where it is.
            var last = new Vector3(float.NaN);
            bool AtRest()
            {
                var (now, was) = (hold.Position, last);
                last = now;
                return now == was;
            }

            Game.RunUntil(() => arms.Direction < 0f || AtRest(), seconds: 5, $"\"{thing}\" comes to rest");
            if (arms.Direction < 0f || Vector3.Distance(hand.Position, hold.Position) >= HandLag)
            {
                throw new InvalidOperationException($"The hands let go of \"{thing}\" before it came to rest.");
            }
        }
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
