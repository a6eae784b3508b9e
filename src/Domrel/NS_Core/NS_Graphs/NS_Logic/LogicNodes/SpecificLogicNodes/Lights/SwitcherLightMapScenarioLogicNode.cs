using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Places and switches the objects that go with some baked lighting.</summary>
public sealed class SwitcherLightMapScenarioLogicNode : ActionNode
{
    public LightmapScenarioSO? lightmapScenarioSO;

    protected override void Act() => lightmapScenarioSO?.ApplyLightmapScenario();
}
