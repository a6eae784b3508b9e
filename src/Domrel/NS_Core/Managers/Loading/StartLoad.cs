namespace Qrv.Domrel.Core.Managers;

/// <summary>Begins a chapter's load phase, before anything but the powers has started.</summary>
[HookOrder(GameHookOrder.StartLoad)]
public sealed class StartLoad : Component
{
    public delegate void VoidHandler();

    public event VoidHandler? startLoad;

    protected override void OnStart() => startLoad?.Invoke();
}
