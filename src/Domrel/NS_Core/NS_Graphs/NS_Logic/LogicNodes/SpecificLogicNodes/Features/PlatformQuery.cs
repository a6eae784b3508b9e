namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A fork that the graph's author sets: the first output for a desktop. It does not look at the device.</summary>
public sealed class PlatformQuery : ConditionNode
{
    public PlatformEnum platformEnum;

    public enum PlatformEnum { Desktop, Mobile }

    protected override bool Holds() => platformEnum == PlatformEnum.Desktop;
}
