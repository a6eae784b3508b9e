using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>A table with the tween manager, and a stage that writes down what puzzles signal to it.</summary>
public abstract class PuzzleTest : TableTest
{
    protected PuzzleTest()
    {
        Events.SceneObject.Add(new CustomCoroutinesManager());
        Stage = SceneObject.Create("Stage");
        Stage.Add(new SignalLog(Heard));
    }

    protected SceneObject Stage { get; }

    protected T Puzzle<T>(T game)
        where T : BaseMiniGame
    {
        game.IReceiveSignalHandler = Stage;
        return SceneObject.Create(typeof(T).Name).Add(game);
    }

    protected static Transform Pose(Vector3 position, float turnY = 0f, string name = "Pose")
    {
        var pose = Point(position, name);
        pose.Rotation = Quaternion.Euler(0f, turnY, 0f);
        return pose;
    }

    /// <summary>The signals heard since the last call, in order.</summary>
    protected string Signals() => Only("signal");
}
