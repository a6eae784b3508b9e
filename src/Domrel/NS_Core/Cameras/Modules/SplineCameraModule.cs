using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>A camera module whose look-at point rides on a curve in the scene.</summary>
public abstract class SplineCameraModule : BaseCameraModule
{
    public ObjectID? TargetCurveID;

    /// <summary>From the moving value to a part of the curve's length.</summary>
    public Curve TargetMod = Curve.Linear();

    /// <summary>The drag that goes through the whole range.</summary>
    public float HorizontalRange = 50f;
    public float VerticalRange = 50f;
    public bool LoopedHorizontaly;
    public Vector3 VectorUp = Vector3.Up;

    public override Vector2 InternalModuleValues
    {
        set => base.InternalModuleValues = WithinRange(value, LoopedHorizontaly);
    }

    protected Spline? TargetCurve { get => field.IfAlive(); private set; }

    public override void InitInGameCameraModule() =>
        TargetCurve = Require<Spline>(TargetCurveID, $"{GetType().Name} - missing TargetCurveID!");

    public override CameraView ExecuteNextStep(float deltaTime, CameraView current, CameraView destination, out float fov)
    {
        fov = UnchangedFov;
        return destination;
    }
}
