namespace Qrv.Engine.Rendering;

/// <summary>The kinds of input that a shader may declare.</summary>
public enum UniformType
{
    Int,
    Float,
    Vector2,
    Vector3,
    Vector4,
    Matrix,
    Texture2D,
    Texture3D,
    TextureCube,
}
