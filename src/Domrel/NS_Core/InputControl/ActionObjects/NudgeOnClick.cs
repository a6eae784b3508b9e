using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// Shows how the lever, dial or slider beside it goes when it is only clicked: it stirs a little along its way, towards the side
/// where it has more room, and settles back exactly where it was, with its sound. Its angle, phase and ranges are left as they were.
/// One whose way may be closed does not stir: a touch that leaves it where it was is shown as refused instead, and so is a drag too
/// short to carry it on, once it has settled back. A drag that it did not follow, whichever part it is, is shown as refused too.
/// </summary>
public sealed class NudgeOnClick : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>How far a slider stirs, in metres, and at most this share of its travel.</summary>
    public float distance = 0.008f;

    /// <summary>How far a lever or dial stirs, and at most this share of its range.</summary>
    public float degrees = 5f;

    public float share = 0.1f;

    public float seconds = 0.32f;

    /// <summary>Played as it settles; its own knock at a limit if it has one.</summary>
    public AudioItemID? sound;

    /// <summary>
    /// For a part that may find its way closed: a click, or a drag that it did not follow, is answered by the ring that shakes where
    /// a refused click lands, at the place where it was taken hold of, and it does not stir.
    /// </summary>
    public bool refuses;

    // What counts as not having moved between the press and the click, as a gamepad clicks after a drag too.
    private const float StillDistance = 1e-5f;
    private const float StillDegrees = 0.01f;

    // A snap that the release started is waited for, no longer than this.
    private const int MostFramesToRest = 30;

    // A part that a short drag turned a little takes longer to settle back than a click's stir.
    private const int MostFramesToFallBack = 120;

    private BaseActionObject? _part;
    private Routine? _stirring, _fallingBack;
    private (Vector3 Position, Quaternion Rotation) _pressedAt, _restingAt;

    // Set while the part stands off its rest: hiding it ends the stir, which must not leave it there.
    private bool _offRest;

    // Between the press and the release, and whether the part went anywhere meanwhile. Where the press was is kept here, as not
    // every device tells it again with the release.
    private bool _held, _movedWhileHeld, _draggedAway;
    private Vector2 _pressedOnScreen;

    public void OnPointerDown(PointerEvent eventData)
    {
        // A hand that takes it in mid-stir finds it where it rests.
        Settle();
        _pressedAt = PoseOf(_part);
        (_held, _movedWhileHeld, _pressedOnScreen) = (true, false, eventData.Position);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        // The gamepad's cursor drags without saying so: how far the hand went tells.
        _draggedAway = eventData.Dragging
            || (EventSystem.Current is { } events && Vector2.Distance(eventData.Position, _pressedOnScreen) >= events.DragThreshold);
        var refused = _held && (refuses || _draggedAway) && Enabled && _part.IsAlive() && !_movedWhileHeld && IsStill(_pressedAt, PoseOf(_part));
        var mayFallBack = _held && refuses && Enabled && _part.IsAlive() && _movedWhileHeld;
        _held = false;
        if (refused)
        {
            Refuse(eventData);
        }
        else if (mayFallBack)
        {
            // Followed, but too short a way to stay: once it has settled back where it was taken, that is as refused as a touch.
            StopRoutine(_fallingBack);
            _fallingBack = StartRoutine(RefuseIfBack(eventData.PointerId, eventData.Button));
        }
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Enabled && !refuses && !eventData.Dragging && !_draggedAway && _part.IsAlive() && _part is { ControlByUser: false } part && IsStill(_pressedAt, PoseOf(part)))
        {
            _stirring = StartRoutine(Stir(part));
        }
    }

    protected override void OnCreate() => _part = GetComponent<BaseActionObject>();

    protected override void OnFrame() => _movedWhileHeld |= _held && _part.IsAlive() && !IsStill(_pressedAt, PoseOf(_part));

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (_stirring is { IsRunning: true })
        {
            StopRoutine(_stirring);
        }

        if (_offRest)
        {
            Put(_restingAt);
        }
    }

    private void Refuse(PointerEvent eventData) => Refuse(eventData.PointerId, eventData.Button);

    private void Refuse(int pointerId, MouseButton button) => EventSystem.Current?.ReportUnansweredClick(new PointerEvent
    {
        PointerId = pointerId,
        Button = button,
        Position = _pressedOnScreen,
        PressPosition = _pressedOnScreen,
    });

    private IEnumerator<Wait> RefuseIfBack(int pointerId, MouseButton button)
    {
        var part = _part;
        yield return Wait.NextFrame;
        for (var frame = 0; frame < MostFramesToFallBack && part is BaseTriggerSnapActionObject { inSnap: true }; frame++)
        {
            yield return Wait.NextFrame;
        }

        if (!_held && part.IsAlive() && !part.ControlByUser && IsStill(_pressedAt, PoseOf(part)))
        {
            Refuse(pointerId, button);
        }
    }

    private static (Vector3, Quaternion) PoseOf(BaseActionObject? part) =>
        part is null ? default : (part.rigidBody.Position, part.rigidBody.Rotation);

    private static bool IsStill((Vector3 Position, Quaternion Rotation) before, (Vector3 Position, Quaternion Rotation) after) =>
        Vector3.Distance(before.Position, after.Position) <= StillDistance && Quaternion.Angle(before.Rotation, after.Rotation) <= StillDegrees;

    private IEnumerator<Wait> Stir(BaseActionObject part)
    {
        for (var frame = 0; frame < MostFramesToRest && part is BaseTriggerSnapActionObject { inSnap: true }; frame++)
        {
            yield return Wait.NextFrame;
        }

        if (part.ControlByUser || Way(part) is not { } way)
        {
            yield break;
        }

        (_restingAt, _offRest) = (PoseOf(part), true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            var lift = MathF.Sin(MathF.PI * elapsed / seconds);
            part.rigidBody.Position = _restingAt.Position + (way.Shift * lift);
            part.rigidBody.Rotation = Quaternion.AngleAxis(way.Turn * lift, way.Axis) * _restingAt.Rotation;
            yield return Wait.NextFrame;
        }

        Put(_restingAt);
        if ((sound ?? GetComponent<AudibleObject>()?.hitLimitAudioItemID) is { } settle)
        {
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(settle, Transform.Position, Transform);
        }
    }

    private void Put((Vector3 Position, Quaternion Rotation) pose)
    {
        _offRest = false;
        if (_part.IsAlive())
        {
            (_part.rigidBody.Position, _part.rigidBody.Rotation) = pose;
        }
    }

    // Towards the side with more room: a lever that goes only one way shows which.
    private (Vector3 Shift, float Turn, Vector3 Axis)? Way(BaseActionObject part)
    {
        switch (part)
        {
            case SnapLinearBasicMovementCustomDefinedActionObject { startPoint: { } start, endPoint: { } end } slider:
                var travel = end.Position - start.Position;
                var length = travel.Length();
                var side = slider.GetPhaseofAOFromStartToEnd() < 0.5f ? 1f : -1f;
                return length <= 0f ? null : (travel / length * (side * MathF.Min(distance, share * length)), 0f, Vector3.UnitY);
            case SnapNormalRotationActionObject dial when dial.EndAngle > dial.StartAngle:
                var (ahead, behind) = (dial.EndAngle - dial.SignedTotalDeltaAngle, dial.SignedTotalDeltaAngle - dial.StartAngle);
                var turn = MathF.Min(degrees, share * (dial.EndAngle - dial.StartAngle));
                return (Vector3.Zero, ahead >= behind ? turn : -turn, dial.getRotatingVector(dial.rotationInfo.rotationAxis));
            default:
                return null;
        }
    }
}
