/*
 * Gives derived cameras a view taken from two scene transforms, and the means to blend into it.
 * InitInGameCameraModule finds the transforms, then InitWhenEntered stores the view on screen as
 * the start of the blend. The derived classes keep the clock: they ask IsBlendingIn with their
 * elapsed time and, while it holds, return what BlendIn makes of the same time.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Follows two objects with the eye and the look-at point, blending in from the view before. It ignores drags.</summary>
public abstract class FollowingCameraModule : BaseCameraModule
{
    public ObjectID? SourcePointID;
    public ObjectID? TargetPointID;
    public VectorUpSource vectorUpSource;
    public VectorUpList vectorUpIfLocal = VectorUpList.UpPlus;

    /// <summary>
    /// A camera to take the field of view from; or any object, whose local x gives it in radians, so that a clip can animate it.
    /// </summary>
    public ObjectID? FOVCameraOverrideID;
    public float InitialBlendingTime;
    public Curve SourceModification = Curve.EaseInOut();
    public Curve TargetModification = Curve.EaseInOut();
    public Curve VectorUpModification = Curve.EaseInOut();

    private Transform? _source;
    private Transform? _target;
    private Transform? _fovObject;
    private Camera? _fovCamera;
    // The view when the module became current.
    private Vector3 sourceStart;
    private Vector3 targetStart;
    private Vector3 upStart;

    public enum VectorUpSource { CameraSourceLocalCoordinates, GlobalCoordinates }

    public enum VectorUpList { ForwardPlus, ForwardMinus, RightPlus, RightMinus, UpPlus, UpMinus }

    public override void InitInGameCameraModule()
    {
        _source = Require<Transform>(SourcePointID, $"{GetType().Name} nevyplneny SourcePointID!");
        _target = Require<Transform>(TargetPointID, $"{GetType().Name} nevyplneny TargetPointID!");
        (_fovObject, _fovCamera) = (FOVCameraOverrideID.Find<Transform>(), FOVCameraOverrideID.Find<Camera>());
    }

    public override void InitWhenEntered() => (sourceStart, targetStart, upStart) = CameraView.Current;

    public override void DeltaMovement(Vector2 delta)
    {
    }

    /// <summary>
    /// Both transforms are needed; if either is gone, the camera stays where it is.
    /// </summary>
    public override CameraView GetCameraPositionsBasedOnCurrentValues() =>
        _source.IsAlive() && _target.IsAlive() ? new CameraView(_source.Position, _target.Position, UpOf(_source)) : CameraView.Current;

    /// <summary>
    /// A blending time of 0 means no blend, even for a negative elapsed time, and so keeps BlendIn
    /// from dividing by zero.
    /// </summary>
    protected bool IsBlendingIn(float elapsed) => InitialBlendingTime != 0f && InitialBlendingTime > elapsed;

    /// <summary>
    /// With a blending time of 2, an elapsed 0.5 gives a phase of 0.25. The clamp holds a clock
    /// that has run below 0 at the start view.
    /// </summary>
    protected CameraView BlendIn(CameraView destination, float elapsed) =>
        new CameraView(sourceStart, targetStart, upStart).Towards(
            destination, Scalar.Clamp01(elapsed / InitialBlendingTime), SourceModification, TargetModification, VectorUpModification);

    /// <summary>
    /// A live camera comes first and its field is taken without the multiplier. Otherwise a local x
    /// of 1 or -1 radian gives about 57.3 degrees, times the multiplier; with neither object, the
    /// field is left unchanged.
    /// </summary>
    protected float FieldOfView(float multiplier = 1f) => _fovCamera.IfAlive()?.FieldOfView
        ?? (_fovObject.IsAlive() ? MathF.Abs(_fovObject.LocalPosition.X) * Scalar.RadiansToDegrees * multiplier : UnchangedFov);

    /// <summary>
    /// The local axes are those of the eye's transform, not of the look-at point's.
    /// GlobalCoordinates ignores vectorUpIfLocal.
    /// </summary>
    private Vector3 UpOf(Transform eye) => vectorUpSource == VectorUpSource.GlobalCoordinates ? Vector3.Up : vectorUpIfLocal switch
    {
        VectorUpList.ForwardPlus => eye.Forward,
        VectorUpList.ForwardMinus => -eye.Forward,
        VectorUpList.RightPlus => eye.Right,
        VectorUpList.RightMinus => -eye.Right,
        VectorUpList.UpMinus => -eye.Up,
        _ => eye.Up,
    };
}
