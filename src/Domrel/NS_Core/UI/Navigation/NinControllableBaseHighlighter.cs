/*
 * Keeps the phase of a highlight and moves it between 0, none, and 1, full. StartHighlight and
 * EndHighlight choose the goal, FadeTo replaces any running fade, and Fade advances the phase
 * frame by frame. A subclass draws the phase in UpdateHighlight, for which ColorAt gives the
 * matching colour.
 */
namespace Qrv.Domrel.Core.UI;

/// <summary>Fades an item's highlight in and out, in real time.</summary>
public abstract class NinControllableBaseHighlighter : Component
{
    public float StartHighlightDuration = 0.3f;
    public float EndtHighlightDuration = 0.15f;
    public Color NoHighlightColor = Color.White;
    public Color FullHighlightColor = Color.Red;

    /// <summary>
    /// Kept between fades, so that a reversed fade sets out from what is on screen and does not
    /// jump.
    /// </summary>
    private float highlightPhase;
    private Routine? highlightroutine;
    private float _goal;

    /// <summary>
    /// The exact comparison holds because _goal is only ever set to the literals 0 and 1.
    /// </summary>
    private bool highlighting => highlightroutine is { IsRunning: true } && _goal == 1f;

    private bool removingHiglighting => highlightroutine is { IsRunning: true } && _goal == 0f;

    public virtual void StartHighlight(bool instant)
    {
        // A repeated call during a fade in lets it run on instead of starting its duration afresh.
        // An instant call still cuts it short.
        if (instant || !highlighting)
        {
            FadeTo(1f, instant ? 0f : StartHighlightDuration);
        }
    }

    public virtual void EndHighlight(bool instant)
    {
        if (instant || !removingHiglighting)
        {
            FadeTo(0f, instant ? 0f : EndtHighlightDuration);
        }
    }

    public abstract void UpdateHighlight(float hphase);

    protected Color ColorAt(float hphase) => Color.LerpClamped(NoHighlightColor, FullHighlightColor, hphase);

    private void FadeTo(float goal, float duration)
    {
        StopRoutine(highlightroutine);
        _goal = goal;
        // An inactive object gets its goal at once, so the highlight is right when it appears
        // again.
        if (duration > 0f && SceneObject.ActiveInHierarchy)
        {
            highlightroutine = StartRoutine(Fade(highlightPhase, duration));
        }
        else
        {
            UpdateHighlight(highlightPhase = goal);
        }
    }

    private IEnumerator<Wait> Fade(float from, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.UnscaledDelta)
        {
            // A fade out from phase 0.5 takes the full 0.15 seconds, and is at 0.25 after 0.075.
            UpdateHighlight(highlightPhase = Scalar.LerpClamped(from, _goal, elapsed / duration));
            yield return Wait.NextFrame;
        }

        // The last pass of the loop falls short of the full duration, so the goal is set exactly
        // here.
        UpdateHighlight(highlightPhase = _goal);
    }
}
