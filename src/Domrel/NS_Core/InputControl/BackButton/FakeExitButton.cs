using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>At the top level of a screen, the back button asks whether to quit the game.</summary>
public sealed class FakeExitButton : Component
{
    public const float MODAL_PANEL_DESTROY_DELAY = 1.0f;

    // The back press that opened this screen must not also ask to quit.
    private const float ReadyAfter = 1.35f;

    public LocalisationKey? modPanDelProfileQuestionHeaderKey;
    public LocalisationKey? modPanDelProfileQuestionTextKey;
    public ModalPanel? modalPanelPrefab;
    public ModalPanel? modalPanelInstance;

    private readonly Subscriptions _subscriptions = new();
    private bool readyExit = true;

    protected override void OnEnable()
    {
        StopAllRoutines();
        readyExit = false;
        StartRoutine(BecomingReady());
        _subscriptions.Add<GlobalInputManager>(input => input.BackButtonClicked += OnBack, input => input.BackButtonClicked -= OnBack);
    }

    protected override void OnDisable() => _subscriptions.End();

    private IEnumerator<Wait> BecomingReady()
    {
        yield return Wait.Seconds(ReadyAfter);
        readyExit = true;
    }

    private void OnBack()
    {
        if (EventSystem.Current is not { IsActiveAndEnabled: true } || !SceneObject.ActiveInHierarchy || !readyExit
            || modalPanelInstance.IfAlive() is not { } dialog)
        {
            return;
        }

        readyExit = false;
        dialog.modalType = ModalType.QUESTION;
        dialog.SetNewTexts(modPanDelProfileQuestionHeaderKey, modPanDelProfileQuestionTextKey);
        dialog.modalPanelconfirmClick += OnConfirm;
        dialog.modalPanelcancelClick += OnCancel;
    }

    private void OnConfirm() => Runtime.Current.Quit();

    // A cancel is only taken once the dialog has been seen long enough to be read.
    private void OnCancel()
    {
        if (modalPanelInstance.IfAlive() is not { readyModal: true } dialog)
        {
            return;
        }

        dialog.modalPanelconfirmClick -= OnConfirm;
        dialog.modalPanelcancelClick -= OnCancel;
        dialog.SceneObject.Destroy(MODAL_PANEL_DESTROY_DELAY);
        modalPanelInstance = null;
    }
}
