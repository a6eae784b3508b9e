/*
 * Animates the one material that the portals share. While the power is on, RefreshPortalMaterials
 * writes the effect values in every frame, then copies the resulting scale to two materials of the
 * camera manager. Two routines feed it: FadeWeightIn raises currentWeight after the power is
 * switched on, and ChangeTint moves rtTintPhase between the tint colour and white. The teleport
 * routines borrow the parts that depend on the effects through ReserveDependentParts and
 * MoveParts.
 */
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

// All portals share one material, which is animated from here.
public sealed partial class PowersManager
{
    private static readonly ShaderId rTTintProperty = "_RTTint";
    private static readonly ShaderId MyScaleMatProperty = "_MyScale";

    public List<Float_PairForShader> FloatShaderAnims = [];
    public List<Color_PairForShader> ColorShaderAnims = [];
    public float rtTintDuration = 1f;
    public Curve rtTingCurve = Curve.EaseInOut();

    /// <summary>What a portal shows while the other world is not being drawn.</summary>
    public Color rTTintColor = Color.Black;
    public float weightDuration = 1f;
    public Curve weightCurve = Curve.EaseInOut();

    /// <summary>The part of a portal's width behind which the player's own world is not drawn.</summary>
    public float PercentageOfMyScaleForHackResetForPortailInPlayerTime = 0.5f;

    private float currentWeight;
    private float rtTintPhase;
    private float _startedAt;
    private Routine? _weightFade;
    private Routine? _tintChange;

    public Material? SharedPortalAnomalyMaterial { get; private set; }

    /// <summary>Rises from 0 to 1 each time the power is switched on.</summary>
    public float CurrentWeight => currentWeight;

    /// <summary>
    /// Showing and hiding share one handle, so each cancels the other and two routines never pull
    /// at the tint together.
    /// </summary>
    public void ShowRTTexture() => Restart(ref _tintChange, ChangeTint(1f));

    public void HideRTTexture() => Restart(ref _tintChange, ChangeTint(0f));

    /// <summary>
    /// A living present portal comes first, then the material already held, and a past portal's
    /// only when there is neither. Removing the last present portal therefore keeps its material.
    /// </summary>
    public void refreshSharedMaterial() =>
        SharedPortalAnomalyMaterial = MaterialOf(PortalsPresent) ?? SharedPortalAnomalyMaterial ?? MaterialOf(PortalsPast);

    private static Material? MaterialOf(List<SceneObject> portals) =>
        portals.FindLast(portal => portal.IsAlive())?.GetComponent<Renderer>()?.Material;

    private static void MoveParts(List<IDependPart> parts, float phase, bool entering)
    {
        foreach (var part in parts)
        {
            part.Move(phase, entering);
        }
    }

    private List<IDependPart> ReserveDependentParts()
    {
        List<IDependPart> parts =
            [.. FloatShaderAnims.Select(pair => pair.DependPart), .. ColorShaderAnims.Select(pair => pair.DependPart)];
        parts.ForEach(part => part.Reserve());
        return parts;
    }

    private void RefreshPortalMaterials()
    {
        if (SharedPortalAnomalyMaterial is { } material)
        {
            RefreshPortalEffects(material);
            // The scale is read back after the effects are written, so a pair that animates this
            // same property is copied with this frame's value.
            RefreshMyScaleOnDepthHack(material.GetFloat(MyScaleMatProperty));
            RefreshMyScaleOnHackResetPortalsInPlayerTime(material.GetFloat(MyScaleMatProperty));
        }
    }

    private void RefreshPortalEffects(Material material)
    {
        foreach (var pair in FloatShaderAnims)
        {
            material.SetFloat(pair.ParamName, pair.ValueAt(Time.Now - _startedAt, currentWeight));
        }

        foreach (var pair in ColorShaderAnims)
        {
            material.SetColor(pair.ParamName, pair.ValueAt(Time.Now - _startedAt));
        }
    }

    private static void RefreshMyScaleOnDepthHack(float scale) => View?.GetHackPunchThroughMaterial().SetFloat(MyScaleMatProperty, scale);

    private void RefreshMyScaleOnHackResetPortalsInPlayerTime(float scale) =>
        View?.GetHackResetForPortalsNearPlayer()
            .SetFloat(MyScaleMatProperty, scale * PercentageOfMyScaleForHackResetForPortailInPlayerTime);

    private IEnumerator<Wait> FadeWeightIn()
    {
        for (var elapsed = 0f; elapsed < weightDuration;)
        {
            // The weight is set before the time grows, so the fade begins at the curve's start:
            // with a duration of 1 and frames of 0.25 it reads 0, 0.25, 0.5 and 0.75, and the line
            // after the loop sets 1.
            currentWeight = Scalar.Clamp01(weightCurve.Evaluate(elapsed / weightDuration));
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        currentWeight = 1f;
    }

    private IEnumerator<Wait> ChangeTint(float end)
    {
        // Starts from the phase reached so far, so turning back halfway makes no jump. It still
        // takes the full duration, however short the way.
        for (float elapsed = 0f, start = rtTintPhase; elapsed < rtTintDuration;)
        {
            elapsed += Time.Delta;
            RefreshRTTintPhase(Scalar.LerpClamped(start, end, rtTingCurve.Evaluate(elapsed / rtTintDuration)));
            yield return Wait.NextFrame;
        }

        // Lands exactly on the end, whatever the curve's last value, and does the whole change
        // when the duration is 0.
        RefreshRTTintPhase(end);
    }

    private void SetRTTintToBlack() => RefreshRTTintPhase(0f);

    private void RefreshRTTintPhase(float phase)
    {
        rtTintPhase = phase;
        SharedPortalAnomalyMaterial?.SetColor(rTTintProperty, Color.LerpClamped(rTTintColor, Color.White, phase));
    }
}
