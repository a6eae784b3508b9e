/*
 * Shows hint texts sent by HintManager and keeps a row of level buttons in step with what has been
 * earned. ShowHintText opens the panel and sets up the row, then shares ShowHintTextOnly for the
 * text and the closing time. While the panel is open, the timer and level events change single
 * buttons. Button presses go to HintManager with the level's number.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows a hint for as long as it takes to read, with a button for each of its levels.</summary>
public sealed class UIPanel_HintController : BaseUIPanelController
{
    private const float MINIMUM_HINT_TIME = 5f;

    public UISetterLanguage? hintText;
    public List<HintLvlBtnVisuals> hintLvlBtnVisuals = [];

    public override void RegisterEvents()
    {
        Follow<HintManager>(hints => hints.ShowHintText += ShowHintText, hints => hints.ShowHintText -= ShowHintText);
        Follow<HintManager>(hints => hints.ShowHintTextOnly += ShowHintTextOnly, hints => hints.ShowHintTextOnly -= ShowHintTextOnly);
        Follow<HintManager>(hints => hints.NewHintLevelTimerStarted += RunGlass, hints => hints.NewHintLevelTimerStarted -= RunGlass);
        Follow<HintManager>(hints => hints.NewHintLevelAvailable += ShowNumber, hints => hints.NewHintLevelAvailable -= ShowNumber);
        Follow<HintManager>(hints => hints.HideHints += CloseNow, hints => hints.HideHints -= CloseNow);
    }

    public void OnHintBtnLvl1() => ShowLevel(1);

    public void OnHintBtnLvl2() => ShowLevel(2);

    public void OnHintBtnLvl3() => ShowLevel(3);

    public void OnHintBtnLvl4() => ShowLevel(4);

    public void OnOpenHintPanel() =>
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(GeneralSoundsManager.Instance(suppressError: true)?.Hint_Text);

    private static void ShowLevel(int level) => HintManager.Instance()?.ShowCurrentHintLvl(level);

    private void ShowHintText(LocalisationKey? text, int levelCount, int currentLevel)
    {
        // A second press puts the text away, unless it is the one that starts the wait for the next level.
        if (UIPanel?.UIPanelState == UIPanel.UIPanelStateEnum.Opened
            && HintManager.Instance() is { NewHintLevelTimerInProgress: true } or { AllSubHintsAvailable: true })
        {
            CloseNow();
            return;
        }

        // A panel that is opening, closing or still open leaves here unchanged, as does a call
        // without text or without a UIPanel.
        if (UIPanel?.UIPanelState != UIPanel.UIPanelStateEnum.Closed || text is null)
        {
            return;
        }

        Open();
        foreach (var (index, button) in hintLvlBtnVisuals.Index())
        {
            // With a levelCount of 3 and a currentLevel of 1, the first button shows its number,
            // the second its hourglass, the third is shown but left as it is, and a fourth is
            // hidden.
            button.SceneObject.SetActive(index < levelCount);
            if (index < currentLevel)
            {
                button.ActivateNumber();
            }
            else if (index == currentLevel && index < levelCount)
            {
                button.ActivateHourglass();
            }
        }

        ShowHintTextOnly(text);
    }

    private void ShowHintTextOnly(LocalisationKey? text)
    {
        // The key is set first because the length measured below is that of the new text.
        hintText?.NewLocalKey(text);
        var readingTime = LocalisationManager.Instance()?.GetTimePerOneCharInGroup() * hintText?.GetCurrentLengthOfText();
        // At 0.06 s a character, 120 characters stay for 7.2 s, while 50 would need 3 s and get
        // the minimum of 5. If the manager or the text setter is missing, the product is null and
        // the minimum applies.
        CloseAfter(MathF.Max(MINIMUM_HINT_TIME, readingTime ?? 0f));
    }

    private void RunGlass(int level) => ShownButtonOf(level)?.ActivateHourglass();

    private void ShowNumber(int level) => ShownButtonOf(level)?.ActivateNumber();

    /// <summary>
    /// Levels count from 1 and the list from 0; a level without a button gives null. With the panel
    /// closed nothing is touched, since ShowHintText sets the row at the next opening.
    /// </summary>
    private HintLvlBtnVisuals? ShownButtonOf(int level) => UIPanel?.IsOpen == true ? hintLvlBtnVisuals.ElementAtOrDefault(level - 1) : null;
}
