namespace Qrv.Engine.Rendering;

/// <summary>A baked view of a room from this object's place, with the room's box. Shaders get it through their materials.</summary>
public sealed class ReflectionProbe : Component
{
    public CubeTexture? Texture;

    /// <summary>The box's offset from the object. The box does not turn with it.</summary>
    public Vector3 Center;

    public Vector3 Size = new(10f);
    public bool BoxProjection = true;
    public float Intensity = 1f;

    public Bounds Bounds => new(Transform.Position + Center, Size);
}
