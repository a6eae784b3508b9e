namespace Qrv.Engine.Assets;

/// <summary>Work that ends at the start of a later frame, never inside the call that asked for it.</summary>
public class Operation
{
    /// <summary>Raised once, on success and on failure.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed. The engine has logged this.</summary>
    public string? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1f : 0f;

    internal void Complete(Exception? failure = null)
    {
        IsDone = true;
        Error = failure?.Message;
        if (Error is not null)
        {
            EngineLog.Error(Error);
        }

        Completed?.Invoke();
    }
}
