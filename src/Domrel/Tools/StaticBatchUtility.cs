using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tools;

/// <summary>Joins the meshes of the listed objects into static batches at the start.</summary>
public sealed class StaticBatchUtility : Component
{
    /// <summary>Where the batched objects belong. A batch is drawn in world space, so it does not follow this parent when it moves.</summary>
    public SceneObject? parent;
    public List<SceneObject> objectsToBatch = [];

    protected override void OnStart() => StaticBatching.Combine(objectsToBatch);
}
