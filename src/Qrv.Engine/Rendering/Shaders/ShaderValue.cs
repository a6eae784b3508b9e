namespace Qrv.Engine.Rendering;

/// <summary>The value of one shader property: up to four numbers, a texture or a matrix.</summary>
public sealed class ShaderValue
{
    public string Name = "";
    public Vector4 Value;
    public Texture? Texture;

    [NotStored]
    public Matrix4x4 Matrix = Matrix4x4.Identity;

    internal ShaderValue Copy() => (ShaderValue)MemberwiseClone();
}
