/*
 * Runs the timed camera effects: fade, field of view, depth of field, bloom, fog and the dissolve
 * into the other world, along with random nudges of the camera's source and target. A Start method
 * hands Restart a sequence made by Over, which calls a step once a frame and an end action when
 * time is up. Those that blend take the values of the moment as their start. Restart drops the old
 * routine without its end action, so a new blend goes on from wherever the last one had got to.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.Managers;

// Each kind of effect has one routine, which a new effect of that kind replaces.
public sealed partial class CameraManager
{
    /// <summary>
    /// A fade that ends at this alpha or below switches its image off.
    /// </summary>
    private const float InvisibleAlpha = 0.01f;

    private static readonly ShaderId Dissolve = "_S";
    private static readonly ShaderId EdgeSize = "_EdgeSize";
    private static readonly ShaderId EdgeColor = "_Edges";

    private Canvas? fadeCanvas;
    private Image? fadeImage;
    private Routine? cameraFadingEffectCoroutine;
    private Routine? cameraFOVCoroutine;
    private Routine? DepthOfFieldCoroutine;
    private Routine? BloomCoroutine;
    private Routine? FogCoroutine;
    private Routine? TimeJumpEffectCoroutine;

    public Color currentFadingColor { get; private set; }

    public void StartCameraFading(Color endColor, float duration, Curve curve, int sort, bool useUnscaledDT)
    {
        var start = currentFadingColor;
        fadeCanvas?.SortOrder = sort;
        // An earlier fade to transparent may have switched the image off, so it is turned on
        // before the first step.
        fadeImage?.Enabled = true;
        Restart(ref cameraFadingEffectCoroutine, Over(
            duration, t => Paint(Color.LerpClamped(start, endColor, curve.Evaluate(t))), End, useUnscaledDT));

        void Paint(Color color)
        {
            // Kept even when there is no image yet: the next fade starts from it, and CreateFade
            // gives it to a new image.
            currentFadingColor = color;
            fadeImage?.Color = color;
        }

        void End()
        {
            // Sets the exact end color, whatever the curve gives at its end.
            Paint(endColor);
            fadeImage?.Enabled = endColor.A > InvisibleAlpha;
        }
    }

    public void StartCameraFOV(float endFov, float duration, Curve curve, bool AtEndSetFinal)
    {
        var start = FieldOfView;
        // Without AtEndSetFinal the view stays where the curve ends. From 60 to 40 with a curve
        // that ends at 0.5, it stays at 50; with the flag it goes to 40.
        Restart(ref cameraFOVCoroutine, Over(duration, t => FieldOfView = At(t), () => FieldOfView = AtEndSetFinal ? endFov : At(1f)));

        float At(float t) => Scalar.LerpClamped(start, endFov, curve.Evaluate(t));
    }

    public void StartCameraDOF(
        float dofSpread, float dofStrength, TheDomrelPostEffect.DOFType dofType, bool changeTypeOnStart, Curve curve, float duration)
    {
        if (DomrelPostEffect is not { } post)
        {
            return;
        }

        var (spread, strength) = (post.DOF_Spread, post.DOF_Strength);
        post.DOF_Type = changeTypeOnStart ? dofType : post.DOF_Type;
        // The type changes either before the blend or at its end. If it changed at the start, the
        // end action writes back the type then in force, so a SetDOFType made during the blend is
        // kept.
        Restart(ref DepthOfFieldCoroutine, Over(duration, t => Blend(curve.Evaluate(t)), () =>
            (post.DOF_Spread, post.DOF_Strength, post.DOF_Type) = (dofSpread, dofStrength, changeTypeOnStart ? post.DOF_Type : dofType)));

        void Blend(float part) =>
            (post.DOF_Spread, post.DOF_Strength) =
                (Scalar.LerpClamped(spread, dofSpread, part), Scalar.LerpClamped(strength, dofStrength, part));
    }

    public void StartCameraBloom(float bloomStrength, Curve curve, float duration)
    {
        // The starting strength is read here, once, and not at each step; otherwise every step
        // would blend from the result of the one before.
        if (DomrelPostEffect is { BLOOM_Strength: var start } post)
        {
            Restart(ref BloomCoroutine, Over(
                duration,
                t => post.BLOOM_Strength = Scalar.LerpClamped(start, bloomStrength, curve.Evaluate(t)),
                () => post.BLOOM_Strength = bloomStrength));
        }
    }

    public void StartCameraFog(
        float duration,
        float fogStr,
        Curve fogStrCurve,
        float fogMinDist,
        Curve fogMinDistCurve,
        float fogMaxDist,
        Curve fogMaxDistCurve,
        Color fogColor,
        Curve fogColorCurve)
    {
        if (DomrelEffect is not { } fog)
        {
            return;
        }

        // The four values share one clock, but each follows its own curve. The end action sets the
        // targets exactly, even if a curve does not end at 1.
        var (strength, min, max, color) = (fog.FOG_Strength, fog.FOG_MinDistance, fog.FOG_MaxDistance, fog.FOG_Color);
        Restart(ref FogCoroutine, Over(duration, Step, () =>
            (fog.FOG_Strength, fog.FOG_MinDistance, fog.FOG_MaxDistance, fog.FOG_Color) = (fogStr, fogMinDist, fogMaxDist, fogColor)));

        void Step(float t)
        {
            fog.FOG_Strength = Scalar.LerpClamped(strength, fogStr, fogStrCurve.Evaluate(t));
            fog.FOG_MinDistance = Scalar.LerpClamped(min, fogMinDist, fogMinDistCurve.Evaluate(t));
            fog.FOG_MaxDistance = Scalar.LerpClamped(max, fogMaxDist, fogMaxDistCurve.Evaluate(t));
            fog.FOG_Color = Color.LerpClamped(color, fogColor, fogColorCurve.Evaluate(t));
        }
    }

    /// <summary>Dissolves the whole picture into that of the other world.</summary>
    public void StartTimeJumpEffect(Curve dissovleCurv, float duration, Gradient edgeGrad, Curve edgeSizeCurv)
    {
        // One that is replaced hands over its hold on the other-world camera.
        if (TimeJumpEffectCoroutine is not { IsRunning: true })
        {
            // Adds one to the count of visible portals. Restart discards the end action of a
            // replaced jump, so counting again here would leave the count one too high after the
            // last jump ends.
            ShowTimeJump(true);
        }

        Restart(ref TimeJumpEffectCoroutine, Over(duration, Step, () => ShowTimeJump(false)));

        void Step(float t)
        {
            TimeJumpEffectMat?.SetFloat(Dissolve, dissovleCurv.Evaluate(t));
            TimeJumpEffectMat?.SetFloat(EdgeSize, edgeSizeCurv.Evaluate(t));
            TimeJumpEffectMat?.SetColor(EdgeColor, edgeGrad.Evaluate(t));
        }
    }

    /// <summary>The camera module's smoothing brings the eye back.</summary>
    public void CameraNudge_SphericalSource(float size) => CameraSourceActualT?.Position += Chance.InsideBall() * size;

    public void CameraNudge_SphericalTarget(float size) => CameraTargetActualT?.Position += Chance.InsideBall() * size;

    /// <summary>Steps once a frame with the part of the duration that has passed, beginning with 0.</summary>
    private static IEnumerator<Wait> Over(float duration, Action<float> step, Action end, bool unscaled = false)
    {
        // A duration of zero or less goes straight to the end action, without a division by zero.
        // A part never exceeds 1 and seldom equals it: for a duration of 1 and frames of 0.4, the
        // steps get 0, 0.4 and 0.8, and then the end action runs. Final values therefore belong in
        // the end action.
        for (var elapsed = 0f; duration > 0f && elapsed <= duration;)
        {
            step(elapsed / duration);
            elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
            yield return Wait.NextFrame;
        }

        end();
    }

    private void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        // The old routine stops first, so that two never write the same values in turn.
        StopRoutine(handle);
        handle = StartRoutine(steps);
    }

    private void ShowTimeJump(bool shown)
    {
        // Each call with true needs one with false, or the count shared with the portals drifts.
        RefreshEnabledStatusOtherWorldCamera(shown ? 1 : -1);
        // The reset plane hides whatever no portal has opened, so it must be off while the whole
        // picture shows.
        otherWorldCameraReset?.SetActive(!shown);
        timeChangeMainPlane?.SetActive(shown);
    }

    private void CreateFade()
    {
        var holder = SceneObject.CreateChild<RectTransform>("CameraFadeCanvas");
        fadeCanvas = holder.Add(new Canvas { SortOrder = Layers.GAME_UI_LAYER_FADE_CANVAS_ORDER });
        var picture = holder.CreateChild<RectTransform>("CameraFadeImage");
        picture.GetComponent<RectTransform>()?.Stretch();
        // Starts disabled, as StartCameraFading enables it, and ignores raycasts, so that the
        // full-screen image does not take input from what lies under it.
        fadeImage = picture.Add(new Image { Enabled = false, RaycastTarget = false, Color = currentFadingColor });
    }
}
