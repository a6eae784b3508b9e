namespace Qrv.Engine.Input;

/// <summary>Turns devices into events for the <see cref="Input.EventSystem"/> on its object, which runs one module at a time.</summary>
public abstract class InputModule : Component
{
    /// <summary>Present whenever the event system calls the module.</summary>
    protected EventSystem EventSystem =>
        field ??= GetComponent<EventSystem>() ?? throw new InvalidOperationException("An input module needs an event system beside it.");

    public virtual bool IsModuleSupported() => true;

    /// <summary>Whether it asks to take over. While none asks, the current one stays, or else the first supported one runs.</summary>
    public abstract bool ShouldActivateModule();

    public abstract void ActivateModule();

    /// <summary>It must let go of whatever it holds pressed or hovered.</summary>
    public abstract void DeactivateModule();

    /// <summary>Once per frame, before the frame hooks.</summary>
    public abstract void Process();
}
