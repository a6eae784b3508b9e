/*
 * Lets the player confirm typed text, which goes to listeners through InputFieldEndEdit.
 * selectOnPanelOpen focuses the field and hooks the controller's first action, whose press then
 * sends the text. The hook lasts until removeActionForController runs, so a panel that opens the
 * field this way has to call that when it closes.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A line of text for the player to type. The gamepad's action button confirms it.</summary>
public sealed class UIInputField : UIBaseElement
{
    public TextField? tmpInputField;
    public ContentEvent<string> InputFieldEndEdit = new();

    public override void OnSelect(RoutedEvent eventData)
    {
        base.OnSelect(eventData);
        tmpInputField?.Select();
    }

    public void OnTmpImputFieldEndEdit() => InputFieldEndEdit.Invoke(tmpInputField?.Text ?? "");

    public void selectOnPanelOpen()
    {
        // Unhooking first keeps a second opening from subscribing twice, which would send the text
        // twice for one press.
        removeActionForController();
        var controller = ControllerManager.Instance(suppressError: true);
        controller?.Action1_PressWithPointerInfo += UIInputField_Action1_PressWithPointerInfo;
        controller?.NullingEventSystemOnMove(false);
        tmpInputField?.Select();
    }

    public void removeActionForController()
    {
        var controller = ControllerManager.Instance(suppressError: true);
        controller?.NullingEventSystemOnMove(true);
        controller?.Action1_PressWithPointerInfo -= UIInputField_Action1_PressWithPointerInfo;
    }

    public void ClearText() => tmpInputField?.Text = "";

    private void UIInputField_Action1_PressWithPointerInfo(bool isCursorActivated) => OnTmpImputFieldEndEdit();
}
