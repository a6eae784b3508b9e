/*
 * Carries one shot from launch to arrival, as a coroutine started with the route and verdict
 * already chosen. It lets go of the launcher, waits under a lock, slides a new puck along the
 * spline and then either leaves it at the end or swaps it for the ejected one. A correct shot ends
 * in the finish check, any other in the puckEnded signal.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class CH3_WallWithHoles
{
    private static AudioManager? Sounds => AudioManager.Instance(suppressError: true);

    private static void Place(Transform? thing, Vector3 position, Quaternion rotation)
    {
        if (thing.IsAlive())
        {
            (thing.Position, thing.Rotation) = (position, rotation);
        }
    }

    private IEnumerator<Wait> puckCoroutine(Spline route, bool ejects, bool correct)
    {
        puckFireAO.IfAlive()?.releaseObject(false);
        LockEverything();
        yield return Wait.Seconds(FireLockSeconds);
        UnlockEverything();
        sendCustomSignal(puckFiredSignal, outOfCurrentStage: true);

        // A route 10 units long at speed 5 takes 2 seconds; the minimum keeps the divisor above
        // zero.
        var duration = route.Length / MathF.Max(MinimumSpeed, puckSpeed);
        var start = route.PositionAt(0f);
        puckReadyToFire.IfAlive()?.Position = start;
        // The waiting puck lends its pose to the new one before it is hidden.
        var rotation = puckReadyToFire.IfAlive()?.Rotation ?? Quaternion.Identity;
        var puck = simplePuckPrefab.IfAlive()?.Instantiate();
        Place(puck, start, rotation);
        puckReadyToFire.IfAlive()?.SceneObject.SetActive(false);
        var trail = puck is null ? null : puckTrailPrefab.IfAlive()?.Instantiate(puck);
        Sounds?.PlayAudioSound(puckSlidingAudioItemID, start, puck);

        for (var elapsed = 0f; elapsed < duration;)
        {
            // Time is added before placing, so the last step overshoots and is clamped to the
            // route's end. The loop runs its full time even if the puck is gone.
            elapsed += Time.Delta;
            puck.IfAlive()?.Position = route.PositionAt(Scalar.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }

        Sounds?.StopAudioSound(puckSlidingAudioItemID);
        puck.IfAlive()?.Position = route.PositionAt(1f);
        if (correct || !ejects || !puck.IsAlive())
        {
            if (trail.IsAlive())
            {
                // Detached from the puck, the trail is removed on its own after its duration.
                trail.Transform.SetParent(null);
                trail.SceneObject.Destroy(trail.Duration);
            }
        }
        else
        {
            var ejected = ejectedPuckPrefab.IfAlive()?.Instantiate();
            Place(ejected, puck.Position, puck.Rotation);
            // Handed over before the sliding puck, its parent until now, is switched off.
            trail.IfAlive()?.Transform.SetParent(ejected);
            Sounds?.PlayAudioSound(puckEjectedAudioItemID, puck.Position, ejected);
            puck.SceneObject.SetActive(false);
        }

        if (correct)
        {
            // Set before the check because IsMiniGameFinished reads it, and a later shot may have
            // changed selectedCurve meanwhile.
            correctShotArrived = true;
            CheckEndMiniGame();
        }
        else
        {
            sendCustomSignal(puckEndedSignal, outOfCurrentStage: true);
        }
    }
}
