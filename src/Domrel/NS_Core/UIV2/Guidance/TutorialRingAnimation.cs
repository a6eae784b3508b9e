/*
 * Steps an Image through SpriteList in a routine and hides it before the start, after the last
 * sprite and when stopped.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Plays the frames of a spreading ring, once.</summary>
public sealed class TutorialRingAnimation : Component
{
    public List<Sprite?> SpriteList = [];
    public float FPS = 30f;

    private Image? CashedImage;

    public void StartAnimation()
    {
        // A restart ends the running pass first; otherwise two routines would set sprites on the
        // same image.
        StopAllRoutines();
        StartRoutine(Frames());
    }

    public void StopRing()
    {
        StopAllRoutines();
        CashedImage?.Enabled = false;
    }

    protected override void OnCreate()
    {
        CashedImage = GetComponent<Image>();
        CashedImage?.Enabled = false;
    }

    private IEnumerator<Wait> Frames()
    {
        CashedImage?.Enabled = true;
        var elapsed = 0f;
        // With no sprite or a single one the loop is skipped, and the image is hidden again at
        // once.
        for (var frame = 0; frame < SpriteList.Count - 1;)
        {
            elapsed += Time.Delta;
            if (elapsed > 1f / FPS)
            {
                // The remainder is carried over to keep the pace. At 30 FPS a step is 0.0333 s:
                // after two frames of 0.02 s the sprite advances and 0.0067 s is left.
                elapsed -= 1f / FPS;
                CashedImage?.Sprite = SpriteList[++frame];
            }

            yield return Wait.NextFrame;
        }

        CashedImage?.Enabled = false;
    }
}
