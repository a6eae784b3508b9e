using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Moving the player, and what the camera can do.</summary>
public static class StageVerbs
{
    private const float RetrySeconds = 0.05f;

    /// <summary>From any stage of the same world. It waits until the player may move, and goes on as the move begins.</summary>
    public static Chain GoTo(this Chain chain, Stage stage)
    {
        stage.Set.CallFromAnywhere(stage);
        var there = chain.WhenFreeToMove().IfAt(stage);
        return Chain.Join(there, there.Otherwise.Then(new SetStage { stageControlID = stage.Id }));
    }

    /// <summary>As the player's "back" does.</summary>
    public static Chain GoBack(this Chain chain) => chain.WhenFreeToMove().Then(new SetPreviousStage());

    /// <summary>A request to move is dropped while another move runs or a puzzle holds the lock.</summary>
    public static Chain WhenFreeToMove(this Chain chain)
    {
        var locked = chain.Then(new CheckFlagLock { flag = GameControlingFlagsEnum.MoveBetweenStages });
        locked.Wait(RetrySeconds).Then(locked.Last);
        return locked.Otherwise;
    }

    public static Chain IfAt(this Chain chain, Stage stage) => chain.Then(new CheckCurrentStage { stageControlID = stage.Id });

    /// <summary>After setting a value that a way from the current stage waits for.</summary>
    public static Chain OpenWays(this Chain chain) => chain.SendToCurrentStage(Stage.OpenWaysSignal);

    /// <summary>To black, or to that colour; the chain waits for it.</summary>
    public static Chain FadeOut(this Chain chain, float seconds = 1f, Color? to = null) => chain.Fade(to ?? Color.Black, seconds);

    public static Chain FadeIn(this Chain chain, float seconds = 1f) => chain.Fade(Color.Clear, seconds);

    public static Chain Fade(this Chain chain, Color to, float seconds) =>
        chain.Then(new CameraFading { sort = Interfaces.FadeOrder, fadeEndColor = to, duration = seconds, NodeDuration = seconds });

    /// <summary>It dies away while the chain goes on. The strength is in metres.</summary>
    public static Chain Shake(this Chain chain, float seconds = 0.6f, float strength = 0.04f) => chain.Meanwhile(side => side.Then(
        new CameraTimeNudgeOverTime
        {
            NodeDuration = seconds,
            _nudgesMin = Curve.Constant(1f),
            _nudgesIntensityOverTime = Curve.Linear(startValue: strength, endValue: 0f),
            _pauseBetweenNudgesMin = 0.03f,
            _pauseBetweenNudgesMax = 0.04f,
        }));

    /// <summary>Changes the field of view until the next stage; the chain waits for it.</summary>
    public static Chain Zoom(this Chain chain, float fov, float seconds = 1f) =>
        chain.Then(new CameraFieldOfView { fieldOfView = fov, duration = seconds, NodeDuration = seconds, phaseCurve = Curve.EaseInOut() });

    /// <summary>Turns the player's view to those parts of the stage's range; by default to the view that the stage was made with.</summary>
    public static Chain TurnView(this Chain chain, float x = 0.5f, float y = 0.5f, float seconds = 0.8f) => chain.Then(
        new CameraModuleAnimateInternalValues
        {
            stageLooped = false,
            useX = true,
            useY = true,
            finalInternalValX = x,
            finalInternalValY = y,
            NodeDuration = seconds,
        });
}
