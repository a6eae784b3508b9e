namespace Qrv.Domrel.Core.Managers;

/// <summary>Fires once, when the rest of the scene has been created: objects that only had to register can go inactive.</summary>
[HookOrder(GameHookOrder.DeactivationRelay)]
public sealed class CallDeactivateRegisterEvent : Component
{
    public delegate void VoidHandler();

    public event VoidHandler? deactivateRegisterIDComponent;

    protected override void OnCreate() => deactivateRegisterIDComponent?.Invoke();
}
