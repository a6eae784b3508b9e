namespace Qrv.Engine.Rendering;

/// <summary>One drawing of a mesh: its state, and the code of its stages with what they share in front.</summary>
internal sealed record ShaderPass(RenderState State, string Vertex, string Fragment);
