namespace Qrv.Domrel.Core.Cameras;

/// <summary>Places the camera at a stage from two values between 0 and 1, which looking around changes.</summary>
public abstract class BaseCameraModule : Asset
{
    /// <summary>The field of view of a module that leaves it as it is.</summary>
    public const float UnchangedFov = -1f;

    public float ResolutionNormalizator = 1f;

    /// <summary>The part of the way to the look-at point that a full pinch zooms in.</summary>
    public float InStageZoomModifikatorPositiveX_V2;
    public float InStageZoomModifikatorNegative;
    public Curve HorizontalZoomInModCurve = Curve.Constant(1f);
    public Curve VerticalZoomInModCurve = Curve.Constant(1f);

    /// <summary>From the strength of a fling to how long the view turns on, both as parts of the two numbers below.</summary>
    public Curve InertiaCalcCurve = new(new Keyframe(0f, 0.5f, OutTangent: 1f), new Keyframe(1f, 1f));
    public float InertiaCurve_X_MagClamp = 7.5f;
    public float InertiaCurve_Y_FinTime = 1f;
    public Curve InertiaMagOverTime =
        new(new Keyframe(0f, 1f, OutTangent: -8f), new Keyframe(0.2f, 0.3f, -1.3f, -1.3f), new Keyframe(1f, 0f));
    public CameraBounceType PossibleBounces = CameraBounceType.Left | CameraBounceType.Right;
    public float BounceDampModifikator = 0.06f;

    private Vector2 internalModuleValues = new(0.5f);

    public virtual Vector2 InternalModuleValues
    {
        get => internalModuleValues;
        set => internalModuleValues = value;
    }

    public bool IsBounce(CameraBounceType b) => (PossibleBounces & b) == b;

    /// <summary>Finds its objects in the scene.</summary>
    public abstract void InitInGameCameraModule();

    public abstract CameraView GetCameraPositionsBasedOnCurrentValues();

    public virtual void InitWhenEntered()
    {
    }

    /// <summary>This frame's view, on the way to the destination.</summary>
    public abstract CameraView ExecuteNextStep(float deltaTime, CameraView current, CameraView destination, out float fov);

    public abstract void DeltaMovement(Vector2 delta);

    /// <summary>The values that come nearest to that eye or to that look-at point, whichever the module moves.</summary>
    public virtual Vector2 InversCalc(Transform source, Transform target) => Vector2.Zero;

    protected static Vector2 WithinRange(Vector2 values, bool looped) =>
        new(looped ? Scalar.Repeat(values.X, 1f) : Scalar.Clamp01(values.X), Scalar.Clamp01(values.Y));

    /// <summary>A drag as a change of the values. An axis without a range does not move.</summary>
    protected static Vector2 PartOf(Vector2 delta, float rangeX, float rangeY) =>
        new(rangeX == 0f ? 0f : delta.X / rangeX, rangeY == 0f ? 0f : -delta.Y / rangeY);

    protected static T? Require<T>(ObjectID? id, string warningIfMissing)
        where T : class
    {
        if (id is null)
        {
            Logging.Log_Warning(warningIfMissing);
        }

        return id.Find<T>();
    }
}
