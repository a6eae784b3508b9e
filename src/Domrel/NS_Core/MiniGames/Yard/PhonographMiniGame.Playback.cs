/*
 * Plays the sentence back as far as its words stand in order. Playback takes a lock, asks
 * WordsInPlace for the last word that counts, and has Speak run the cutscene and fill the bar
 * while PulseWords drives the shader beside it; BarBack then empties the bar, and the end check
 * follows. Bar and pulses are both timed by the words' Length, and the cutscene is stopped once
 * their sum has passed.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.MiniGames;

// The phonograph speaks the words in place, a bar fills with the sentence, and the horn's shader pulses with each word.
public sealed partial class PhonographMiniGame
{
    public const string SpeakingParameter = "Speaking";

    private static readonly ShaderId SinStrength = "_SinStrength";
    private static readonly ShaderId VorMul = "_VorMul";

    private const float LeadInSeconds = 1f;
    private const float BarBackSeconds = 1f;

    /// <summary>
    /// Held apart from the base's lock stack. Playback and OnDisable both release it, so Release
    /// must bear a second call, and one with nothing taken.
    /// </summary>
    private ControlLock _playLock;

    /// <summary>
    /// How many words stand in place in their turn: a word counts when one of its cells is on its goal, and only once the word before it
    /// has counted, earlier in the list.
    /// </summary>
    public int WordsInPlace()
    {
        var finishIndex = 0;
        foreach (var block in blocks)
        {
            foreach (var cell in block.subBlocks)
            {
                // Words 1 and 3 in place give 1, as 3 needs 2 before it. Once a word has counted,
                // its other cells no longer match.
                if (block.finishBlocks.Contains(cell) && block.index == finishIndex + 1)
                {
                    finishIndex = block.index;
                }
            }
        }

        return finishIndex;
    }

    private IEnumerator<Wait> Playback()
    {
        _playLock = ControlLock.Take(LogicControllerManager.Everything);
        var finishIndex = WordsInPlace();
        if (finishIndex == 0)
        {
            _playLock.Release();
            sendCustomSignal(NoWordInPlaceSignal);
            yield break;
        }

        anim.IfAlive()?.Enabled = false;
        var spoken = blocks.FindAll(block => block.index <= finishIndex);
        var total = spoken.Sum(block => block.Length);
        var last = blocks.Find(block => block.index == finishIndex);
        yield return Wait.For(Speak(spoken, total, last?.progressBarSkinnedMeshBlendValue ?? 0f));
        yield return Wait.For(BarBack());
        anim.IfAlive()?.Enabled = true;
        // Checked before the release, so the controls are still locked while it runs.
        CheckEndMiniGame();
        _playLock.Release();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A routine cut short by the object's deactivation never reaches its own release.
        _playLock.Release();
    }

    private IEnumerator<Wait> Speak(List<Block> spoken, float total, float fullBar)
    {
        animator.IfAlive()?.SetBool(SpeakingParameter, true);
        yield return Wait.Seconds(LeadInSeconds);
        phonoGraphController.IfAlive()?.PlayCutscene(0f);
        StartRoutine(PulseWords(spoken));
        // With words of 1 s and 2 s, the bar is halfway to fullBar after 1.5 s. A total of zero
        // skips the loop, and with it the division.
        for (var elapsed = 0f; elapsed < total;)
        {
            elapsed += Time.Delta;
            skinnedMeshRendererProgressBar.IfAlive()?.SetBlendShapeWeight(0, Scalar.LerpClamped(0f, fullBar, elapsed / total));
            yield return Wait.NextFrame;
        }

        phonoGraphController.IfAlive()?.StopCutscene();
        animator.IfAlive()?.SetBool(SpeakingParameter, false);
    }

    private IEnumerator<Wait> BarBack()
    {
        var start = skinnedMeshRendererProgressBar.IfAlive()?.GetBlendShapeWeight(0) ?? 0f;
        for (var elapsed = 0f; elapsed < BarBackSeconds;)
        {
            elapsed += Time.Delta;
            skinnedMeshRendererProgressBar.IfAlive()?.SetBlendShapeWeight(0, Scalar.LerpClamped(start, 0f, elapsed / BarBackSeconds));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> PulseWords(List<Block> spoken)
    {
        foreach (var word in spoken)
        {
            var material = materialSource.IfAlive()?.Material;
            // Each word counts from zero, and the clamp ends its curves at exactly 1. A word of
            // zero length is passed over.
            for (var elapsed = 0f; elapsed < word.Length;)
            {
                elapsed += Time.Delta;
                var t = Scalar.Clamp01(elapsed / word.Length);
                material?.SetFloat(SinStrength, word.sinStrengthCurve.Evaluate(t));
                material?.SetFloat(VorMul, word.vorMulCurve.Evaluate(t));
                yield return Wait.NextFrame;
            }
        }
    }
}
