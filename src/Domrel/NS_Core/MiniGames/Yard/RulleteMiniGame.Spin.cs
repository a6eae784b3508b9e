/*
 * Turns the disc by a random number of pockets, then scores the sockets against the marks that
 * came to rest beside them. The lever handler starts Spin, which keeps rouletteIsSpinning true
 * until CheckColors has ended, so a pull can't start a second spin while results are still being
 * read. counterFinish carries over from spin to spin, while the sockets' recorded colours and
 * chips are put back after a spin that does not solve the game.
 */
namespace Qrv.Domrel.Core.MiniGames;

// A spin of the disc, and what the marks that stop by the sockets say.
public sealed partial class RulleteMiniGame
{
    private const float Pocket = 11.25f;
    private const int LeastPockets = 20;
    private const int MostPockets = 39;

    // The first spin leaves the disc off the pockets, as it was found.
    private const float FirstSpinOffset = 5f;

    /// <summary>
    /// Open has to equal a socket's eventToOpenSocket, because CheckColors finds the socket by it
    /// to learn which signal closes it again.
    /// </summary>
    private static readonly (string Open, string Close)[] Sides =
    [
        ("UnlockLeftSocket", "LockLeftSocket"), ("UnlockTopSocket", "LockTopSocket"),
        ("UnlockRightSocket", "LockRightSocket"), ("UnlockBottomSocket", "LockBottomSocket"),
    ];

    private IEnumerator<Wait> Spin()
    {
        LockEverything();
        rouletteIsSpinning = true;
        // 20 pockets make 225 degrees and 39 make 438.75.
        var angle = Chance.Range(LeastPockets, MostPockets + 1) * Pocket;
        if (!firstTimeHandleRulete)
        {
            firstTimeHandleRulete = true;
            angle += FirstSpinOffset;
        }

        Play(rulleteRotates);
        yield return Motions?.rotationCustom(
            rulleteCircle, rotationDurationCircle, phaseCurveRotation, rotationAngleZ: angle, worldRotation: false);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(CheckColors());
        rouletteIsSpinning = false;
        UnlockEverything();
    }

    private IEnumerator<Wait> CheckColors()
    {
        var matched = false;
        foreach (var socket in socketChips)
        {
            if (socket.eventToOpenSocket.Length == 0 || !colorPoints.Exists(mark => IsNear(mark, socket) && mark.color == socket.color))
            {
                continue;
            }

            matched = true;
            sendCustomSignal(socket.eventToOpenSocket);
            yield return Wait.Seconds(0.5f);
            // counterFinish doubles as the index of the next indicator: after one earlier success,
            // two matches turn indicators 1 and 2 and leave it at 3.
            if (counterFinish < Locks)
            {
                Play(lockIndicator2Rotates);
                yield return Motions?.rotationCustom(
                    rulleteIndicatorLocks.ElementAtOrDefault(counterFinish), 0.5f, phaseCurveRotation, rotationAngleY: 180f,
                    worldRotation: false);
                counterFinish++;
            }
        }

        CheckEndMiniGame();
        if (IsMiniGameFinished())
        {
            yield break;
        }

        roulleteLever.IfAlive()?.deactivateAO(true, true, true, false);
        yield return Wait.Seconds(0.25f);
        LockLever();
        yield return Wait.Seconds(matched ? 1f : 0.5f);
        foreach (var (open, close) in Sides)
        {
            if (socketChips.Find(socket => socket.eventToOpenSocket == open) is { } socket
                && colorPoints.Find(mark => IsNear(mark, socket)) is { } mark && mark.color == socket.color)
            {
                sendCustomSignal(close);
                yield return Wait.Seconds(0.5f);
            }
        }

        // The loop above compares the current colours, so the starting ones can go back only after
        // it.
        socketChips.ForEach(each => (each.color, each.chip) = (each.initColor, each.initAO));
        sendCustomSignal(ResetSignal);
    }

    private bool IsNear(ColorPoints mark, SocketChip socket) => AreWithin(mark.position, socket.position, distanceToCalculateCollors);
}
