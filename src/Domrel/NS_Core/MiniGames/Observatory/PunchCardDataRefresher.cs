using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Fills a card from the progress values of its four rows of five cells.</summary>
public sealed class PunchCardDataRefresher : Component
{
    public PunchCardData? data;
    public ValueNode? A1, A2, A3, A4, A5;
    public ValueNode? B1, B2, B3, B4, B5;
    public ValueNode? C1, C2, C3, C4, C5;
    public ValueNode? D1, D2, D3, D4, D5;

    public void RefreshData() => data?.PuchCardData =
        [.. new[] { A1, A2, A3, A4, A5, B1, B2, B3, B4, B5, C1, C2, C3, C4, C5, D1, D2, D3, D4, D5 }.Select(ValueNode.IsSet)];
}
