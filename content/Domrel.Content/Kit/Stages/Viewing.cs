using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Content.Kit;

/// <summary>How the player can look around at a stage. Angles are in degrees to either side of the stage's own view.</summary>
public sealed class Viewing(Func<Stage, BaseCameraModule> make)
{
    private const float HalfTurn = 180f;

    /// <summary>Metres a second at which a shaken camera comes back. Much faster, and a shake would be undone before it is drawn.</summary>
    private const float Settling = 0.6f;

    /// <summary>How much faster than the finger the picture moves.</summary>
    private const float Briskness = 1.4f;

    public bool TurnsFully { get; private init; }

    /// <summary>How far the view turns from the eye to either side and up or down; none where it moves by other means.</summary>
    internal (float Sideways, float UpDown)? FromTheEye { get; private init; }

    public static Viewing Still => Around(0f, 0f);

    /// <summary>From the eye.</summary>
    public static Viewing Around(float sideways = 25f, float upDown = 15f) =>
        new(stage => Point(stage, orbits: false, sideways, upDown)) { TurnsFully = sideways >= HalfTurn, FromTheEye = (sideways, upDown) };

    public static Viewing FullTurn(float upDown = 35f) => Around(HalfTurn, upDown);

    /// <summary>Round what the stage looks at; 180 goes all the way.</summary>
    public static Viewing Orbit(float sideways = 35f, float upDown = 20f) => new(stage => Point(stage, orbits: true, sideways, upDown));

    /// <summary>
    /// Along a wall or a bench, looking at the curve through these places from as far off, and from the same side, as the stage's
    /// eye.
    /// </summary>
    public static Viewing Pan(float upDown, params Place[] along) => new(stage =>
    {
        var (points, back) = (InWorld(stage, along), stage.Eye - stage.Focus.Transform.Position);
        return new PanningCameraModule
        {
            TargetCurveID = stage.Path("Pan", points),
            PannerRangeMeters = upDown,
            ARCamDistances = [new() { Distance = back.Length() }],
            InvertCross = Vector3.Dot(Vector3.Cross(points[^1] - points[0], Vector3.Up), back) < 0f,
            HorizontalRange = DragAlong(points, -back),
        };
    });

    /// <summary>The eye rides one curve while it looks at another; dragging up and down tilts the view.</summary>
    public static Viewing Rail(Place[] eye, Place[] lookAt, float upDown = 15f) => new(stage => new FloatingPointCameraModule
    {
        SourceCurveID = stage.Path("Rail", InWorld(stage, eye)),
        TargetCurveID = stage.Path("Rail of sight", InWorld(stage, lookAt)),
        HorizontalRange = DragAlong(InWorld(stage, eye), stage.Focus.Transform.Position - stage.Eye),
        positiveVerticalAngle = upDown,
        negativeVerticalAngle = -upDown,
    });

    /// <summary>
    /// For a scene that is watched: follows two moving objects, and after that many seconds has blended into the next stage's view.
    /// </summary>
    public static Viewing Following(SceneObject eye, SceneObject lookAt, float blend = 1f, float seconds = 0f, Stage? then = null) =>
        new(_ => new Folow2PointsCameraModule
        {
            SourcePointID = eye.Id(),
            TargetPointID = lookAt.Id(),
            vectorUpSource = FollowingCameraModule.VectorUpSource.GlobalCoordinates,
            InitialBlendingTime = blend,
            TotalStageTime = seconds,
            EndingBlendingTime = then is null ? 0f : blend,
            BlendingEndsInStageID = then?.Id,
            BlendingEndsInStageWithVals = new Vector2(0.5f),
        });

    /// <summary>Follows two objects, blending in as the puzzle's arms reach out.</summary>
    public static Viewing Grabbing(SceneObject eye, SceneObject lookAt, BaseMiniGameWithArms arms, float blend = 1f) =>
        new(_ => new GrabingCameraModule
        {
            SourcePointID = eye.Id(),
            TargetPointID = lookAt.Id(),
            BaseMiniGameWithArmsID = arms.Id(),
            InitialBlendingTime = blend,
        });

    internal BaseCameraModule ModuleFor(Stage stage) => make(stage);

    private static Vector3[] InWorld(Stage stage, Place[] places) => places.Length >= 2
        ? Array.ConvertAll(places, place => place.InWorld(stage.Space))
        : throw new ContentException($"a curve of the stage \"{stage.Name}\" needs two places or more");

    /// <summary>Signed so that the picture follows the finger, whichever way the curve runs.</summary>
    private static float DragAlong(Vector3[] points, Vector3 sight)
    {
        var run = points[^1] - points[0];
        return -Scalar.Sign(Vector3.Dot(
            run, Vector3.Cross(Vector3.Up, sight))) * CameraManager.DragPerScreenHeight * run.Length() / sight.Length() / Briskness;
    }

    private static SimplePointCameraModule Point(Stage stage, bool orbits, float sideways, float upDown)
    {
        var sight = stage.Focus.Transform.Position - stage.Eye;
        var pivot = stage.Marker("Pivot", orbits ? stage.Focus.Transform.Position : stage.Eye);
        pivot.Transform.Rotation = Quaternion.LookRotation(sight);
        return new SimplePointCameraModule
        {
            CameraType = orbits
                ? SimplePointCameraModule.PointCameraModulType.ToTarget
                : SimplePointCameraModule.PointCameraModulType.FromSource,
            SimplePointID = pivot.Id(),
            ARCamDistances = [new() { Distance = sight.Length() }],
            PositiveHorizontalAssetValueAngle = sideways,
            NegativeHorizontalAssetValueAngle = -sideways,
            PositiveVerticalAssetValueAngle = upDown,
            NegativeVerticalAssetValueAngle = -upDown,
            ResolutionNormalizator = (orbits ? HalfTurn / 2f : stage.Node.StageFOV) / CameraManager.DragPerScreenHeight * Briskness,
            PossibleBounces = sideways >= HalfTurn ? 0 : CameraBounceType.Left | CameraBounceType.Right,
            NearingSourceSpeed = Settling,
            NearingTargetSpeed = Settling,
            InStageZoomModifikatorPositiveX_V2 = 0.35f,
        };
    }
}
