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
            yield return Wait.For(PlayAnimProfile(profile));
        }
    }

    private IEnumerator<Wait> PlayAnimProfile(CritAnimationProfile profile)
    {
        objectRoot.IfAlive()?.SceneObject.SetActive(true);
        for (var elapsed = 0f; elapsed < profile.duration && objectRoot.IsAlive() && profile.crv.IsAlive(); elapsed += Time.Delta)
        {
            var along = profile.distanceMod.Evaluate(elapsed / profile.duration);
            objectAnimator?.Speed = profile.animSpeedMod.Evaluate(elapsed / profile.duration) * profile.maxSpeed;
            objectRoot.SetPose(profile.crv.PositionAt(along), Quaternion.LookRotation(profile.crv.TangentAt(along)));
            yield return Wait.NextFrame;
        }

        objectRoot.IfAlive()?.SceneObject.SetActive(false);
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
