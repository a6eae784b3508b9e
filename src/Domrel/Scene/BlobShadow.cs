/*
 * Makes its own copy of the prefab, then in each frame sets it on a flat ground height below the
 * object. Size and strength follow the object's nearness, and outside 0 to maxHeight the copy is
 * hidden. It is hidden with this component and destroyed with it.
 */
using Qrv.Engine.Rendering;

/// <summary>A patch of shade on the ground, which grows as its object comes down to it.</summary>
public sealed class BlobShadow : Component
{
    private static readonly ShaderId Strength = "_Strength";

    public MeshRenderer? blobShadowPrefab;
    public Transform? worldYPositionSourceOverride;
    public float worldYPositionOffset;
    public float groundWorldYPosition;
    public float maxHeight = 0.25f;
    public float blobMaxScale = 0.3f;
    public Curve scaleCurve = Curve.Constant(1f);
    public float blobMaxStrength = 1f;
    public Curve strengthCurve = Curve.Linear();

    private MeshRenderer? _blob;

    protected override void OnCreate()
    {
        _blob = blobShadowPrefab?.Instantiate();
        _blob?.Transform.SetPose(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f));
        // Keeps the copy hidden until a frame has worked out the height.
        OnDisable();
    }

    protected override void OnDisable() => _blob?.Enabled = false;

    protected override void OnDestroy() => _blob.IfAlive()?.SceneObject.Destroy();

    protected override void OnFrame()
    {
        var place = (worldYPositionSourceOverride.IfAlive() ?? Transform).Position;
        var height = place.Y + worldYPositionOffset - groundWorldYPosition;
        _blob?.Enabled = height >= 0f && height <= maxHeight;
        if (_blob.IfAlive() is { Enabled: true } blob)
        {
            // Runs from 0 at maxHeight to 1 on the ground: with 0.25, a height of 0.05 gives 0.8.
            // It also multiplies both curves, so a constant scale curve still shrinks the patch,
            // here to 0.8 * 0.3 = 0.24.
            var nearness = Scalar.InverseLerp(maxHeight, 0f, height);
            blob.Transform.Position = place with { Y = groundWorldYPosition };
            blob.Transform.LocalScale = new Vector3(nearness * scaleCurve.Evaluate(nearness) * blobMaxScale);
            blob.OwnMaterial()?.SetFloat(Strength, nearness * strengthCurve.Evaluate(nearness) * blobMaxStrength);
        }
    }
}
