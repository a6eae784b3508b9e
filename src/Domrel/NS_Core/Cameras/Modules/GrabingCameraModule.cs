/*
 * Drives the opening blend with a clock that follows the mini game's arms. InitWhenEntered sets
 * the clock to 0, and ExecuteNextStep moves it and blends until it reaches InitialBlendingTime;
 * from then on the clock stands still and the destination is returned as it is.
 */
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Blends in while the player's arms reach out, and out again while they draw back.</summary>
public sealed class GrabingCameraModule : FollowingCameraModule
{
    public ObjectID? BaseMiniGameWithArmsID;

    private float TotalInitBlendingTime;
    private BaseMiniGameWithArms? _arms;

    public override void InitInGameCameraModule()
    {
        base.InitInGameCameraModule();
        _arms = Require<BaseMiniGameWithArms>(BaseMiniGameWithArmsID, "GrabingCameraModule nevyplneny BaseMiniGameWithArmsID!");
    }

    public override void InitWhenEntered()
    {
        base.InitWhenEntered();
        TotalInitBlendingTime = 0f;
    }

    public override CameraView ExecuteNextStep(float deltaTime, CameraView current, CameraView destination, out float fov)
    {
        fov = FieldOfView();
        if (!IsBlendingIn(TotalInitBlendingTime))
        {
            return destination;
        }

        // A negative Direction runs the clock backwards; without arms it runs forwards at normal
        // speed.
        TotalInitBlendingTime += deltaTime * (_arms?.Direction ?? 1f);
        return BlendIn(destination, TotalInitBlendingTime);
    }
}
