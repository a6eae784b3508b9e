/*
 * Opens, closes and lights up the hint button on HintManager's events. A new hint opens it and
 * makes it glow; a new level only makes it glow; either kind of hint text puts the glow out. A
 * click goes back to HintManager, which decides what to show.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Animation;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The hint button. It is there while a hint is on offer, and glows when there is something new.</summary>
public sealed class UIPanel_HintBtnController : BaseUIPanelController
{
    public const string EffectOn = "EffectOn";

    public Animator? AdditiveEffectAnimator;

    public override void RegisterEvents()
    {
        Follow<HintManager>(hints => hints.NewHintAvailable += Offer, hints => hints.NewHintAvailable -= Offer);
        Follow<HintManager>(hints => hints.NewHintLevelAvailable += Glow, hints => hints.NewHintLevelAvailable -= Glow);
        Follow<HintManager>(hints => hints.ShowHintText += StopGlowing, hints => hints.ShowHintText -= StopGlowing);
        Follow<HintManager>(hints => hints.ShowHintTextOnly += StopGlowing, hints => hints.ShowHintTextOnly -= StopGlowing);
        Follow<HintManager>(hints => hints.HideHints += Close, hints => hints.HideHints -= Close);
    }

    public void OnHintBtnClicked()
    {
        // Clicks during a pause are dropped, so no hint is asked for behind the pause menu.
        if (!PauseManager.IsPaused)
        {
            HintManager.Instance()?.HintBntnPressed();
        }
    }

    private void Offer()
    {
        Open();
        // A fresh hint takes the same path as a new level, sound included. The level number itself
        // is not used by Glow.
        Glow(level: 1);
    }

    private void Glow(int level)
    {
        AdditiveEffectAnimator?.SetBool(EffectOn, true);
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(GeneralSoundsManager.Instance(suppressError: true)?.Hint_New);
    }

    /// <summary>
    /// This overload exists to fit the signature of ShowHintText; the count and level do not matter
    /// for the glow.
    /// </summary>
    private void StopGlowing(LocalisationKey? text, int levelCount, int level) => StopGlowing(text);

    private void StopGlowing(LocalisationKey? text) => AdditiveEffectAnimator?.SetBool(EffectOn, false);
}
