using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A puzzle whose levers and dials are in reach only while it is entered, and whose sequences lock the controls.</summary>
public abstract class WorkedMiniGame : BaseMiniGame
{
    private readonly Stack<ControlLock> _locks = new();

    protected virtual IEnumerable<BaseActionObject?> Handles => [];

    protected static CustomCoroutinesManager? Motions => CustomCoroutinesManager.Instance();

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        SetUsable(true);
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        SetUsable(false);
    }

    protected static void Play(AudioItemID? sound) => AudioManager.Instance(suppressError: true)?.PlayAudioSound(sound);

    protected static bool AreWithin(Transform? a, Transform? b, float distance) =>
        a.IsAlive() && b.IsAlive() && Vector3.Distance(a.Position, b.Position) <= distance;

    /// <summary>The first of those whose place is nearest to the point, if any has a place.</summary>
    protected static T? Nearest<T>(List<T> places, Func<T, Transform?> placeOf, Vector3 point)
        where T : class
    {
        T? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var place in places)
        {
            if (placeOf(place) is { } at && at.IsAlive() && Vector3.DistanceSquared(at.Position, point) is var distance && distance < best)
            {
                (nearest, best) = (place, distance);
            }
        }

        return nearest;
    }

    /// <summary>Whether the dial lies in the range of a snap with one of these angles.</summary>
    protected static bool RestsAt(SnapNormalRotationActionObject? dial, List<float> angles) =>
        dial.IfAlive()?.getCurrentSnapInfoIfExist() is { } snap && angles.Contains(snap.snapAngle);

    protected virtual void SetUsable(bool usable)
    {
        foreach (var handle in Handles)
        {
            if (usable)
            {
                handle.IfAlive()?.enabledAllRigidBodyColliders(true);
            }
            else
            {
                handle.IfAlive()?.deactivateAO();
            }
        }
    }

    protected void LockEverything() => _locks.Push(ControlLock.Take(LogicControllerManager.Everything));

    protected void UnlockEverything()
    {
        if (_locks.TryPop(out var held))
        {
            held.Release();
        }
    }

    // Routines end with their object's deactivation, and would take their locks along.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            ReleaseLocks();
        }
    }

    protected override void OnDestroy() => ReleaseLocks();

    private void ReleaseLocks()
    {
        while (_locks.Count > 0)
        {
            UnlockEverything();
        }
    }
}
