/*
 * Supplies the steps from which the crane's cut-scenes are put together. A lowering scene locks
 * control, turns the wheels, fades through PreCutscene_Rope_Vertical, swaps the rope and plays the
 * rest on the cut-scene stage. ShowOnCutsceneStage and ReturnFromCutsceneStage form a pair: the
 * camera values returned by the first can be handed to the second. FollowCutsceneTarget eases the
 * look-at point after the followed body and keeps its velocity in a field from one call to the
 * next.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

// What every cut-scene shares: fades, the cut-scene stage, the camera's target and the winch wheels.
public sealed partial class CraneMechanismV2
{
    /// <summary>
    /// In seconds, half of a two-part movement: setting a sack down in view takes 2 × 1.5 = 3.
    /// Fades that must end together with such a half use it too.
    /// </summary>
    private const float HalfMovement = 1.5f;
    private const float PreFadeSeconds = 1f;
    private const float WheelTurn = 360f;
    private const float WheelSeconds = 2f;
    private const float SideWheelTurn = 45f;
    private const float SideWheelSeconds = 0.25f;

    /// <summary>Puts the camera's source at the given point, and has its target follow the other; none stops the following.</summary>
    public void SetCutsceneSourceAndTarget(Transform? source, Transform? target)
    {
        if (source.IfAlive() is { } from && showRopeCutsceneSource.IfAlive() is { } eye)
        {
            eye.Position = from.Position;
        }

        (cutsceneFollowingTarget, cutsceneTargetVelocity) = (target.IfAlive(), Vector3.Zero);
        // The look-at point jumps to the new body at once; easing over from the old spot would
        // sweep the view across the scene.
        if (cutsceneFollowingTarget is { } followed && showRopeCutsceneTarget.IfAlive() is { } look)
        {
            look.Position = followed.Position;
        }
    }

    /// <summary>Fades out while the rope's origin moves by the offset, then starts the fade in without waiting for it.</summary>
    public IEnumerator<Wait> PreCutscene_Rope_Vertical(float toVerticalOffset, float fadeDuration)
    {
        // Not waited for: the move below lasts equally long, so the view is dark when it ends.
        FadeOut(fadeDuration);
        yield return MoveOrigin(toVerticalOffset, fadeDuration, animationCurveSmoothStartToLinear);
        FadeIn(fadeDuration);
    }

    public void Animate_WheelsUpDown(bool ropeGoingDown)
    {
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(ropeGoingDown ? craneControllWheelsDropping : craneControllWheelsLifting);
        // This wheel turns against the other two: with the rope going down it takes the opposite
        // flag and they do not, and going up it is the other way round.
        TurnWheel(wheelUp, x: WheelTurn, opposite: ropeGoingDown, seconds: WheelSeconds);
        TurnWheel(wheelDown, x: WheelTurn, opposite: !ropeGoingDown, seconds: WheelSeconds);
        TurnWheel(wheelVerticalR, x: WheelTurn, opposite: !ropeGoingDown, seconds: WheelSeconds);
    }

    public void Animate_WheelsLeftRight(bool ropeGoingRight)
    {
        TurnWheel(wheelVerticalL, x: SideWheelTurn, opposite: !ropeGoingRight, seconds: SideWheelSeconds);
        TurnWheel(wheelVerticalM, z: SideWheelTurn, opposite: !ropeGoingRight, seconds: SideWheelSeconds);
    }

    public void Animate_WheelsTop(bool topCraneMovingRight)
    {
        // These two wheels turn against the four below: moving right, these take the opposite flag
        // and those do not.
        foreach (var wheel in (ReadOnlySpan<Transform?>)[wheelTopBBL, wheelTopBBR])
        {
            TurnWheel(wheel, z: WheelTurn, opposite: topCraneMovingRight, seconds: WheelSeconds);
        }

        foreach (var wheel in (ReadOnlySpan<Transform?>)[wheelTopFBL, wheelTopFBR, wheelTopFTL, wheelTopFTR])
        {
            TurnWheel(wheel, z: WheelTurn, opposite: !topCraneMovingRight, seconds: WheelSeconds);
        }
    }

    private void FollowCutsceneTarget()
    {
        if (cutsceneFollowingTarget.IfAlive() is { } followed && showRopeCutsceneTarget.IfAlive() is { } look)
        {
            look.Position = Smoothing.Damp(look.Position, followed.Position, ref cutsceneTargetVelocity, targetSmoothTime, Time.Delta);
        }
    }

    private void FadeOut(float duration) => Fade(fadeBlack, duration);

    private void FadeIn(float duration) => Fade(fadeBlackA0, duration);

    private void Fade(Color to, float duration) =>
        CameraManager.Instance(suppressError: true)?.StartCameraFading(to, duration, animationSmoothed, FadeSortOrder, useUnscaledDT: false);

    private void Lock()
    {
        // Taking a second lock would overwrite the handle of the first, which Unlock could then no
        // longer release.
        if (!cutsceneLock.IsHeld)
        {
            cutsceneLock = ControlLock.Take(LogicControllerManager.Everything);
        }
    }

    private void Unlock() => cutsceneLock.Release();

    /// <summary>Unlocks and moves the player to the cut-scene stage; gives back the camera values of the stage left.</summary>
    private Vector2 ShowOnCutsceneStage(Transform? source, Transform? target)
    {
        SetCutsceneSourceAndTarget(source, target);
        Unlock();
        // Read before the stage changes; afterwards they would be the values of the cut-scene
        // stage.
        var values = Stages?.GetInternalModuleValues() ?? default;
        Stages?.SetNewStage(showRopeCutsceneStage);
        return values;
    }

    private void ReturnFromCutsceneStage(Vector2? values)
    {
        // Following stops first, because callers go on to destroy the sack or the rope being
        // followed.
        SetCutsceneSourceAndTarget(null, null);
        Stages?.SetNewStageAsPreviousStage(true);
        // Given back after the stage change, as they belong to the stage returned to; null leaves
        // the camera values alone.
        if (values is { } kept)
        {
            Stages?.changeInternalModuleValues(kept);
        }
    }

    private Routine? MoveOrigin(float upBy, float duration, Curve curve) => craneRopeOrigin.IfAlive() is { } origin
        ? Motions?.move(origin, origin.Position + (Vector3.Up * upBy), duration, curve)
        : null;

    private Routine? MoveOriginTo(Vector3 position, float duration, Curve curve) => Motions?.move(craneRopeOrigin, position, duration, curve);

    private Vector3 OriginAt => craneRopeOrigin.IfAlive()?.Position ?? Transform.Position;

    private void PlaceOrigin(Vector3 position) => craneRopeOrigin.IfAlive()?.Position = position;

    /// <summary>
    /// Looked up at each use, since a scene destroys the rope and makes a new one, and a kept
    /// transform would go stale.
    /// </summary>
    private Transform? Hook => currentCraneRope.IfAlive()?.RopeHook.IfAlive()?.Transform;

    private Transform? CarriedSackBody => sackGeneralNotPrefab.IfAlive()?.RigidbodyTransform;

    private void PushHook(float towardsRight) => currentCraneRope.IfAlive()?.RopeHook.IfAlive()?.AddForce(
        Vector3.Right * towardsRight, ForceKind.Impulse);

    /// <summary>Takes the rope away and puts its origin back at rest; the next rope is made a physics step later.</summary>
    private void RemoveRope()
    {
        // The origin is reset before this returns, so OriginAt read afterwards gives the resting
        // position, which the lowering scenes take as their end point.
        DestroyCraneRope();
        ResetCraneRopeOriginPosition();
    }

    // A local turn is about the parent's axes: wheels are authored unrotated in their parents.
    private void TurnWheel(Transform? wheel, float x = 0f, float z = 0f, bool opposite = false, float seconds = WheelSeconds) =>
        Motions?.rotationCustom(
            wheel, seconds, animationCurveSmoothStartToLinear, rotationAngleX: x, rotationAngleZ: z, oppositeX: opposite, oppositeZ: opposite,
            worldRotation: false);
}
