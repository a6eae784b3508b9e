/*
 * Plays a timed shot: a blend out of the entry view, then the followed view, then a blend into the
 * view of another stage. InitWhenEntered restarts the clock and works out the ending view once,
 * and ExecuteNextStep advances the clock and picks the stretch. Where the two blends overlap, the
 * opening one wins.
 */
using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>The camera of a scene of fixed length, which can end by blending into another stage's view.</summary>
public sealed class Folow2PointsCameraModule : FollowingCameraModule
{
    public float multiplierFOV;
    public float TotalStageTime = 5f;
    public float EndingBlendingTime;
    public ObjectID? BlendingEndsInStageID;
    public Vector2 BlendingEndsInStageWithVals;
    public Curve WhenBlendingSourceModification = Curve.EaseInOut();
    public Curve WhenBlendingTargetModification = Curve.EaseInOut();
    public Curve WhenBlendingVectorUpModification = Curve.EaseInOut();

    private float TotalStageElapsedTime;

    // The ending view; none without an ending blend.
    private Vector3? SourceEndBlending;
    private Vector3 TargeEndBlending;
    private Vector3 UpEndBlending;

    public override void InitWhenEntered()
    {
        base.InitWhenEntered();
        TotalStageElapsedTime = 0f;
        // With an EndingBlendingTime of 0 there is no ending view, so ExecuteNextStep never gets
        // to divide by it.
        var next = EndingBlendingTime == 0f ? null : BlendingEndsInStageID.Find<StageControl>()?.CameraModule;
        // Set before the view is read, as the view depends on it. The values stay on the other
        // stage's module afterwards.
        next?.InternalModuleValues = BlendingEndsInStageWithVals;
        var ending = next?.GetCameraPositionsBasedOnCurrentValues();
        (SourceEndBlending, TargeEndBlending, UpEndBlending) = (ending?.Source, ending?.Target ?? default, ending?.Up ?? default);
    }

    public override CameraView ExecuteNextStep(float deltaTime, CameraView current, CameraView destination, out float fov)
    {
        // A multiplier of 0 or less counts as 1.
        fov = FieldOfView(multiplierFOV > 0f ? multiplierFOV : 1f);
        TotalStageElapsedTime += deltaTime;
        if (IsBlendingIn(TotalStageElapsedTime))
        {
            return BlendIn(destination, TotalStageElapsedTime);
        }

        // With a total of 5 and an ending of 1, the blend starts at 4 seconds, and 4.25 gives a
        // phase of 0.25.
        var intoEnding = TotalStageElapsedTime - (TotalStageTime - EndingBlendingTime);
        return SourceEndBlending is not { } source || intoEnding <= 0f ? destination : destination.Towards(
            new CameraView(source, TargeEndBlending, UpEndBlending), intoEnding / EndingBlendingTime, WhenBlendingSourceModification,
                WhenBlendingTargetModification, WhenBlendingVectorUpModification);
    }
}
