namespace Qrv.Engine.Rendering;

/// <summary>The uniforms that differ with each thing drawn. A shader names them with an underscore in front.</summary>
internal enum BuiltInUniform
{
    None,
    Model,
    NormalMatrix,
    ModelViewProjection,
    AmbientR,
    AmbientG,
    AmbientB,
    Lightmap,
    LightmapST,
    ClipRect,
}
