/*
 * Fires an arrow and settles at that moment what it will hit. Shoot casts a ray along the arrow's
 * line and turns the distance into an arrival time; Hit then starts a routine for each effect,
 * which waits out that time before it acts. Meanwhile moveArrowHit only moves the arrow.
 * destroyArrow removes it after destroyTimeArrowSeconds, arrived or not, so the routines check
 * that it is alive before they touch it.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

// A shot: the ray that finds what the arrow will hit, its flight, and what each kind of target does when it arrives.
public sealed partial class CrossBowMiniGame
{
    public const string CanalGridSignal = "CANAL_GRILE_NODE";
    public const string BellDropSignal = "BELL_DROP";
    public const string BellHitSignal = "BELL_HIT";
    public const string SpoutParticleSignal = "SPOUT_PARTICLE";
    public const string SpoutSignal = "SPOUT";
    public const string AchievementSignal = "CHECK_ACHIEVEMENT";
    public const string JugState = "During";

    /// <summary>The engine's layer that rays pass through.</summary>
    public const int IgnoreRayCastLayer = 2;

    // A jug behind the first breaks a little after it.
    private const float SecondJugDelay = 0.3f;
    private const float BellSwingDelay = 0.5f;

    private void Shoot()
    {
        if (prefabArrow is null || !parentArrowInstancePosRot.IsAlive())
        {
            return;
        }

        var arrow = prefabArrow.SceneObject.Instantiate(parentArrowInstancePosRot).Transform;
        arrow.Reset();
        arrow.SceneObject.SetActive(true);
        // The arrow flies against its own Forward, here as in moveArrowHit, so the two minus signs
        // belong together.
        var line = new Ray(arrow.Position, -arrow.Forward);
        var targets = LayerMask.Named(Layers.CUSTOM_MINIGAME_LAYER);
        Routine flight;
        if (!Rays.Cast(line, out var hit, targets))
        {
            // A miss flies at the same speed for the arrow's whole lifetime: with the defaults, 3
            // s at 10 units a second make 30 units.
            flight = StartRoutine(moveArrowHit(arrow, destroyTimeArrowSeconds, destroyTimeArrowSeconds * shootingSpeedMS));
        }
        else
        {
            // A target 12 units off at speed 10 is reached after 1.2 s; the routines started by
            // Hit wait at least that long.
            var arrival = hit.Distance / shootingSpeedMS;
            flight = StartRoutine(moveArrowHit(arrow, arrival, hit.Distance));
            Hit(hit, arrival, arrow, line, targets);
        }

        StartRoutine(destroyArrow(arrow, flight));
    }

    // The kinds are tested each on its own: one collider may be more than one of them.
    private void Hit(RayHit hit, float arrival, Transform arrow, Ray line, LayerMask targets)
    {
        var struck = hit.Collider;
        if (wineJugs.Find(jug => jug.hitCollider == struck) is { } jug)
        {
            StartRoutine(destroyWineJug(arrival, jug, arrow));
            // Done at once, not on arrival: the second ray starts on this jug's surface and must
            // not find it again, and shots fired before it breaks pass through it too.
            struck.SceneObject.Layer = IgnoreRayCastLayer;
            if (Rays.Cast(new Ray(hit.Point, line.Direction), out var behind, targets)
                && wineJugs.Find(other => other.hitCollider == behind.Collider) is { } second)
            {
                // Only a jug that is the first target behind counts. With an arrival of 1.2 s it
                // breaks at 1.5 s.
                StartRoutine(destroyWineJug(arrival + SecondJugDelay, second, arrow));
            }
        }

        if (canalNodeGrides.Contains(struck))
        {
            StartRoutine(sendSignalAfterSeconds(CanalGridSignal, arrival, arrow));
        }

        if (bellDrop.Contains(struck))
        {
            // The bell is brought to rest at firing; only the signal waits for the arrow.
            if (bellRb.IsAlive())
            {
                (bellRb.Velocity, bellRb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }

            StartRoutine(sendSignalAfterSeconds(BellDropSignal, arrival, arrow));
        }

        if (struck == bell)
        {
            StartRoutine(sendTorqueAfterSeconds(arrival, arrow));
        }

        if (struck == targetDisc)
        {
            StartRoutine(spoutParticle(arrival, arrow, hit.Point));
            // Read at firing, so a call of setSpoutReady during the flight changes nothing for
            // this arrow. The particles come either way.
            if (spoutIsReady)
            {
                StartRoutine(spoutProgress(arrival, arrow));
            }
        }
    }

    private IEnumerator<Wait> moveArrowHit(Transform arrow, float duration, float distance)
    {
        // Both ends are taken once, before the arrow changes parent, so later turns of the bow do
        // not bend the path.
        var start = arrow.Position;
        var end = start - (arrow.Forward * distance);
        if (prentArrowOutOfCrossbow.IsAlive())
        {
            arrow.SetParent(prentArrowOutOfCrossbow);
        }

        // A zero duration still gets one pass, which goes straight to the curve's end. Time is
        // added before the arrow is placed, so the last pass overruns the duration and is clamped
        // to 1.
        for (var elapsed = 0f; elapsed <= duration && arrow.IsAlive();)
        {
            elapsed += Time.Delta;
            var k = Scalar.Clamp01(speedCurve.Evaluate(duration > 0f ? Scalar.Clamp01(elapsed / duration) : 1f));
            arrow.Position = Vector3.LerpClamped(start, end, k);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> destroyArrow(Transform arrow, Routine flight)
    {
        yield return Wait.Seconds(destroyTimeArrowSeconds);
        StopRoutine(flight);
        arrow.IfAlive()?.SceneObject.Destroy();
    }

    // A far target is reached after the arrow is gone; what the hit does happens all the same, only the arrow is not there to hide.
    private IEnumerator<Wait> destroyWineJug(float wait, WineJug jug, Transform arrow)
    {
        yield return Wait.Seconds(wait);
        jug.hitCollider.IfAlive()?.SceneObject.SetActive(false);
        jug.activateTransform.IfAlive()?.SceneObject.SetActive(true);
        jug.animWig.IfAlive()?.Play(JugState, 0, 0f);
        jug.barelValueNode?.Value = 1f;
        arrow.IfAlive()?.SceneObject.SetActive(false);
        // Counted before the achievement signal goes out, so whoever answers it finds the new
        // count and the node already set.
        addShotWineJuge();
        sendCustomSignal(AchievementSignal);
        if (jug.activateTransform.IsAlive())
        {
            Audio.AudioManager.Instance(suppressError: true)?.PlayAudioSound(
                hitBarell, jug.activateTransform.Position, jug.activateTransform);
        }
    }

    private IEnumerator<Wait> sendSignalAfterSeconds(string signal, float wait, Transform arrow)
    {
        yield return Wait.Seconds(wait);
        arrow.IfAlive()?.SceneObject.SetActive(false);
        sendCustomSignal(signal);
        sendCustomSignal(AchievementSignal);
    }

    /// <summary>
    /// The signal marks the arrival; the sound, the torque and the hiding of the arrow come
    /// BellSwingDelay later, so an arrival at 1 s swings the bell at 1.5 s.
    /// </summary>
    private IEnumerator<Wait> sendTorqueAfterSeconds(float wait, Transform arrow)
    {
        yield return Wait.Seconds(wait);
        sendCustomSignal(BellHitSignal);
        yield return Wait.Seconds(BellSwingDelay);
        Play(hitBell);
        arrow.IfAlive()?.SceneObject.SetActive(false);
        if (bellRb.IsAlive())
        {
            bellRb.AddTorque(bellRb.Transform.Up * powerBellTorque);
        }
    }

    private IEnumerator<Wait> spoutParticle(float wait, Transform arrow, Vector3 point)
    {
        yield return Wait.Seconds(wait);
        arrow.IfAlive()?.SceneObject.SetActive(false);
        if (particleHit.IsAlive())
        {
            particleHit.Transform.Position = point;
            particleHit.Play();
        }

        sendCustomSignal(SpoutParticleSignal);
    }

    /// <summary>
    /// Leaves the arrow alone, since spoutParticle runs beside it with the same wait and hides it.
    /// </summary>
    private IEnumerator<Wait> spoutProgress(float wait, Transform arrow)
    {
        yield return Wait.Seconds(wait);
        sendCustomSignal(SpoutSignal);
        sendCustomSignal(AchievementSignal);
    }
}
