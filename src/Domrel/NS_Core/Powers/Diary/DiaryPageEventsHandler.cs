using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Powers;

/// <summary>The pointer's way to a sheet of the diary.</summary>
public sealed class DiaryPageEventsHandler : SheetEventsHandler
{
    public DiaryPage? DiaryPageParent;

    protected override BookSheet? Sheet => DiaryPageParent.IfAlive();
}
