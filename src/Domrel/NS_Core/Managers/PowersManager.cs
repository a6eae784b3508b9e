namespace Qrv.Domrel.Core.Managers;

/// <summary>The power that shows the past.</summary>
[HookOrder(GameHookOrder.Powers)]
public sealed partial class PowersManager : MonoSingleton<PowersManager>
{
    public void reverseCurrentActivePower()
    {
    }
}
