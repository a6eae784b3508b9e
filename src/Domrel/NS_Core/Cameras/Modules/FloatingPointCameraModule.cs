/*
 * Turns the two numbers in InternalModuleValues into an eye and a look-at point.
 * InitInGameCameraModule has to find both curves first; while either is gone, the view on screen
 * is kept. DeltaMovement changes the numbers by a drag and GetCameraPositionsBasedOnCurrentValues
 * reads them, and Orientation tells both methods which number runs along the curves and which one
 * turns the view.
 */
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>One value carries the eye and the look-at point along two curves; the other turns the view.</summary>
public sealed class FloatingPointCameraModule : SplineCameraModule
{
    public FloatingPointCameraModulType CameraType = FloatingPointCameraModulType.ToTarget;

    /// <summary>Which value moves along the curves.</summary>
    public FloatingPointCameraModulRestrictionType Orientation;
    public HotFixType HotFix;
    public ObjectID? SourceCurveID;
    public Curve SourceMod = Curve.Linear();
    public float positiveHorizontalAngle = 10f;
    public float negativeHorizontalAngle = -10f;
    public float positiveVerticalAngle = 10f;
    public float negativeVerticalAngle = -10f;

    private Spline? _sourceCurve;

    public enum FloatingPointCameraModulType { FromSource, ToTarget }

    public enum FloatingPointCameraModulRestrictionType { Horizontal, Vertical }

    /// <summary>Whether an orbit turns about the view's own axes, or about the world's.</summary>
    public enum HotFixType { Original, Hotfix1 }

    private bool IsHorizontal => Orientation == FloatingPointCameraModulRestrictionType.Horizontal;

    public override void InitInGameCameraModule()
    {
        _sourceCurve = Require<Spline>(SourceCurveID, "FloatingPointCameraModule - missing SourceCurveID!");
        base.InitInGameCameraModule();
    }

    /// <summary>
    /// The number that runs along the curves is measured against its drag range, the turning one
    /// against the width of its angle limits, 20 with the defaults.
    /// </summary>
    public override void DeltaMovement(Vector2 delta) => InternalModuleValues += IsHorizontal
        ? PartOf(delta, HorizontalRange, positiveVerticalAngle - negativeVerticalAngle)
        : PartOf(delta, positiveHorizontalAngle - negativeHorizontalAngle, VerticalRange);

    public override CameraView GetCameraPositionsBasedOnCurrentValues()
    {
        if (TargetCurve is not { } targetCurve || !_sourceCurve.IsAlive())
        {
            return CameraView.Current;
        }

        var values = InternalModuleValues;
        var along = IsHorizontal ? values.X : values.Y;
        var (source, target) = (_sourceCurve.PositionAt(SourceMod.Evaluate(along)), targetCurve.PositionAt(TargetMod.Evaluate(along)));
        // Facing applied to sight gives target - source again, so with no turn the view lies
        // exactly on the two curve points.
        var (facing, sight) = (Quaternion.LookRotation(target - source), Vector3.Forward * Vector3.Distance(source, target));
        // With limits of -10 and 10, a value of 0.5 gives no turn and 1 gives 10 degrees.
        var turn = IsHorizontal
            ? Quaternion.Euler(Scalar.LerpClamped(negativeVerticalAngle, positiveVerticalAngle, values.Y), 0f, 0f)
            : Quaternion.Euler(0f, Scalar.LerpClamped(negativeHorizontalAngle, positiveHorizontalAngle, values.X), 0f);
        // FromSource keeps the eye on its curve and swings the look-at point by the inverse turn;
        // ToTarget keeps the look-at point and swings the eye. A rotation leaves the length of
        // sight alone, so the distance between the two stays.
        return CameraType == FloatingPointCameraModulType.FromSource
            ? new CameraView(source, source + facing * turn.Inverted * sight, VectorUp)
            : new CameraView(target - (HotFix == HotFixType.Original ? facing * turn : turn * facing) * sight, target, VectorUp);
    }
}
