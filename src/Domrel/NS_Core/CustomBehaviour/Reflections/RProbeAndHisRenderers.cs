using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Renderers that share one probe, and so one copy of each material.</summary>
internal sealed class RProbeAndHisRenderers(ReflectionProbe? probe, int multiIndex)
{
    public readonly ReflectionProbe? RProbe = probe;
    public readonly int MultiIndex = multiIndex;
    public readonly List<Renderer> AffectedMeshRenderers = [];
    public readonly List<OldMatNewMat> RelevatMaterialOldNewPair = [];

    /// <summary>The group's copy of the material, made on first use.</summary>
    public Material FindNewMaterial(Material material)
    {
        if (FindMatPair(material) is not { } pair)
        {
            RelevatMaterialOldNewPair.Add(pair = new OldMatNewMat(material, RProbe));
        }

        return pair.newMat;
    }

    // A renderer that is listed twice comes with its copies already.
    private OldMatNewMat? FindMatPair(Material material) => RelevatMaterialOldNewPair.Find(pair => pair.oldMat == material || pair.newMat == material);
}
