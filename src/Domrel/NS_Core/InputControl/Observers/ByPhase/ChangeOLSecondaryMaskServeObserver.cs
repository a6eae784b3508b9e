/*
 * Derives two alike sets of mask values from one phase and writes them to a single material slot.
 * Each set has a pivot, an angle and a step, and each of these has its own ends and curve, so they
 * need not move together. Pivot and angle travel in one vector, while the step is a separate
 * number.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Moves the two edges that mask the outside light on a material, as a door or shutter opens.</summary>
public sealed class ChangeOLSecondaryMaskServeObserver : BaseServeObserver
{
    public Renderer? SourceRenderer;
    public int SlotIndex;
    public bool UseSharedMaterial;

    /// <summary>
    /// Both sets are written at every update, so one left at its defaults puts zeros over what the
    /// material held.
    /// </summary>
    public Vector2 RotatParam1_Pivot_Start;
    public Vector2 RotatParam1_Pivot_End;
    public Curve RotatParam1_Pivot_ModificationCurve = Curve.Linear();
    public float RotatParam1_Angle_Start;
    public float RotatParam1_Angle_End;
    public Curve RotatParam1_Angle_ModificationCurve = Curve.Linear();
    public float RotatParam1_Step_Start;
    public float RotatParam1_Step_End;
    public Curve RotatParam1_Step_ModificationCurve = Curve.Linear();

    public Vector2 RotatParam2_Pivot_Start;
    public Vector2 RotatParam2_Pivot_End;
    public Curve RotatParam2_Pivot_ModificationCurve = Curve.Linear();
    public float RotatParam2_Angle_Start;
    public float RotatParam2_Angle_End;
    public Curve RotatParam2_Angle_ModificationCurve = Curve.Linear();
    public float RotatParam2_Step_Start;
    public float RotatParam2_Step_End;
    public Curve RotatParam2_Step_ModificationCurve = Curve.Linear();

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        // An absent renderer, or a slot without a material, ends the update before anything is
        // written.
        if (MaterialOf(SourceRenderer, SlotIndex, UseSharedMaterial) is not { } material)
        {
            return;
        }

        // The pivot fills the first two components and the angle the third, so neither can be set
        // without the other.
        material.SetVector("_OL_SM_RotatParam1", new Vector3(
            Vector2.LerpClamped(RotatParam1_Pivot_Start, RotatParam1_Pivot_End, RotatParam1_Pivot_ModificationCurve.Evaluate(phase)),
            Blend(RotatParam1_Angle_Start, RotatParam1_Angle_End, RotatParam1_Angle_ModificationCurve)));
        material.SetFloat("_OL_SM_Step1", Blend(RotatParam1_Step_Start, RotatParam1_Step_End, RotatParam1_Step_ModificationCurve));

        material.SetVector("_OL_SM_RotatParam2", new Vector3(
            Vector2.LerpClamped(RotatParam2_Pivot_Start, RotatParam2_Pivot_End, RotatParam2_Pivot_ModificationCurve.Evaluate(phase)),
            Blend(RotatParam2_Angle_Start, RotatParam2_Angle_End, RotatParam2_Angle_ModificationCurve)));
        material.SetFloat("_OL_SM_Step2", Blend(RotatParam2_Step_Start, RotatParam2_Step_End, RotatParam2_Step_ModificationCurve));

        // The curve's value is used as it is, with no inversion; to run a value backwards, swap
        // its ends. From 10 to 30, a curve value of 0.5 gives 20.
        float Blend(float start, float end, Curve curve) => Scalar.LerpClamped(start, end, curve.Evaluate(phase));
    }
}
