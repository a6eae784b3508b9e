namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The pointer's way to a sheet of the chronicle.</summary>
public sealed class KronikPageEventsHandler : SheetEventsHandler
{
    public KronikaPage? KronikaPageParent;

    protected override BookSheet? Sheet => KronikaPageParent.IfAlive();
}
