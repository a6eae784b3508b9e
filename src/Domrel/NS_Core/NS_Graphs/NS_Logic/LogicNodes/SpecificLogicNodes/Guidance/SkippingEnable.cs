namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches hold-to-skip on or off.</summary>
public sealed class SkippingEnable : ActionNode
{
    public bool enable;

    /// <summary>What a completed hold sends to the current stage.</summary>
    public string signalEvent = "";

    protected override void Act() => SkippingManager.Instance()?.setSkippingEnable(enable, signalEvent);
}
