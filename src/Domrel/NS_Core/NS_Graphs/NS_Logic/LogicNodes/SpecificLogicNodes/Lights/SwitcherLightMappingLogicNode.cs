/*
 * Has the lightmap manager swap in stored lighting in a single call, with textures and light
 * probes chosen separately.
 */
using Qrv.Domrel.Tools;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches the scene to other baked lighting at once.</summary>
public sealed class SwitcherLightMappingLogicNode : ActionNode
{
    public StoredLightmapDataWrapperSO? storedLightmapDataWrapperSO;
    public bool loadTextures = true;
    public bool loadLightProbes = true;

    protected override void Act()
    {
        // Missing data is logged and the call left out, so the present lighting stays.
        if (storedLightmapDataWrapperSO is null)
        {
            EngineLog.Error("SwitcherLightMappingLogicNode ->  storedLightmapDataWrapperSO is null!");
            return;
        }

        LightmapManager.Instance()?.InstantLMSwitchTo(storedLightmapDataWrapperSO, loadTextures, loadLightProbes);
    }
}
