using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A gun that sweeps a map of twenty parts in a fixed rhythm and shoots at each part whose cell is punched in the card, eight shots
/// at most. What it breaks is kept in progress values, and shown again by <see cref="Load"/>.
/// </summary>
public sealed class CH3_BreakingMapWithGun : Component
{
    public const int maxNumberOfShots = 8;

    /// <summary>Seconds before the first slot.</summary>
    public const float startWaitV2 = 1.3666667f;

    /// <summary>Seconds from a shot to the break.</summary>
    public const float projectileDelayV2 = 0.1f;

    /// <summary>Seconds from the break to the next slot.</summary>
    public const float nextShotDelayV2 = 0.6333333f;

    public List<BreakingPart> allParts = [];
    public AudioItemID? fireAudioItemID;
    public AudioItemID? firingGunSequence;
    public Animator? gunFiringAnimator;
    public string gunFiringAnimationState = "DuringFirst";
    public Animator? gunSingleFireAnimator;
    public string gunSingleFireAnimationState = "DuringFirst";
    public string signalOnFire = "cameraNudgeOnFire";

    /// <summary>The object whose signal handler hears of every shot.</summary>
    public SceneObject? IReceiveSignalHandler;

    public Transform? ammoNumberDisplay;

    /// <summary>The counter's poses: index 7 shows eight shots left, index 0 one.</summary>
    public List<Transform?> ammoNumberDisplayOptions = [];

    public Curve shotCounterCurve = new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 0f, 0f));
    public float shotCounterDuration = 0.1f;

    private IReceiveSignalHandler? receiveSignalHandler;

    /// <summary>Starts a run. Graphs call this by name.</summary>
    public void StartFiring() => StartRoutine(Firing());

    /// <summary>Shows the parts that were broken before, without a sound. Graphs call this by name.</summary>
    public void Load()
    {
        foreach (var part in allParts)
        {
            if (ValueNode.IsSet(part.partBrokenVN))
            {
                ShowBroken(part);
            }
        }
    }

    protected override void OnCreate() =>
        receiveSignalHandler = IReceiveSignalHandler.IfAlive()?.GetComponent<IReceiveSignalHandler>();

    private static void ShowBroken(BreakingPart part)
    {
        part.toActivateOnBroken.ForEach(shown => shown.IfAlive()?.SetActive(true));
        part.toDeActivateOnBroken.ForEach(hidden => hidden.IfAlive()?.SetActive(false));
    }

    private static void Play(AudioItemID? sound) => AudioManager.Instance(suppressError: true)?.PlayAudioSound(sound);

    // Each wait is counted frame by frame from what the one before ran over, so that the rhythm keeps its beat over the whole run.
    private IEnumerator<Wait> Firing()
    {
        gunFiringAnimator.IfAlive()?.Play(gunFiringAnimationState);
        Play(firingGunSequence);
        var lag = 0f;
        for (lag -= startWaitV2; lag < 0f; lag += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        var shotsFired = 0;
        foreach (var part in allParts)
        {
            var shoots = ValueNode.IsSet(part.cardPunchedVN) && shotsFired < maxNumberOfShots;
            if (shoots)
            {
                var pose = ammoNumberDisplayOptions.ElementAtOrDefault(maxNumberOfShots - 1 - shotsFired);
                CustomCoroutinesManager.Instance(suppressError: true)?.move(ammoNumberDisplay, pose, shotCounterDuration, shotCounterCurve);
                gunSingleFireAnimator.IfAlive()?.Play(gunSingleFireAnimationState);
                Play(fireAudioItemID);
                receiveSignalHandler?.OnReceiveSignal(this, signalOnFire, sendOutOfCurrentStage: true);
            }

            for (lag -= projectileDelayV2; lag < 0f; lag += Time.Delta)
            {
                yield return Wait.NextFrame;
            }

            if (shoots && !ValueNode.IsSet(part.partBrokenVN))
            {
                part.partBrokenVN?.Value = 1f;
                ShowBroken(part);
            }

            shotsFired += shoots ? 1 : 0;
            for (lag -= nextShotDelayV2; lag < 0f; lag += Time.Delta)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>One part of the map, the card cell that aims at it, and what shows it broken.</summary>
    public sealed class BreakingPart
    {
        public ValueNode? cardPunchedVN;
        public ValueNode? partBrokenVN;
        public List<SceneObject?> toActivateOnBroken = [];
        public List<SceneObject?> toDeActivateOnBroken = [];
    }
}
