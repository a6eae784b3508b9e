using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>One material slot that a light feeds.</summary>
public sealed class MaterialOnMesh
{
    public Renderer? rend;
    public int slotIndex;

    [NotStored]
    public Material? cachedRendMat;
}
