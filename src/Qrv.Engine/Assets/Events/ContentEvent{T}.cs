/*
 * Passes one value to the calls wired in content, then to the listeners added by code; the base
 * class matches wired methods against T.
 */
namespace Qrv.Engine.Assets;

/// <summary>A <see cref="ContentEvent"/> that carries a value.</summary>
public class ContentEvent<T> : ContentEventBase
{
    private Action<T>? _listeners;

    private protected override Type ValueType => typeof(T);

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    /// <summary>The wired calls stay.</summary>
    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T value)
    {
        // Delegates are immutable, so a wired call that adds or removes listeners leaves this copy
        // unchanged.
        var listeners = _listeners;
        InvokeCalls(value);
        listeners?.Invoke(value);
    }
}
