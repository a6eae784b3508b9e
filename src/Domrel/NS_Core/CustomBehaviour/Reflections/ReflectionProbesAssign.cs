/*
 * On creation, sorts the listed renderers into groups by probe and MultiIndex, then swaps their
 * materials for copies that each group shares. Keywords are switched last, so that for these
 * renderers they land on the copies and not on the source materials. Code that holds a material
 * from before the swap goes on writing to the old one.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Gives renderers copies of their materials that carry a reflection probe, and then switches keywords on them.</summary>
[HookOrder(GameHookOrder.ReflectionProbes)]
public sealed class ReflectionProbesAssign : Component
{
    public List<RendererProbePair> RPPairs = [];
    public List<CustomKeywords> Keywords = [];

    protected override void OnCreate() => StartChangeMaterials();

    private static RProbeAndHisRenderers FindProbeAndHisRenderes(List<RProbeAndHisRenderers> groups, RendererProbePair pair)
    {
        // A destroyed probe counts as none, both in this search and in the new group, so such
        // renderers join those that never had a probe, if their MultiIndex is the same.
        if (groups.Find(group => group.RProbe == pair.RProbe.IfAlive() && group.MultiIndex == pair.MultiIndex) is not { } found)
        {
            groups.Add(found = new RProbeAndHisRenderers(pair.RProbe.IfAlive(), pair.MultiIndex));
        }

        return found;
    }

    private void StartChangeMaterials()
    {
        var groups = new List<RProbeAndHisRenderers>();
        foreach (var pair in RPPairs)
        {
            if (pair.MRenderer.IsAlive())
            {
                FindProbeAndHisRenderes(groups, pair).AffectedMeshRenderers.Add(pair.MRenderer);
            }
        }

        foreach (var group in groups)
        {
            foreach (var renderer in group.AffectedMeshRenderers)
            {
                // Empty slots stay empty, which keeps the slot indices that Keywords refers to
                // valid.
                renderer.Materials = renderer.Materials.ConvertAll(material => material is null ? null : group.FindNewMaterial(material));
            }
        }

        ChangeKeywords();
    }

    private void ChangeKeywords()
    {
        foreach (var entry in Keywords)
        {
            // For a renderer from RPPairs this is the group's copy, so the keyword also reaches
            // the group's other renderers with the same source material.
            if (entry.MRenderer.IfAlive()?.Materials.ElementAtOrDefault(entry.SlotIndex) is not { } material)
            {
                continue;
            }

            // Clears the whole set before one of these two goes on below, so that the material
            // ends up with that one alone.
            if (entry is { Enable: true, KeyWord: ShaderKeywords._ADDPOINTLIGHT_SPECONLY or ShaderKeywords._ADDPOINTLIGHT_FULL })
            {
                material.SetKeyword(nameof(ShaderKeywords._ADDPOINTLIGHT_NONE), false);
                material.SetKeyword(nameof(ShaderKeywords._ADDPOINTLIGHT_SPECONLY), false);
                material.SetKeyword(nameof(ShaderKeywords._ADDPOINTLIGHT_FULL), false);
            }

            material.SetKeyword(entry.KeyWord.ToString(), entry.Enable);
        }
    }
}
