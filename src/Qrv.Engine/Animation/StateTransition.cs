namespace Qrv.Engine.Animation;

/// <summary>A way into a state, taken as soon as all that it asks for holds.</summary>
public sealed class StateTransition
{
    public string To = "";

    /// <summary>Of the cross-fade, in seconds.</summary>
    public float Duration;

    /// <summary>The normalised time that the current state must have reached, if any.</summary>
    public float? ExitTime;

    /// <summary>The name of a parameter, or empty.</summary>
    public string Parameter = "";

    /// <summary>What it must be. A switch or a trigger is 1 when on; taking the transition resets a trigger.</summary>
    public int Value = 1;
}
