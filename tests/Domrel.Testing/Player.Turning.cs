using Qrv.Domrel.Core.InputControl;
using RotationType = Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject.RotationType;

namespace Qrv.Domrel.Testing;

public sealed partial class Player
{
    private const float DegreesPerFrame = 3f;
    private const float CloseEnoughDegrees = 0.25f;

    /// <summary>How far the hand gets ahead of what it turns before it waits.</summary>
    private const float LongestLead = 30f;

    private const int MostCorrections = 6;

    /// <summary>
    /// Turns a dial, crank or lever about its own axis, positive as its angle counts, and lets go at rest. It may be stopped on the
    /// way, but fails if it does not move at all.
    /// </summary>
    /// <param name="axis">In the world. Needed for what is no dial, such as a hinged lid.</param>
    /// <returns>The degrees that it had turned when it was let go, before any snap.</returns>
    public float Turn(string name, float degrees, Vector3? axis = null)
    {
        var turned = GrabAndTurn(name, degrees, axis);
        LetGoOfWhatMoved();
        return turned;
    }

    /// <summary>Like <see cref="Turn"/>, but it keeps holding, and the thing need not move.</summary>
    /// <param name="whileTurning">Called once, in the frame that the hand first comes to where it leads, before it waits for the thing
    /// to come to rest: what the turning does while it goes on, as a picture of it, is seen then.</param>
    public float GrabAndTurn(string name, float degrees, Vector3? axis = null, Action? whileTurning = null)
    {
        // As far out as can be, where the hand has the finest control.
        var spot = Aim(name, spots => spots.MaxBy(place => MathF.Round(Leverage(place, AxisOf(place.Target, axis)), 4)));
        Grab(spot);
        Held.Axis = AxisOf(spot.Target, axis);
        if (Held.Body.GetComponent<SnapNormalRotationActionObject>() is { movementType: not RotationType.Normal } wheel)
        {
            TurnByStroking(wheel, degrees, whileTurning);
        }
        else
        {
            TurnByCircling(degrees, whileTurning);
        }

        return Held.Turned;
    }

    private static Vector3 AxisOf(SceneObject target, Vector3? given) => given?.NormalizedOrZero()
        ?? (Grip.BodyOf(target).GetComponent<SnapNormalRotationActionObject>() is { } dial
            ? dial.getRotatingVector(dial.rotationInfo.rotationAxis)
            : throw new ArgumentException($"\"{target.Path}\" is no dial: say about which axis to turn it."));

    private static float Leverage(Spot spot, Vector3 axis) =>
        Vector3.ProjectOnPlane(spot.World - Grip.BodyOf(spot.Target).Position, axis).Length();

    private void TurnByCircling(float degrees, Action? whileTurning)
    {
        var (grip, hand) = (Held, 0f);
        Vector2 PointAt(float angle) =>
            ToScreen(grip.StartPosition + Quaternion.AngleAxis(angle, grip.Axis) * (grip.Spot.World - grip.StartPosition));

        // Outwards, which turns nothing.
        var hub = grip.StartPosition + Vector3.Project(grip.Spot.World - grip.StartPosition, grip.Axis);
        StartDragging(grip.Spot.Screen - ToScreen(hub));
        for (var round = 0; round < MostCorrections && MathF.Abs(degrees - grip.Turned) > CloseEnoughDegrees; round++)
        {
            var (goal, before, slip) = (hand + degrees - grip.Turned, grip.Turned, hand - grip.Turned);
            while (hand != goal && !IsStuck(hand - slip))
            {
                hand = Scalar.MoveTowards(hand, goal, DegreesPerFrame);
                Step(PointAt(hand));
            }

            WhileTurning(ref whileTurning);
            AwaitRest();
            if (hand != goal || MathF.Abs(grip.Turned - before) < CloseEnoughDegrees / 2f)
            {
                return;
            }
        }
    }

    /// <summary>Whether it stays far behind where the hand has led it, even when given time.</summary>
    private bool IsStuck(float expected)
    {
        if (MathF.Abs(expected - Held.Turned) > LongestLead)
        {
            AwaitRest();
        }

        return MathF.Abs(expected - Held.Turned) > LongestLead;
    }

    private void TurnByStroking(SnapNormalRotationActionObject wheel, float degrees, Action? whileTurning)
    {
        var direction = wheel.movementType switch
        {
            RotationType.Vertical => Vector2.UnitY,
            RotationType.VerticalNeg => -Vector2.UnitY,
            RotationType.Horizontal => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        StartDragging(new Vector2(direction.Y, direction.X));
        for (var round = 0; round < MostCorrections && MathF.Abs(degrees - Held.Turned) > CloseEnoughDegrees; round++)
        {
            MoveHand(_hand.Position + direction * (degrees - Held.Turned) / wheel.speed * Screen.Height);
            WhileTurning(ref whileTurning);
            AwaitRest();
        }
    }

    private static void WhileTurning(ref Action? whileTurning)
    {
        whileTurning?.Invoke();
        whileTurning = null;
    }
}
