/*
 * Shows the button group that fits modalType and passes clicks on to whoever listens to the
 * confirm and cancel events. The owner sets modalType before the dialog starts, since OnStart
 * alone chooses the buttons, while texts and listeners can change at any time. The dialog neither
 * closes nor destroys itself on an answer; that is left to its listeners.
 */
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>A first-generation dialog with a header, a text and either two answers or one. It is ready a moment after it starts.</summary>
public sealed class ModalPanel : Component
{
    // Long enough that the click that called it up cannot also answer it.
    private const float ReadyAfter = 1.2f;

    public SceneObject? modalPanelQuestionButtons;
    public SceneObject? modalPanelInformationButtons;
    public Label? modalText;
    public UISetterLanguage? TitleSetter;
    public UISetterLanguage? TextSetter;
    public ModalType modalType;
    /// <summary>
    /// False from the start until BecomingReady has waited 1.2 seconds.
    /// </summary>
    public bool readyModal;

    public event Action? modalPanelconfirmClick;

    public event Action? modalPanelcancelClick;

    /// <summary>
    /// With no listener a click does nothing.
    /// </summary>
    public void confirmClick() => modalPanelconfirmClick?.Invoke();

    public void cancelClick() => modalPanelcancelClick?.Invoke();

    public void SetNewTexts(LocalisationKey? headerKey, LocalisationKey? textKey)
    {
        TitleSetter.IfAlive()?.changeDynamicKey(headerKey);
        TextSetter.IfAlive()?.changeDynamicKey(textKey);
    }

    public void SetModalTextByString(string result) => TitleSetter.IfAlive()?.changeTextByString(result);

    public void AddConfirmListener(Action listener) => modalPanelconfirmClick += listener;

    /// <summary>
    /// Takes out a listener only if it equals the one added; a lambda written anew at the call
    /// would not match, so keep the delegate.
    /// </summary>
    public void RemoveConfirmListener(Action listener) => modalPanelconfirmClick -= listener;

    public void AddCancelListener(Action listener) => modalPanelcancelClick += listener;

    public void RemoveCancelListener(Action listener) => modalPanelcancelClick -= listener;

    protected override void OnStart()
    {
        // Exactly one group is shown for either value: QUESTION shows the first and hides the
        // second, INFORMATION the reverse.
        modalPanelQuestionButtons.IfAlive()?.SetActive(modalType == ModalType.QUESTION);
        modalPanelInformationButtons.IfAlive()?.SetActive(modalType == ModalType.INFORMATION);
        readyModal = false;
        StopAllRoutines();
        StartRoutine(BecomingReady());
    }

    private IEnumerator<Wait> BecomingReady()
    {
        yield return Wait.Seconds(ReadyAfter);
        readyModal = true;
    }
}
