namespace Qrv.Engine.Assets;

/// <summary>An event that both content and code can listen to. A change of listeners during a call counts from the next.</summary>
public class ContentEvent : ContentEventBase
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    /// <summary>The wired calls stay.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        var listeners = _listeners;
        InvokeCalls<object?>(null);
        listeners?.Invoke();
    }
}
