/*
 * Turns left, right and enter input into the Clicked event of the matching button, whose listeners
 * do the real work. A button left unassigned makes its input do nothing.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Presses the buttons of a chapter selector.</summary>
public sealed class NinControllableSelectChapter : NinControllable
{
    public Button? buttonSelec;
    public Button? buttonLeft;
    public Button? buttonRight;

    public override void NpadButLeft_Down_CursorDisable() => buttonLeft?.Clicked.Invoke();

    public override void NpadButRight_Down_CursorDisable() => buttonRight?.Clicked.Invoke();

    public override void Enter_Down_CursorDisable() => buttonSelec?.Clicked.Invoke();
}
