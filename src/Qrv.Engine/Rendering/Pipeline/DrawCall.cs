namespace Qrv.Engine.Rendering;

/// <summary>Some triangles with a material.</summary>
public readonly record struct DrawCall(Geometry Geometry, Material Material, IndexRange Range)
{
    public DrawCall(Geometry geometry, Material material)
        : this(geometry, material, new IndexRange(0, geometry.IndexCount))
    {
    }

    /// <summary>Takes the place of the material's <c>_MainTex</c>.</summary>
    public Texture? Texture { get; init; }

    /// <summary>In the geometry's XY plane. In the world it takes a shader that minds <c>CLIP_RECT</c>.</summary>
    public Rect? Clip { get; init; }
}
