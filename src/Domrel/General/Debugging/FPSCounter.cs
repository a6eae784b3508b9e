/*
 * Averages the frame rate over updateInterval, then writes it to the label, colours it and starts
 * a new interval.
 */
using Qrv.Engine.UI;

namespace Qrv.General.Debugging;

/// <summary>Shows the frame rate in the label beside it.</summary>
public sealed class FPSCounter : Component
{
    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;
    private Label? uiText;

    protected override void OnStart() => (uiText, timeleft) = (GetComponent<Label>(), updateInterval);

    protected override void OnFrame()
    {
        // A frame without elapsed time would divide by zero below, so it is not counted.
        if (Time.Delta <= 0f)
        {
            return;
        }

        timeleft -= Time.Delta;
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft <= 0f)
        {
            // This is the mean of the per-frame rates: at normal scale, frames at 60 and 20 give
            // 40.
            var rate = accum / frames;
            uiText?.Text = $"{rate:F2} FPS";
            uiText?.Color = rate switch { < 10f => new Color(1f, 0f, 0f), < 30f => new Color(1f, 1f, 0f), _ => new Color(0f, 1f, 0f) };
            (timeleft, accum, frames) = (updateInterval, 0f, 0);
        }
    }
}
