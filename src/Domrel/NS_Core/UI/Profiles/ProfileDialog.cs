using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>
/// The dialog that a first-generation profile widget drives: configured when asked, answered, and removed a while after the answer
/// that closes it. With no dialog referenced the widget still does its work, and shows nothing.
/// </summary>
internal sealed class ProfileDialog(Action onConfirm, Action? onCancel = null)
{
    public const float MODAL_PANEL_DESTROY_DELAY = 3.0f;

    public ModalPanel? Open(ModalPanel? dialog, ModalType type, LocalisationKey? header, LocalisationKey? text)
    {
        if (dialog.IfAlive() is not { } shown)
        {
            return null;
        }

        shown.modalType = type;
        shown.SetNewTexts(header, text);
        shown.modalPanelconfirmClick -= onConfirm;
        shown.modalPanelconfirmClick += onConfirm;
        if (onCancel is not null)
        {
            shown.modalPanelcancelClick -= onCancel;
            shown.modalPanelcancelClick += onCancel;
        }

        return shown;
    }

    /// <summary>Answers none: the widget forgets the dialog at once.</summary>
    public ModalPanel? Close(ModalPanel? dialog)
    {
        if (dialog.IfAlive() is { } shown)
        {
            shown.modalPanelconfirmClick -= onConfirm;
            if (onCancel is not null)
            {
                shown.modalPanelcancelClick -= onCancel;
            }

            shown.SceneObject.Destroy(MODAL_PANEL_DESTROY_DELAY);
        }

        return null;
    }
}
