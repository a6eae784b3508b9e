namespace Qrv.Domrel.Core.Cameras;

/// <summary>Slides along a curve, looking at it from the side.</summary>
public sealed class PanningCameraModule : SplineCameraModule
{
    /// <summary>How far the view goes above and below the curve.</summary>
    public float PannerRangeMeters = 1f;
    public List<ARAndDist> ARCamDistances = [];

    /// <summary>Puts the eye on the other side.</summary>
    public bool InvertCross;

    private int cachedARIndex;

    public override void InitInGameCameraModule()
    {
        base.InitInGameCameraModule();
        cachedARIndex = ARAndDist.IndexForScreen(ARCamDistances);
    }

    public override void DeltaMovement(Vector2 delta) => InternalModuleValues += PartOf(delta, HorizontalRange, VerticalRange);

    public override CameraView GetCameraPositionsBasedOnCurrentValues()
    {
        if (TargetCurve is not { } curve)
        {
            return CameraView.Current;
        }

        var along = TargetMod.Evaluate(InternalModuleValues.X);
        var side = Vector3.Cross(curve.TangentAt(along), InvertCross ? -VectorUp : VectorUp).NormalizedOrZero();
        var target = curve.PositionAt(along) + VectorUp * (2f * InternalModuleValues.Y - 1f) * PannerRangeMeters;
        return new CameraView(target + side * ARAndDist.DistanceAt(ARCamDistances, cachedARIndex), target, VectorUp);
    }
}
