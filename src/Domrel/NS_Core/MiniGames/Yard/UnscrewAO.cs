using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Turns a screw back by all that the player turned it, while it rides out to its place, and then tells the stage.</summary>
public sealed class UnscrewAO : Component
{
    public SnapNormalRotationActionObject? ao;
    public Transform? moveHere;

    /// <summary>Degrees a second. None takes the screw out at once.</summary>
    public float anglePerSecond;

    public Curve curve = Curve.EaseInOut();
    public GameControlingFlagsEnum flags;
    public string signalToCurrentStage = "";

    public void Unscre() => StartRoutine(UnscrewCoroutine());

    private IEnumerator<Wait> UnscrewCoroutine()
    {
        if (!ao.IsAlive())
        {
            yield break;
        }

        var angle = ao.signedTotalDeltaAngle;

        // A speed of zero would give an endless or undefined duration.
        var duration = anglePerSecond == 0f ? 0f : angle / anglePerSecond;
        var axis = ao.rotationInfo.rotationAxis;
        CustomCoroutinesManager.Instance()?.rotationCustom(
            ao.Transform,
            duration,
            curve,
            rotationAngleX: axis == SnapNormalRotationActionObject.RotatingVector.Right ? angle : 0f,
            rotationAngleY: axis == SnapNormalRotationActionObject.RotatingVector.Up ? angle : 0f,
            rotationAngleZ: axis == SnapNormalRotationActionObject.RotatingVector.Forward ? angle : 0f,
            oppositeX: axis == SnapNormalRotationActionObject.RotatingVector.Right,
            oppositeY: axis == SnapNormalRotationActionObject.RotatingVector.Up,
            oppositeZ: axis == SnapNormalRotationActionObject.RotatingVector.Forward,
            worldRotation: false);
        if (moveHere.IsAlive())
        {
            yield return CustomCoroutinesManager.Instance()?.move(
                ao.Transform, moveHere.LocalPosition, duration, curve, worldPosition: false, control: flags);
        }

        StageManager.SendSignalToStageControl(StageManager.Instance(suppressError: true)?.GetCurrentStageControl(), signalToCurrentStage);
    }
}
