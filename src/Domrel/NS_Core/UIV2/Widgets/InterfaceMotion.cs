using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The small moves that many parts of the interface make.</summary>
internal static class InterfaceMotion
{
    public static Quaternion AboutZ(float degrees) => Quaternion.Euler(0f, 0f, degrees);

    public static void UseUnscaledTime(this Animator? animator, bool unscaled) =>
        animator?.Clock = unscaled ? AnimatorClock.Unscaled : AnimatorClock.Scaled;

    /// <summary>So that neighbours with one picture do not look alike.</summary>
    public static void TurnByRandomQuarters(this Transform? stain) => stain?.LocalRotation = AboutZ(90f * Chance.Range(0, 4));

    /// <summary>Reports the part of the duration that has passed in each frame of game time, and 1 at the end.</summary>
    public static IEnumerator<Wait> Over(float duration, Action<float> show)
    {
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            show(elapsed / duration);
            yield return Wait.NextFrame;
        }

        show(1f);
    }
}
