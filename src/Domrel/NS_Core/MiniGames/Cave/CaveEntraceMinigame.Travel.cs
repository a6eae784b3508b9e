/*
 * Works out the selector's travel from the disc at which it stands. UpdateDiscSelectorAO walks
 * left and right through neighbours whose facing gates are both open, then sets the start and end
 * points of the travel. Snaps then places one rest per reachable disc, as a fraction of that
 * travel, so the two points must be set before it runs.
 */
using static Qrv.Domrel.Core.InputControl.SnapLinearBasicMovementCustomDefinedActionObject;

namespace Qrv.Domrel.Core.MiniGames;

// How far the selector may slide, and where it rests, for the discs as they are turned now.
public sealed partial class CaveEntraceMinigame
{
    /// <summary>Nothing changes while the selector stands at no disc.</summary>
    public void UpdateDiscSelectorAO()
    {
        if (selectorPosition < 0 || selectorPosition >= discs.Length || selectorAO.IfAlive() is not { } selector)
        {
            return;
        }

        var (first, last) = (selectorPosition, selectorPosition);
        while (LeftOpen(first))
        {
            first--;
        }

        while (RightOpen(last))
        {
            last++;
        }

        // The outermost discs can be open on their outer side with no open neighbour beyond; the
        // travel then reaches on to gateOpenMaxShift instead of ending at the disc.
        var (openLeft, openRight) = (GateOpen(discs[first].left), GateOpen(discs[last].right));
        selector.startPoint = openLeft ? discs[first].left.gateOpenMaxShift : discs[first].selectorLocation;
        selector.endPoint = openRight ? discs[last].right.gateOpenMaxShift : discs[last].selectorLocation;
        selector.refreshSnapsPositions(Snaps(first, last, openLeft, openRight));
    }

    private List<SnapInfo> Snaps(int first, int last, bool openLeft, bool openRight)
    {
        var (start, end) = (selectorAO?.startPoint.IfAlive()?.Position ?? default, selectorAO?.endPoint.IfAlive()?.Position ?? default);
        float PhaseOf(int disc) => discs[disc].selectorLocation.IfAlive() is { } at ? InversePhase(start, end, at.Position) : 0f;

        if (first == last)
        {
            // A single disc has its rest at the end of the travel that is shut, or at its own
            // phase when both sides are open. With both shut it rests at 0.
            return [(openLeft, openRight) switch
            {
                (true, true) when PhaseOf(first) is var p => new SnapInfo { snapLeft = p, snapPoint = p, snapRight = 1f - p },
                (true, false) => new SnapInfo { snapLeft = 1f, snapPoint = 1f, snapRight = 0f },
                _ => new SnapInfo { snapLeft = 0f, snapPoint = 0f, snapRight = 1f },
            }];
        }

        // Rests at 0, 0.4 and 1 get these left and right ranges: 0 and 0.2, 0.2 and 0.3, 0.3 and
        // 0.
        var snaps = new List<SnapInfo>();
        for (var disc = first; disc <= last; disc++)
        {
            snaps.Add(new SnapInfo { snapPoint = PhaseOf(disc) });
        }

        // Each gap between two rests is split at its middle, and the ends reach the ends of the travel.
        snaps[0].snapLeft = snaps[0].snapPoint;
        snaps[^1].snapRight = 1f - snaps[^1].snapPoint;
        for (var i = 0; i + 1 < snaps.Count; i++)
        {
            var half = (snaps[i + 1].snapPoint - snaps[i].snapPoint) / 2f;
            (snaps[i].snapRight, snaps[i + 1].snapLeft) = (half, half);
        }

        return snaps;
    }

    /// <summary>
    /// Projects the point onto the line from start to end: 0 at start, 1 at end, not clamped. A
    /// travel of no length gives 0, which avoids a division by zero.
    /// </summary>
    private static float InversePhase(Vector3 start, Vector3 end, Vector3 at) =>
        Vector3.DistanceSquared(start, end) is var length and > 0f ? Vector3.Dot(end - start, at - start) / length : 0f;

    private bool GateOpen(SideDescriptor side) => side.gateTester.IfAlive() is { } tester
        && Array.Exists(side.gates, gate => gate.IfAlive() is { } at && Vector3.Distance(at.Position, tester.Position) < maxDistanceDeviation);

    /// <summary>
    /// Both facing sides must be open, and the index check comes first so that the neighbour is
    /// never read outside the array.
    /// </summary>
    private bool LeftOpen(int disc) => disc > 0 && GateOpen(discs[disc].left) && GateOpen(discs[disc - 1].right);

    private bool RightOpen(int disc) => disc + 1 < discs.Length && GateOpen(discs[disc].right) && GateOpen(discs[disc + 1].left);
}
