namespace Qrv.Engine.Rendering;

/// <summary>A baked view of a room from this object's place, with the room's box. Shaders get it through their materials.</summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>What metal near it reflects.</summary>
    public CubeTexture? Texture;

    /// <summary>The box's offset from the object. The box does not turn with it.</summary>
    public Vector3 Center;

    /// <summary>Of the box that it stands for, in metres.</summary>
    public Vector3 Size = new(10f);
    /// <summary>Reflects as if from the walls of its box rather than from far away.</summary>
    public bool BoxProjection = true;
    /// <summary>Multiplies what it reflects.</summary>
    public float Intensity = 1f;

    public Bounds Bounds => new(Transform.Position + Center, Size);
}
