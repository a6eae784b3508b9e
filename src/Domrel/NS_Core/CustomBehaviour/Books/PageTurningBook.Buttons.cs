using Qrv.Engine.Input;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.CustomBehaviour;

// The wheel and the D-pad turn a page by dragging it with a pointer of the book's own.
public abstract partial class PageTurningBook<TSheet>
{
    /// <summary>Pixels per frame.</summary>
    protected const float SPEED_ROTATE_PAGE = 10f;

    private readonly List<PointerHit> newRayCastResult = [];
    private Routine? pageControl;
    private ControlLock _turnLock;
    private GlobalInputManager? _wheel;
    private ControllerManager? _pad;

    public bool rotatingPage => pageControl is { IsRunning: true };

    public void DiaryBook_NpadButLeft_Down_CursorDisable() => StartTurn(LeftSheet, DirectionDrag.LeftToRight);

    public void DiaryBook_NpadButRight_Down_CursorDisable() => StartTurn(RightSheet, DirectionDrag.RightToLeft);

    /// <summary>The gamepad's cursor, brought back to the middle of the screen.</summary>
    protected static Vector2 RecentredCursor()
    {
        var controller = ControllerManager.Instance(suppressError: true);
        controller?.resetCursorPosition();
        return controller?.cursor.IfAlive()?.CursorPosition ?? Screen.Size / 2f;
    }

    /// <summary>A pointer over the middle of the half from which that turn starts.</summary>
    protected static PointerEvent PointerFor(DirectionDrag direction, Vector2 cursor) => new()
    {
        Position = cursor - StepOf(direction) / SPEED_ROTATE_PAGE * (Screen.Width / 4),
        Delta = StepOf(direction),
        Button = MouseButton.Left,
        Dragging = true,
    };

    /// <summary>What the wheel or the D-pad does with that sheet. Stage moves are locked meanwhile.</summary>
    protected abstract IEnumerator<Wait> openPage(TSheet sheet, DirectionDrag direction);

    protected virtual bool HearsTurnButtons => true;

    protected void HearTurnButtons()
    {
        StopHearingTurnButtons();
        (_wheel, _pad) = (GlobalInputManager.Instance(suppressError: true), ControllerManager.Instance(suppressError: true));
        _wheel?.ScrollUP += DiaryBook_NpadButRight_Down_CursorDisable;
        _wheel?.ScrollDown += DiaryBook_NpadButLeft_Down_CursorDisable;
        _pad?.DPADRight_Press_CursorDisable += DiaryBook_NpadButRight_Down_CursorDisable;
        _pad?.DPADLeft_Press_CursorDisable += DiaryBook_NpadButLeft_Down_CursorDisable;
    }

    protected void StopHearingTurnButtons()
    {
        _wheel?.ScrollUP -= DiaryBook_NpadButRight_Down_CursorDisable;
        _wheel?.ScrollDown -= DiaryBook_NpadButLeft_Down_CursorDisable;
        _pad?.DPADRight_Press_CursorDisable -= DiaryBook_NpadButRight_Down_CursorDisable;
        _pad?.DPADLeft_Press_CursorDisable -= DiaryBook_NpadButLeft_Down_CursorDisable;
    }

    /// <summary>Drags the sheet to that many pixels past the cursor; from there it falls by itself.</summary>
    protected IEnumerator<Wait> DragAcross(SheetEventsHandler handler, DirectionDrag direction, float past)
    {
        var cursor = RecentredCursor();
        var pointer = PointerFor(direction, cursor);
        if (Cast(pointer))
        {
            handler.OnBeginDrag(pointer);
            yield return Wait.For(Sweep(pointer, cursor.X + past * Scalar.Sign(pointer.Delta.X), handler.OnDrag));
            handler.OnEndDrag(pointer);
        }
    }

    /// <summary>Moves the pointer on by its delta in every frame, as far as that column of the screen.</summary>
    protected IEnumerator<Wait> Sweep(PointerEvent pointer, float lastColumn, Action<PointerEvent> drag)
    {
        while ((lastColumn - pointer.Position.X - pointer.Delta.X) * pointer.Delta.X >= 0f)
        {
            pointer.Position += pointer.Delta;
            Cast(pointer);
            drag(pointer);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Sets the pointer's current hit, and answers whether there is one.</summary>
    protected bool Cast(PointerEvent pointer)
    {
        newRayCastResult.Clear();
        PhysicRayCaster.Instance(suppressError: true)?.Raycast(pointer, newRayCastResult);
        pointer.CurrentHit = newRayCastResult is [var first, ..] ? first : default;
        return newRayCastResult.Count > 0;
    }

    private static Vector2 StepOf(DirectionDrag direction) =>
        new(direction == DirectionDrag.LeftToRight ? SPEED_ROTATE_PAGE : -SPEED_ROTATE_PAGE, 0f);

    private void StartTurn(TSheet? sheet, DirectionDrag direction)
    {
        if (sheet.IsAlive() && !rotatingPage && HearsTurnButtons)
        {
            pageControl = StartRoutine(Locked(openPage(sheet, direction)));
        }
    }

    private IEnumerator<Wait> Locked(IEnumerator<Wait> turn)
    {
        _turnLock.Release();
        _turnLock = ControlLock.Take(GameControlingFlagsEnum.MoveBetweenStages);
        yield return Wait.For(turn);
        _turnLock.Release();
    }
}
