using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tools;

/// <summary>A baked lighting state with the object states that it was baked with.</summary>
public sealed class StoredLightmapDataWrapperSO : Asset
{
    public StoredLighting? StoredLightmapData;
    public LightmapScenarioSO? LightmapScenarioSO;
}
