using Qrv.Engine.Input;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A button. After a click or a submit it ignores both for a moment.</summary>
public sealed class UIButton : UIBaseElement
{
    private const float LockSeconds = 0.2f;

    public ContentEvent BtnSubmitOrClick = new();
    public UISetterLanguage? btnText;
    public bool ignoreSubmitEvent;

    private bool wasSendClickOrSubmit;

    /// <summary>A scripted press, which knows no lock.</summary>
    public void Execute() => BtnSubmitOrClick.Invoke();

    public void SetButtonText(string text) => btnText?.changeTextByString(text);

    public void SetButtonText(LocalisationKey? key) => btnText?.NewLocalKey(key);

    protected override void ExecuteOnClick(PointerEvent eventData) => Press();

    protected override void ExecuteOnSubmit(RoutedEvent eventData)
    {
        if (!ignoreSubmitEvent)
        {
            Press();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
        wasSendClickOrSubmit = false;
    }

    // Locked first: a listener that hides the button then also frees it.
    private void Press()
    {
        if (!wasSendClickOrSubmit)
        {
            StartRoutine(LockBriefly());
            Execute();
        }
    }

    private IEnumerator<Wait> LockBriefly()
    {
        wasSendClickOrSubmit = true;
        yield return Wait.RealSeconds(LockSeconds);
        wasSendClickOrSubmit = false;
    }
}
