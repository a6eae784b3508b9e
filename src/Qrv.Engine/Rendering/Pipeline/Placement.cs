namespace Qrv.Engine.Rendering;

/// <summary>What a shader knows of the thing that it draws: where it stands and how it is lit.</summary>
internal record struct Placement(Matrix4x4 Matrix, Texture? Lightmap, Vector4 LightmapScaleOffset, AmbientLight Ambient)
{
    public static Placement None { get; } = new(Matrix4x4.Identity, null, new Vector4(1f, 1f, 0f, 0f), AmbientLight.Even(Color.Gray));
}
