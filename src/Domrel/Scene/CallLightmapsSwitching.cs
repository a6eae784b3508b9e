using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

/// <summary>Switches the baked lighting whenever something enters its trigger.</summary>
public sealed class CallLightmapsSwitching : Component, ITriggerListener
{
    public LightingScenario? lightingScenario;
    public int lightmapIndex;

    public void OnTriggerEntered(Collider other) => lightingScenario?.SwitchTo(lightmapIndex);

    public void OnTriggerLeft(Collider other)
    {
    }
}
