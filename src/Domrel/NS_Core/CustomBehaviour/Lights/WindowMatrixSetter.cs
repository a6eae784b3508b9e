using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Tells a material where a window is.</summary>
public sealed class WindowMatrixSetter : Component
{
    public Material? material;

    public void RefreshMat() => material?.SetMatrix("_WindowMatrix", Transform.WorldToLocal);
}
