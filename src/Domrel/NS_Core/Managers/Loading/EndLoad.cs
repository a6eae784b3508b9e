namespace Qrv.Domrel.Core.Managers;

/// <summary>Ends a chapter's load phase, once everything else has started.</summary>
[HookOrder(GameHookOrder.EndLoad)]
public sealed class EndLoad : Component
{
    public delegate void VoidHandler();

    public event VoidHandler? endLoad;

    protected override void OnStart() => endLoad?.Invoke();
}
