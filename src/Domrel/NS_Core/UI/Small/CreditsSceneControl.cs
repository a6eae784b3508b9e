/*
 * Moves the credits panel from StartPosY to EndPosY in a routine that starts with the object and
 * takes one step per frame. Once FadeOutDuration seconds or less remain, the routine calls
 * CancelCredits, which a skip may call sooner. The first call turns input off and signals the
 * stage; the cancelingCredits flag stops later ones. The panel goes on scrolling after the signal.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Scrolls the credits panel, and tells the stage a little before the end, or at a skip, that the credits are over.</summary>
public sealed class CreditsSceneControl : Component
{
    public const string CancelCreditsSignal = "cancelCredits";

    public Canvas? CreditsCanvas;
    public RectTransform? AnimatedCreditsPanel;
    public float StartPosY;
    public float EndPosY;
    public Curve PositionModificator = Curve.Linear(0f, 0f, 1f, 1f);
    public float CreditsDuration = 25f;
    public float FadeOutDuration = 2.5f;
    public bool cancelingCredits;

    public void CancelCredits()
    {
        if (cancelingCredits)
        {
            return;
        }

        cancelingCredits = true;
        if (EventSystem.Current is { } events)
        {
            events.Enabled = false;
        }

        StageManager.Instance()?.SendSignalToCurrentStage(CancelCreditsSignal);
    }

    protected override void OnStart() => StartRoutine(Scrolling());

    private IEnumerator<Wait> Scrolling()
    {
        for (var elapsed = 0f; elapsed < CreditsDuration;)
        {
            elapsed += Time.Delta;
            var along = PositionModificator.Evaluate(Scalar.Clamp01(elapsed / CreditsDuration));
            AnimatedCreditsPanel.IfAlive()?.AnchoredPosition = new Vector2(0f, StartPosY + (EndPosY - StartPosY) * along);
            // With the defaults this holds from 22.5 s on and in each frame after that, so
            // CancelCredits has to ignore repeats.
            if (elapsed >= CreditsDuration - FadeOutDuration)
            {
                CancelCredits();
            }

            yield return Wait.NextFrame;
        }
    }
}
