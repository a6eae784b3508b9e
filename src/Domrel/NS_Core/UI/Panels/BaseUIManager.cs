/*
 * Shows a text by setting the key of the panel's first label and opening the panel. If the panel
 * is not in its closed state, a routine closes it and waits for it to settle, so the text changes
 * only while it is closed. At most one such routine is pending, because both showText and hideText
 * stop the manager's routines before acting.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>The base of a manager that shows one localised text in a first-generation panel, closing it first if it is open.</summary>
public abstract class BaseUIManager<T> : MonoSingleton<T>
    where T : BaseUIManager<T>
{
    public ControlAnimator? controlAnimator;
    public AudioItemID? playSound;

    public ControlAnimator? ControlAnimator { get => controlAnimator; set => controlAnimator = value; }

    public void showText(LocalisationKey? key)
    {
        if (key is null || controlAnimator.IfAlive() is not { } panel)
        {
            return;
        }

        if (!panel.panelInClosedState())
        {
            // Drops an earlier text still waiting for the close, so that only the latest key is
            // shown.
            StopAllRoutines();
            StartRoutine(CloseAndOpen(key));
        }
        else
        {
            Show(panel, key);
        }
    }

    public void hideText()
    {
        if (controlAnimator.IfAlive() is { } panel && panel.panelIsActive() && !panel.panelInClosedState())
        {
            // Without this, a pending CloseAndOpen would open the panel again after it was hidden.
            StopAllRoutines();
            panel.DelayedClosePanel(shouldDeactivateGui: false, getPanelOutOfRenderPosition: true);
        }
    }

    private IEnumerator<Wait> CloseAndOpen(LocalisationKey key)
    {
        controlAnimator.IfAlive()?.CloseAnimationPanel(getPanelOutOfRenderPosition: false);
        // The panel is looked up again on each pass, so the routine ends quietly if it is
        // destroyed meanwhile.
        while (controlAnimator.IfAlive() is { } panel)
        {
            yield return Wait.EndOfFrame;
            // Both tests are needed: the closed state counts only once no transition is running on
            // layer 0.
            if (!panel.checkTransitionLayer(0) && panel.panelInClosedState())
            {
                Show(panel, key);
                yield break;
            }
        }
    }

    private void Show(ControlAnimator panel, LocalisationKey key)
    {
        // A panel without labels still opens and plays its sound.
        if (panel.uiTexts.Count > 0)
        {
            panel.changeTextKey(panel.uiTexts[0], key);
        }

        panel.OpenAnimationPanel(returnParentOnTheRenderPosition: true);
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(playSound);
    }
}
