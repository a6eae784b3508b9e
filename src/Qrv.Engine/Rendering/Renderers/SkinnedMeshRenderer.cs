namespace Qrv.Engine.Rendering;

/// <summary>Draws a mesh that bones and blend shapes deform. It is deformed in memory, when they change, so any shader serves.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>What it draws; the mesh brings the bind poses of its bones.</summary>
    public Mesh? Mesh;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public List<Transform?> Bones = [];

    /// <summary>By the index of the shape; 1 is the full shape.</summary>
    public List<float> BlendShapeWeights = [];

    private readonly MeshDeformer _deformer = new();

    /// <summary>The mesh as it stands now, in the object's space.</summary>
    public Mesh? DeformedMesh => Mesh.IsAlive() ? _deformer.Deform(Mesh, this) : null;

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
}
