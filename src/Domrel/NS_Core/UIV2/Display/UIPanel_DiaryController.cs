/*
 * Runs the diary button: it is open while the diary can be used and neither an item nor the diary
 * is showing, and the base class greys it. A new entry turns the glow on and the diary's showing
 * turns it off, both through SetGlowing. While it glows, one routine raises currentGlowAlpha and
 * GlowPulsing paints the gradient's colour with that alpha each frame. The diaryGlowing flag
 * survives hiding, so OnEnable can start the glow again.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The button that opens the diary. It glows until a new entry has been looked at.</summary>
public sealed class UIPanel_DiaryController : GreyingPanelController
{
    public List<Image> diaryBtnImagesForMonochrome = [];
    public Image? onlyDiaryImage;
    public Image? onlyDiaryGlowImage;

    /// <summary>While a new entry waits.</summary>
    public Sprite? diaryOpened;

    public Sprite? diaryClosed;

    /// <summary>Over one pulse.</summary>
    public Gradient glowGradient = new();

    public float glowDuration = 5f;
    public float activateGlowDuration = 1f;
    public float deactivateGlowDuration = 1f;

    private bool diaryGlowing;
    /// <summary>
    /// Kept apart from the image's colour, so that a fade and the pulse can run together without
    /// both writing the image.
    /// </summary>
    private float currentGlowAlpha;
    private Routine? activeGlow;
    private Routine? deactiveGlow;
    private Routine? glowPulsingRoutine;

    protected override GameControlingFlagsEnum Flag => GameControlingFlagsEnum.UseDiary;

    protected override List<Image> GreyingImages => diaryBtnImagesForMonochrome;

    public override void RegisterEvents()
    {
        base.RegisterEvents();
        Follow<DiaryManager>(diary => diary.DiaryCanUseStateChanged += Refresh, diary => diary.DiaryCanUseStateChanged -= Refresh);
        Follow<DiaryManager>(diary => diary.DiaryStartShow += DiaryStartShow, diary => diary.DiaryStartShow -= DiaryStartShow);
        Follow<DiaryManager>(diary => diary.NewDiaryEntryEvent += NewDiaryEntry, diary => diary.NewDiaryEntryEvent -= NewDiaryEntry);
    }

    public void OnDiaryClick() => DiaryManager.Instance()?.InstantiateDiary();

    public void UIDiaryPanel_GeneralRefresh() =>
        SetOpen(DiaryManager.Instance(suppressError: true)?.CanUseDiary == true && !ItemIsShowing && !DiaryIsShowing);

    protected override void Refresh() => UIDiaryPanel_GeneralRefresh();

    protected override void OnEnable()
    {
        if (diaryGlowing)
        {
            // Starts the routines again, for a glow cut short by hiding or for an entry that came
            // while the button was hidden.
            NewDiaryEntry();
        }
        else
        {
            // Clears what an earlier glow left, so that the next one rises from nothing.
            currentGlowAlpha = 0f;
            onlyDiaryGlowImage?.Color = Color.White with { A = 0f };
        }
    }

    private void NewDiaryEntry() => SetGlowing(true);

    private void DiaryStartShow()
    {
        // Without a glow there is nothing to end, so the sprite and routines are left alone.
        if (diaryGlowing)
        {
            SetGlowing(false);
        }
    }

    private void SetGlowing(bool glowing)
    {
        diaryGlowing = glowing;
        // Set before the check for an active object, so a hidden button comes back with the right
        // sprite.
        onlyDiaryImage?.Sprite = glowing ? diaryOpened : diaryClosed;
        StopRoutine(activeGlow);
        StopRoutine(deactiveGlow);
        StopRoutine(glowPulsingRoutine);
        (activeGlow, deactiveGlow) = (null, null);
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (glowing)
        {
            activeGlow = StartRoutine(activateGlow());
        }
        else
        {
            deactiveGlow = StartRoutine(deactivateGlow());
        }

        glowPulsingRoutine = glowing ? StartRoutine(GlowPulsing()) : null;
    }

    private IEnumerator<Wait> activateGlow() => FadeGlow(currentGlowAlpha, 1f, activateGlowDuration);

    private IEnumerator<Wait> deactivateGlow() => FadeGlow(currentGlowAlpha, 0f, deactivateGlowDuration);

    /// <summary>
    /// The start is the alpha at the moment of the call: a glow restarted at 0.4 rises from 0.4,
    /// without a jump.
    /// </summary>
    private IEnumerator<Wait> FadeGlow(float from, float to, float duration) =>
        InterfaceMotion.Over(duration, t => currentGlowAlpha = Scalar.LerpClamped(from, to, t));

    private IEnumerator<Wait> GlowPulsing()
    {
        // Has no end of its own and runs until SetGlowing stops it or the button is hidden. The
        // time wraps: with a duration of 5, 4.99 plus 0.02 goes on at 0.01. The duration must be
        // above 0, as it is also the divisor.
        for (var elapsed = Time.Delta; ; elapsed = Scalar.Repeat(elapsed + Time.Delta, glowDuration))
        {
            // The fade's alpha replaces the gradient's own, so alpha keys in the gradient have no
            // effect.
            onlyDiaryGlowImage?.Color = glowGradient.Evaluate(elapsed / glowDuration) with { A = currentGlowAlpha };
            yield return Wait.NextFrame;
        }
    }
}
