/*
 * Counts taps and reloads the backup list when the required number is reached. Each tap stops the
 * running timer and, while more are needed, starts a new one that sets the count back to zero, so
 * the delay limits the gap between taps and not the whole series.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>A hidden area that lists the backups after a number of taps, each soon after the one before.</summary>
public sealed class UIProfileBackupPanelCaller : Component
{
    public Image? buttonImage;
    public float resetDelayAfterTap;
    public int requiredNumberOfTas;
    public UIProfileBackupPanel? profileBackupPanelScript;
    public Animator? profileBackupPanelAnimator;

    private int noTaps;
    private Routine? timer;

    public void Click()
    {
        noTaps++;
        StopRoutine(timer);
        timer = null;
        // With 3 required, taps one and two start the timer, and the third reloads the list and
        // resets the count. The number must be at least 1, as the first tap already counts 1.
        if (noTaps < requiredNumberOfTas)
        {
            timer = StartRoutine(ForgettingTaps());
        }
        else if (noTaps == requiredNumberOfTas)
        {
            noTaps = 0;
            profileBackupPanelScript.IfAlive()?.reloadBackupOptions();
        }
    }

    protected override void OnCreate()
    {
        if (buttonImage.IfAlive() is { } image)
        {
            image.SceneObject.SetActive(false);
            image.SceneObject.SetActive(true);
            // Alpha 0 makes the image invisible while its object stays active.
            image.Color = image.Color with { A = 0f };
        }
    }

    private IEnumerator<Wait> ForgettingTaps()
    {
        yield return Wait.Seconds(resetDelayAfterTap);
        noTaps = 0;
    }
}
