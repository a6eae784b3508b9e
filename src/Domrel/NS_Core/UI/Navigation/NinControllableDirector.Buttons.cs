/*
 * Connects the director to the gamepad. Subscribe hooks the handlers up when the director is
 * enabled, and _subscriptions takes them off again when it is disabled. Up and down move the
 * highlight, while the other buttons are passed on to the highlighted item. The confirm button has
 * two modes, set by ConfirmOnlyWhenCursorDisabled, which differ in whether a visible cursor blocks
 * it and in which item receives the release.
 */
namespace Qrv.Domrel.Core.UI;

public sealed partial class NinControllableDirector
{
    private readonly Subscriptions _subscriptions = new();

    /// <summary>The open diary turns its pages with this button.</summary>
    private NinControllable? HighlightedForRight => GlobalInputManager.DiaryIsShowing ? null : Highlighted;

    public void SelectUp() => Move(SelectionDirection.Up);

    public void SelectDown() => Move(SelectionDirection.Down);

    /// <summary>
    /// The two lists must mirror each other. A handler missing from the second would still be
    /// called while the director is disabled, and would be added once more at the next enabling.
    /// </summary>
    private void Subscribe() => _subscriptions.Add<ControllerManager>(
        pad =>
        {
            pad.DPADUp_Press_AndAction1IsNotPress_CursorDisable += SelectUp;
            pad.DPADDown_Press_AndAction1IsNotPress_CursorDisable += SelectDown;
            pad.Action1_PressWithPointerInfo += NpadButAorZR_Down_CursorDisabled;
            pad.Action1_ReleaseWithPointerInfo += NpadButAorZR_Released_CursorDisabled;
            pad.DPADLeft_Press += NpadButLeft_Down_CursorDisable;
            pad.DPADRight_Press_CursorDisable += NpadButRight_Down_CursorDisable;
            pad.DPADLeft_Hold_CursorDisable += NpadButLeft_Hold_CursorDisable;
            pad.DPADRight_Hold_CursorDisable += NpadButRight_Hold_CursorDisable;
            pad.DPADLeft_Release_CursorDisable += NpadButLeft_Release_CursorDisable;
            pad.DPADRight_Release_CursorDisable += NpadButRight_Release_CursorDisable;
            pad.cursorMove += NinControllableDirector_cursorMove;
        },
        pad =>
        {
            pad.DPADUp_Press_AndAction1IsNotPress_CursorDisable -= SelectUp;
            pad.DPADDown_Press_AndAction1IsNotPress_CursorDisable -= SelectDown;
            pad.Action1_PressWithPointerInfo -= NpadButAorZR_Down_CursorDisabled;
            pad.Action1_ReleaseWithPointerInfo -= NpadButAorZR_Released_CursorDisabled;
            pad.DPADLeft_Press -= NpadButLeft_Down_CursorDisable;
            pad.DPADRight_Press_CursorDisable -= NpadButRight_Down_CursorDisable;
            pad.DPADLeft_Hold_CursorDisable -= NpadButLeft_Hold_CursorDisable;
            pad.DPADRight_Hold_CursorDisable -= NpadButRight_Hold_CursorDisable;
            pad.DPADLeft_Release_CursorDisable -= NpadButLeft_Release_CursorDisable;
            pad.DPADRight_Release_CursorDisable -= NpadButRight_Release_CursorDisable;
            pad.cursorMove -= NinControllableDirector_cursorMove;
        });

    private void NpadButAorZR_Down_CursorDisabled(bool isCursorActivated)
    {
        // A visible cursor blocks the press only in the ConfirmOnlyWhenCursorDisabled mode.
        // Otherwise the highlighted item receives it either way.
        if (Highlighted is not { } item || (ConfirmOnlyWhenCursorDisabled && isCursorActivated))
        {
            return;
        }

        item.NpadButA_Down_CursorDisabled();
        ControllerManager.Instance()?.HOTFIX();
        // In the other mode the slot must be kept until the release, which uses the remembered
        // index to find the item that was pressed.
        if (ConfirmOnlyWhenCursorDisabled)
        {
            ForgetInventorySlot();
        }
    }

    private void NpadButAorZR_Released_CursorDisabled(bool isCursorActivated)
    {
        // In this mode the release needs a highlight that is still on and a hidden cursor, just as
        // the press did.
        if (ConfirmOnlyWhenCursorDisabled)
        {
            (isCursorActivated ? null : Highlighted)?.NpadButA_Released_CursorDisabled();
            return;
        }

        // An inventory slot gave up the highlight when its item was taken. Its drag must end even if the item has gone since.
        (SpecialCaseInventoryControllable || curSelectedIndex < Count ? Remembered : null)?.NpadButA_Released_CursorDisabled();
        // Comes after the release has been delivered, because resetting the index earlier would
        // send it to the first slot.
        ForgetInventorySlot();
    }

    private void NpadButLeft_Down_CursorDisable() => Highlighted?.NpadButLeft_Down_CursorDisable();

    private void NpadButLeft_Hold_CursorDisable() => Highlighted?.NpadButLeft_Hold_CursorDisable();

    private void NpadButLeft_Release_CursorDisable() => Highlighted?.NpadButLeft_Release_CursorDisable();

    /// <summary>
    /// With nothing highlighted, this press brings the highlight back to the remembered item and is
    /// not passed on to it. It does nothing if the index lies past the reachable items, for example
    /// index 3 with 3 items.
    /// </summary>
    private void NpadButRight_Down_CursorDisable()
    {
        if (isControllableSelected)
        {
            HighlightedForRight?.NpadButRight_Down_CursorDisable();
        }
        else if (MayNavigate && !GlobalInputManager.DiaryIsShowing && curSelectedIndex < Count)
        {
            HighlightRemembered();
        }
    }

    private void NpadButRight_Hold_CursorDisable() => HighlightedForRight?.NpadButRight_Hold_CursorDisable();

    private void NpadButRight_Release_CursorDisable() => HighlightedForRight?.NpadButRight_Release_CursorDisable();

    /// <summary>
    /// The index survives, so the next press of up or down shows the highlight where it was.
    /// </summary>
    private void NinControllableDirector_cursorMove() => DropHighlights();
}
