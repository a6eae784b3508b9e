/*
 * Turns a horizontal and a vertical value into yaw and pitch between limits, and from these and
 * one scene point makes a view. InitInGameCameraModule finds the point, copies the authored limits
 * over those in use and picks the distance entry for the screen. After that DeltaMovement changes
 * the values, CalculatePoints makes the view and ExecuteNextStep eases part of it towards its
 * destination. InversCalc goes the other way and searches for the values whose view comes nearest
 * to a given place.
 */
namespace Qrv.Domrel.Core.Cameras;

/// <summary>Looks out from a point, or orbits it, within limits of yaw and pitch.</summary>
public sealed class SimplePointCameraModule : BaseCameraModule
{
    private const float HalfTurn = 180f;
    /// <summary>
    /// As a bound on the limits it stops one degree short of straight up or down, where yaw would
    /// only spin the view about its line of sight.
    /// </summary>
    private const float SteepestPitch = 89f;
    private const float LowestWorldPitch = -98f;

    public PointCameraModulType CameraType;
    public PointCameraModulOrientation CameraOrientation;
    public List<ARAndDist> ARCamDistances = [];

    /// <summary>Units per second at which the point that the module turns about is followed.</summary>
    public float NearingTargetSpeed = 10f;
    public float NearingSourceSpeed = 10f;
    public ObjectID? SimplePointID;

    // The limits in use, which graphs may change; the authored ones are below.
    [NotStored] public float internalPositiveHorizontalAngle = 10f;
    [NotStored] public float internalNegativeHorizontalAngle = -10f;
    [NotStored] public float internalPositiveVerticalAngle = 10f;
    [NotStored] public float internalNegativeVerticalAngle = -10f;

    [Stored] private float positiveHorizontalAngle = 10f;
    [Stored] private float negativeHorizontalAngle = -10f;
    [Stored] private float positiveVerticalAngle = 10f;
    [Stored] private float negativeVerticalAngle = -10f;

    /// <summary>
    /// Chosen once in InitInGameCameraModule, so a later change of screen shape has no effect until
    /// that runs again.
    /// </summary>
    private int cachedARIndex;
    private Transform? SimplePointTransform;

    public enum PointCameraModulType { FromSource, ToTarget }

    public enum PointCameraModulOrientation { World, Local }

    /// <summary>
    /// Sets the authored limit only; the one in use follows when InitInGameCameraModule next copies
    /// it. The value is held to 0..180, so 200 is stored as 180 and -5 as 0.
    /// </summary>
    public float PositiveHorizontalAssetValueAngle
    {
        get => positiveHorizontalAngle;
        set => positiveHorizontalAngle = Above(value, HalfTurn);
    }

    /// <summary>
    /// The mirror of the positive limit, held to -180..0, so that a yaw of 0 lies between the two.
    /// </summary>
    public float NegativeHorizontalAssetValueAngle
    {
        get => negativeHorizontalAngle;
        set => negativeHorizontalAngle = Below(value, HalfTurn);
    }

    public float PositiveVerticalAssetValueAngle
    {
        get => positiveVerticalAngle;
        set => positiveVerticalAngle = Above(value, SteepestPitch);
    }

    public float NegativeVerticalAssetValueAngle
    {
        get => negativeVerticalAngle;
        set => negativeVerticalAngle = Below(value, SteepestPitch);
    }

    /// <summary>
    /// Acts on the next view worked out and leaves the authored limit alone, so the next
    /// InitInGameCameraModule undoes it.
    /// </summary>
    public float PositiveHorizontalAngle
    {
        get => internalPositiveHorizontalAngle;
        set => internalPositiveHorizontalAngle = Above(value, HalfTurn);
    }

    public float NegativeHorizontalAngle
    {
        get => internalNegativeHorizontalAngle;
        set => internalNegativeHorizontalAngle = Below(value, HalfTurn);
    }

    public float PositiveVerticalAngle
    {
        get => internalPositiveVerticalAngle;
        set => internalPositiveVerticalAngle = Above(value, SteepestPitch);
    }

    public float NegativeVerticalAngle
    {
        get => internalNegativeVerticalAngle;
        set => internalNegativeVerticalAngle = Below(value, SteepestPitch);
    }

    public Transform? SimplePointProp => SimplePointTransform.IfAlive();

    /// <summary>
    /// Only a full circle loops, since its ends, -180 and 180, are the same direction. The exact
    /// comparison works because the setters clamp to exactly these numbers.
    /// </summary>
    public bool LoopedHorizontaly => PositiveHorizontalAngle == HalfTurn && NegativeHorizontalAngle == -HalfTurn;

    public override Vector2 InternalModuleValues
    {
        // Only the setter is overridden. The += in DeltaMovement comes through here too, so the
        // result of a drag is brought into range, with looping judged by the limits in use at that
        // moment.
        set => base.InternalModuleValues = WithinRange(value, LoopedHorizontaly);
    }

    private bool Orbits => CameraType == PointCameraModulType.ToTarget;

    public override void InitInGameCameraModule()
    {
        SimplePointTransform = Require<Transform>(SimplePointID, "Simple Point Camera Module nevyplneny SimplePointID!");
        (internalPositiveHorizontalAngle, internalNegativeHorizontalAngle) = (positiveHorizontalAngle, negativeHorizontalAngle);
        (internalPositiveVerticalAngle, internalNegativeVerticalAngle) = (positiveVerticalAngle, negativeVerticalAngle);
        cachedARIndex = ARAndDist.IndexForScreen(ARCamDistances);
    }

    /// <summary>
    /// The drag is reversed when the camera looks out from the point, and taken as it is in an
    /// orbit.
    /// </summary>
    public override void DeltaMovement(Vector2 delta) => InternalModuleValues += PartOf(
        Orbits ? delta : -delta, PositiveHorizontalAngle - NegativeHorizontalAngle, PositiveVerticalAngle - NegativeVerticalAngle);

    public override CameraView GetCameraPositionsBasedOnCurrentValues() => CalculatePoints(InternalModuleValues.X, InternalModuleValues.Y);

    /// <summary>
    /// Changes no state of the module, which lets InversCalc try out many values without moving the
    /// camera.
    /// </summary>
    public CameraView CalculatePoints(float horizontal01, float vertical01)
    {
        if (SimplePointProp is not { } point)
        {
            return CameraView.Current;
        }

        var rotation = RotationAt(point, horizontal01, vertical01);
        // Sight leads from the eye to the look-at point. An orbit steps back along it from the
        // point to place the eye; looking out steps forward along it to place the look-at point.
        var sight = rotation * Vector3.Forward * ARAndDist.DistanceAt(ARCamDistances, cachedARIndex);
        var (place, up) = (point.Position, rotation * Vector3.Up);
        return Orbits ? new CameraView(place - sight, place, up) : new CameraView(place, place + sight, up);
    }

    /// <summary>
    /// Only the end of the view that sits on the point is eased, so a moving point is followed
    /// gently while the other end is taken straight from the destination. At a speed of 10 and a
    /// step of 0.02 seconds it moves at most 0.2 units.
    /// </summary>
    public override CameraView ExecuteNextStep(float deltaTime, CameraView current, CameraView destination, out float fov)
    {
        fov = UnchangedFov;
        return Orbits
            ? destination with { Target = Vector3.MoveTowards(current.Target, destination.Target, NearingTargetSpeed * deltaTime) }
            : destination with { Source = Vector3.MoveTowards(current.Source, destination.Source, NearingSourceSpeed * deltaTime) };
    }

    // A grid search; each pass looks through a window as wide as one step of the pass before.
    public override Vector2 InversCalc(Transform source, Transform target)
    {
        const int Passes = 15;
        const int Steps = 15;
        var wanted = Orbits ? source.Position : target.Position;
        // The first pass covers 0 to 1 in steps of 1/15. The next one covers a width of 1/15 in
        // steps of 1/225, and so on.
        var (step, corner, best) = (1f / Steps, Vector2.Zero, Vector2.Zero);
        for (var pass = 0; pass < Passes; pass++, step /= Steps)
        {
            var nearest = float.MaxValue;
            // Both edges of the window are sampled, so 15 steps need 16 by 16, or 256, samples in
            // each pass.
            for (var sample = 0; sample < (Steps + 1) * (Steps + 1); sample++)
            {
                // Splits one counter into two grid indices: sample 35 is column 2, row 3.
                var (column, row) = Math.DivRem(sample, Steps + 1);
                var values = WithinRange(corner + new Vector2(column, row) * step, looped: false);
                var view = CalculatePoints(values.X, values.Y);
                // The comparison is strict, so of equally near samples the first is kept.
                if (Vector3.Distance(wanted, Orbits ? view.Source : view.Target) is var distance && distance < nearest)
                {
                    (nearest, best) = (distance, values);
                }
            }

            // Uses the step before the loop header divides it, so the next window is centred on
            // the best sample. After the first pass a best of 0.4 gives a window from about 0.367
            // to 0.433.
            corner = WithinRange(best - new Vector2(step / 2f), looped: false);
        }

        return best;
    }

    private static float Above(float angle, float limit) => Scalar.Clamp(angle, 0f, limit);

    private static float Below(float angle, float limit) => Scalar.Clamp(angle, -limit, 0f);

    private Quaternion RotationAt(Transform point, float horizontal01, float vertical01)
    {
        var yaw = Scalar.LerpClamped(NegativeHorizontalAngle, PositiveHorizontalAngle, horizontal01);
        // Local adds the turn to the point's whole rotation, roll included. World takes only pitch
        // and yaw from the point, so the view has no roll.
        if (CameraOrientation == PointCameraModulOrientation.Local)
        {
            return point.Rotation * Quaternion.Euler(Scalar.LerpClamped(NegativeVerticalAngle, PositiveVerticalAngle, vertical01), yaw, 0f);
        }

        var angles = point.LocalEulerAngles;
        // An angle above 180 is read as a negative one: 350 becomes -10. Without this, a point
        // tilted slightly upwards would be clamped as if it faced far down.
        var pitch = angles.X > HalfTurn ? Below(angles.X - 360f, 90f) : Above(angles.X, 90f);
        // The point's own pitch is added before clamping: -60 with a limit of -50 gives -110,
        // which is held at -98.
        var lower = Scalar.Clamp(pitch + NegativeVerticalAngle, LowestWorldPitch, SteepestPitch);
        var upper = Scalar.Clamp(pitch + PositiveVerticalAngle, LowestWorldPitch, SteepestPitch);
        return Quaternion.Euler(Scalar.LerpClamped(lower, upper, vertical01), angles.Y + yaw, 0f);
    }
}
