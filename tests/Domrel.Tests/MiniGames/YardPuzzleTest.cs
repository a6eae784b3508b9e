/*
 * Sets up the shared ground for puzzle tests: an engine, the manager components and a handler
 * object that records signals. A derived test makes its scene with Point and hands its game to
 * Puzzle, which wires it to the handler and runs it. The test then drives the game and reads the
 * result through Signals and IsLocked. Heard is one list shared by the recorder and Signals, so
 * reading the signals also empties the record.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>A level with the control and motion managers, and a handler that writes down what puzzles tell it.</summary>
public abstract class YardPuzzleTest : IDisposable
{
    protected YardPuzzleTest()
    {
        Game = new TestEngine(settings: new ContentSettings
        {
            Layers = [Layers.DEFAULT_LAYER, Layers.UI_LAYER, "IgnoreRayCast", Layers.CUSTOM_MINIGAME_LAYER],
        });
        var managers = SceneObject.Create("Managers");
        Locks = managers.Add(new LogicControllerManager());
        managers.Add(new CustomCoroutinesManager());
        Handler = SceneObject.Create("Handler");
        // Heard already exists here, since property initialisers run before the constructor's
        // body.
        Handler.Add(new Catcher(Heard));
    }

    protected TestEngine Game { get; }

    protected LogicControllerManager Locks { get; }

    protected SceneObject Handler { get; }

    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Judged by a single control flag, the one for moving between stages.
    /// </summary>
    protected bool IsLocked => !Locks.CheckControl(GameControlingFlagsEnum.MoveBetweenStages);

    protected static PointerEvent Pointer => new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Transform Point(Vector3 position, string name = "Point", Transform? parent = null)
    {
        var point = (parent?.SceneObject.CreateChild(name) ?? SceneObject.Create(name)).Transform;
        // Set after parenting and as Position, not LocalPosition, so the point is given in world
        // space even under a parent.
        point.Position = position;
        return point;
    }

    /// <summary>Made on an object of its own, reporting to the handler, and created.</summary>
    protected T Puzzle<T>(T game)
        where T : BaseMiniGame
    {
        // Assigned before the game joins the scene, so signals sent while it starts up are
        // recorded too.
        game.IReceiveSignalHandler = Handler;
        SceneObject.Create(typeof(T).Name).Add(game);
        Game.RunFrames();
        return game;
    }

    /// <summary>How often each signal was heard, in order of first hearing.</summary>
    protected string Signals()
    {
        // Repeats are kept and written out one by one in the order heard; an empty string means
        // nothing came since the last call.
        var text = string.Join(' ', Heard);
        Heard.Clear();
        return text;
    }

    private sealed class Catcher(List<string> heard) : Component, IReceiveSignalHandler
    {
        /// <summary>
        /// The suffix keeps the two kinds of sending apart: resetMiniGame sent out of the stage is
        /// recorded as resetMiniGame:anywhere.
        /// </summary>
        public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false) =>
            heard.Add(sendOutOfCurrentStage ? $"{signal}:anywhere" : signal);
    }
}
