/*
 * Turns two drums by lever and reports when both stand at their goal angles. A lever that reaches
 * a stop enters a trigger zone, which releases it, sends its signal, starts the drum's turn and
 * counts the angle. The puzzle is tested when a lever has finished snapping. The counted angles,
 * not the transforms, decide the result.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Two levers, each of which turns a drum by an eighth when pushed to its "LEFT" or "RIGHT" stop.</summary>
public sealed class PopeBoxArm : BaseMiniGame, IEndSnappingHandlerActionObject, IEnterTriggerZoneHandleActionObject
{
    public const float StepAngle = 45f;
    /// <summary>
    /// Two more pushes to "LEFT" than to "RIGHT" reach it from 0, as 2 × 45 = 90.
    /// </summary>
    public const float LeftGoal = 90f;
    /// <summary>
    /// Five net pushes to "LEFT" reach it, or three to "RIGHT": -135 wraps to 225.
    /// </summary>
    public const float RightGoal = 225f;

    public SnapNormalRotationActionObject? leftArmRotator;
    public SnapNormalRotationActionObject? rightArmRotator;
    public string signalLeftArmRotatorTriggered = "LeftArmRotatorTriggered";
    public string signalRightArmRotatorTriggered = "RightArmRotatorTriggered";
    public Transform? rotatorA;
    public Transform? rotatorB;
    public float durationMove = 0.2f;
    public Curve moveCurve = Curve.Constant(1f);

    /// <summary>
    /// Left unwrapped, so it may go below 0 or past 360; the test wraps it.
    /// </summary>
    private float leftArmAngle;
    private float rightArmAngle;
    private bool leftRotatorLocked;
    private bool rightRotatorLocked;

    /// <summary>The stop that a lever was pushed to.</summary>
    public enum Direction { Left, Right }

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        leftArmRotator.IfAlive()?.enabledAllRigidBodyColliders(true);
        // A turn that was cut short never reaches the line that frees its lock, so entering clears
        // both.
        rightArmRotator.IfAlive()?.enabledAllRigidBodyColliders(true);
        (leftRotatorLocked, rightRotatorLocked) = (false, false);
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        leftArmRotator.IfAlive()?.deactivateAO();
        rightArmRotator.IfAlive()?.deactivateAO();
    }

    /// <summary>
    /// Exact comparison works because the angles change only in whole steps of 45, which a float
    /// holds exactly at these sizes.
    /// </summary>
    public override bool IsMiniGameFinished() =>
        correctStageUsage() && Scalar.Repeat(leftArmAngle, 360f) == LeftGoal && Scalar.Repeat(rightArmAngle, 360f) == RightGoal;

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => CheckEndMiniGame();

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        // Released even when the push is then ignored, so the lever does not stay in the player's
        // hand at the stop.
        currentAO.releaseObject(false);
        var isLeft = currentAO == leftArmRotator;
        Direction? direction = triggerZone switch { "LEFT" => Direction.Left, "RIGHT" => Direction.Right, _ => null };
        // Ignored are unknown zones, objects that are neither lever, and a lever whose drum is
        // still turning. The other lever keeps working, as each has its own lock.
        if (direction is not { } pushed || (!isLeft && currentAO != rightArmRotator) || LockOf(isLeft))
        {
            return;
        }

        sendCustomSignal(isLeft ? signalLeftArmRotatorTriggered : signalRightArmRotatorTriggered);
        StartRoutine(rotateObject(pushed, isLeft ? rotatorA : rotatorB, isLeft));
        (isLeft ? ref leftArmAngle : ref rightArmAngle) += pushed == Direction.Left ? StepAngle : -StepAngle;
    }

    /// <summary>
    /// Returned by reference, so that the same call can both read and set the lock.
    /// </summary>
    private ref bool LockOf(bool isLeft) => ref isLeft ? ref leftRotatorLocked : ref rightRotatorLocked;

    private IEnumerator<Wait> rotateObject(Direction direction, Transform? rotatObject, bool isLeft)
    {
        LockOf(isLeft) = true;
        yield return CustomCoroutinesManager.Instance()?.rotationCustom(
            rotatObject, durationMove, moveCurve, rotationAngleX: StepAngle, oppositeX: direction == Direction.Right, worldRotation: false);
        LockOf(isLeft) = false;
    }
}
