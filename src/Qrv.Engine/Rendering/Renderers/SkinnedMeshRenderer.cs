namespace Qrv.Engine.Rendering;

/// <summary>Draws a mesh that bones and blend shapes deform. It is deformed in memory, when they change, so any shader serves.</summary>
public sealed class SkinnedMeshRenderer : Renderer, IContentCheck
{
    /// <summary>What it draws; the mesh brings the bind poses of its bones.</summary>
    public Mesh? Mesh;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public List<Transform?> Bones = [];

    /// <summary>By the index of the shape; 1 is the full shape.</summary>
    public List<float> BlendShapeWeights = [];

    private readonly MeshDeformer _deformer = new();
    private (Mesh? Mesh, int Bones) _refused;

    /// <summary>The mesh as it stands now, in the object's space; none while its bones do not match the mesh's joints.</summary>
    public Mesh? DeformedMesh => Mesh.IsAlive() && FitsItsBones(Mesh) ? _deformer.Deform(Mesh, this) : null;

    protected override Bounds LocalBounds => DeformedMesh?.Bounds ?? default;

    public float GetBlendShapeWeight(int shape) => shape >= 0 && shape < BlendShapeWeights.Count ? BlendShapeWeights[shape] : 0f;

    /// <summary>A shape that the mesh does not have is ignored.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (shape >= 0 && shape < Mesh?.BlendShapes.Length)
        {
            while (BlendShapeWeights.Count <= shape)
            {
                BlendShapeWeights.Add(0f);
            }

            BlendShapeWeights[shape] = weight;
        }
    }

    protected internal override void Collect(DrawList list, Camera camera)
    {
        if (DeformedMesh is { } mesh)
        {
            CollectSlots(list, mesh, mesh);
        }
    }

    protected override void OnDestroy() => _deformer.Result.Destroy();

    void IContentCheck.Check(ContentReport report)
    {
        if (Mesh is { } mesh && Bones.Count != mesh.BindPoses.Length)
        {
            report.Fail(Mismatch(mesh));
        }
    }

    // A bone list of another length would bend the skin by the wrong joints, or leave some of it behind; said once per mesh and count.
    private bool FitsItsBones(Mesh mesh)
    {
        if (Bones.Count == mesh.BindPoses.Length)
        {
            return true;
        }

        if (_refused != (mesh, Bones.Count))
        {
            _refused = (mesh, Bones.Count);
            EngineLog.Error($"{ContentWalk.RunningPlaceOf(this)}: {Mismatch(mesh)}; it is not drawn");
        }

        return false;
    }

    private string Mismatch(Mesh mesh) =>
        $"it has {Bones.Count} {(Bones.Count == 1 ? "bone" : "bones")}, but the skin of its mesh \"{mesh.Name}\" has {mesh.BindPoses.Length} {(mesh.BindPoses.Length == 1 ? "joint" : "joints")}";
}
