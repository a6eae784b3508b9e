using Qrv.Engine.Animation;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Now and then, runs a small animal along one of its paths.</summary>
public sealed class CritterAnimation : Component
{
    /// <summary>Shown only while it runs.</summary>
    public Transform? objectRoot;

    public Animator? objectAnimator;
    public bool playAnimProfileLoopFromStart = true;
    public float PauseMin;
    public float PauseMax = 5f;

    /// <summary>From 0 up, the only path that the loop takes.</summary>
    public int DEBUGINDEX = -1;

    public List<CritAnimationProfile> possibleAnimations = [];

    /// <summary>Ends the loop for good. An index that is no path does nothing.</summary>
    public void PlayAnimProfile(int animProfileIdx)
    {
        if (possibleAnimations.ElementAtOrDefault(animProfileIdx) is { } profile)
        {
            StopAllRoutines();
            objectRoot.IfAlive()?.SceneObject.SetActive(false);
            StartRoutine(PlayAnimProfile(profile));
        }
    }

    protected override void OnStart()
    {
        if (playAnimProfileLoopFromStart)
        {
            StartRoutine(PlayAnimProfileLoop());
        }
    }

    private IEnumerator<Wait> PlayAnimProfileLoop()
    {
        while (possibleAnimations.ElementAtOrDefault(DEBUGINDEX >= 0 ? DEBUGINDEX : Chance.Range(0, possibleAnimations.Count)) is { } profile)
        {
            yield return Wait.Seconds(Chance.Range(PauseMin, PauseMax));

            // Run here rather than as a routine of its own, which would allocate for every run of a critter at rest in the room.
            objectRoot.IfAlive()?.SceneObject.SetActive(true);
            for (var elapsed = 0f; Pose(profile, elapsed); elapsed += Time.Delta)
            {
                yield return Wait.NextFrame;
            }

            objectRoot.IfAlive()?.SceneObject.SetActive(false);
        }
    }

    private IEnumerator<Wait> PlayAnimProfile(CritAnimationProfile profile)
    {
        objectRoot.IfAlive()?.SceneObject.SetActive(true);
        for (var elapsed = 0f; Pose(profile, elapsed); elapsed += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        objectRoot.IfAlive()?.SceneObject.SetActive(false);
    }

    /// <summary>False once the run is over.</summary>
    private bool Pose(CritAnimationProfile profile, float elapsed)
    {
        if (elapsed >= profile.duration || objectRoot is not { } root || !root.IsAlive() || profile.crv is not { } path || !path.IsAlive())
        {
            return false;
        }

        var along = profile.distanceMod.Evaluate(elapsed / profile.duration);
        objectAnimator?.Speed = profile.animSpeedMod.Evaluate(elapsed / profile.duration) * profile.maxSpeed;
        root.SetPose(path.PositionAt(along), Quaternion.LookRotation(path.TangentAt(along)));
        return true;
    }

    /// <summary>One path. Both curves are over the fraction of the duration.</summary>
    public sealed class CritAnimationProfile
    {
        public float duration = 5f;
        public Spline? crv;
        public Curve distanceMod = Curve.Linear();
        public float maxSpeed = 1f;
        public Curve animSpeedMod = Curve.Constant(1f);
    }
}
