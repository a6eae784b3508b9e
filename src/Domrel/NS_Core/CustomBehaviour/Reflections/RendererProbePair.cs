using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The probe that a renderer reflects.</summary>
public sealed class RendererProbePair
{
    public Renderer? MRenderer;
    public ReflectionProbe? RProbe;

    /// <summary>Keeps apart renderers that share a probe but must not share materials.</summary>
    public int MultiIndex;
}
