/*
 * Turns a drag on the lever into one of four pushes. A pointer press opens the input area, moves
 * it to the touched point and keeps that point as the start; each later drag measures how far the
 * hit has moved from it. An up, down or left push goes out as a signal named after the direction
 * and starts serveArrow, while a right push only closes the area. After a sent push,
 * objectIsMoving and the disabled lever block further ones until setMovingObject is called.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>An arrow on a network of points. Pushing the joystick up or down aims it at another neighbour; left sends it there.</summary>
public partial class SprinkleGame : WorkedMiniGame, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Collider? mainLever;
    public InputAreaGroup? gameArea;
    public float distanceToMoveObject = 0.01f;
    public float maxDotAngleInDirection = 0.707f;

    private PointerHit rayCastResultOnInputArea;
    private Vector3 startPosition;
    private bool objectIsMoving;

    /// <summary>A push of the joystick. Its name is the signal that it sends.</summary>
    public enum Direction { UP, RIGHT, LEFT, DOWN }

    public override bool IsMiniGameFinished() => correctStageUsage() && currentPointT == finalPoint;

    public void initMiniGame() => gameArea.IfAlive()?.ActivateInputArea();

    public void deactivateMiniGame() => gameArea.IfAlive()?.DeactivateInputArea();

    /// <summary>The graph gives the joystick back with this, once it has shown the push.</summary>
    public void setMovingObject()
    {
        objectIsMoving = false;
        SetUsable(true);
    }

    public virtual PointerHit GetRayCastResultFromAreas(int fingerID) =>
        gameArea.IsAlive() && gameArea.GetRayCastResult(fingerID, out var hit) ? hit : default;

    public void OnPointerDown(PointerEvent eventData)
    {
        initMiniGame();
        startPosition = eventData.CurrentHit.WorldPosition;
        gameArea.IfAlive()?.MoveInputArea(startPosition);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (objectIsMoving)
        {
            return;
        }

        rayCastResultOnInputArea = GetRayCastResultFromAreas(eventData.PointerId);
        var push = rayCastResultOnInputArea.WorldPosition - startPosition;
        // Without a hit object there are no axes to measure against, so the drag is ignored and
        // the next one tries again.
        if (rayCastResultOnInputArea.Object is not { } area || push.Length() <= distanceToMoveObject
            || Read(push.NormalizedOrZero(), area.Transform) is not { } direction)
        {
            return;
        }

        if (direction == Direction.RIGHT)
        {
            deactivateMiniGame();
            return;
        }

        sendCustomSignal(direction.ToString());
        objectIsMoving = true;
        SetUsable(false);
        deactivateMiniGame();
        StartRoutine(serveArrow(direction));
    }

    public void OnPointerUp(PointerEvent eventData) => deactivateMiniGame();

    protected override void SetUsable(bool usable) => mainLever.IfAlive()?.Enabled = usable;

    private Direction? Read(Vector3 push, Transform area)
    {
        // The push has length one, so each product is the cosine of its angle to that axis. With
        // the limit at 0.707, about 45 degrees, a push of right -0.9 and forward 0.4 reads as
        // LEFT; if neither passes, the result is null.
        var (right, forward) = (Vector3.Dot(push, area.Right), Vector3.Dot(push, area.Forward));
        return MathF.Abs(right) > maxDotAngleInDirection ? (right > 0f ? Direction.RIGHT : Direction.LEFT)
            : MathF.Abs(forward) > maxDotAngleInDirection ? (forward > 0f ? Direction.UP : Direction.DOWN)
            : null;
    }
}
