namespace Qrv.Engine.Audio;

/// <summary>The ears. The one enabled last is in use; with none, the main camera hears.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Listeners.Remove(this);
}
