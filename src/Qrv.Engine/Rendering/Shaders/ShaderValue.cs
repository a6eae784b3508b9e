namespace Qrv.Engine.Rendering;

/// <summary>The value of one shader property: up to four numbers, a texture or a matrix.</summary>
public sealed class ShaderValue
{
    /// <summary>The property, as the shader declares it.</summary>
    public string Name = "";
    /// <summary>A colour, a vector, or a number in the first place.</summary>
    public Vector4 Value;
    /// <summary>For a sampler property.</summary>
    public Texture? Texture;

    [NotStored]
    public Matrix4x4 Matrix = Matrix4x4.Identity;

    internal ShaderValue Copy() => (ShaderValue)MemberwiseClone();
}
