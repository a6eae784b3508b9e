/*
 * Keeps the list of objects being held and a timer that runs from the first grab. A grab adds its
 * object and a release removes it; other code asks whether anything is held and whether the timer
 * still runs.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.General.InputControl;

public sealed partial class PhysicRayCaster
{
    private readonly List<BaseActionObject> actionObjects = [];
    private Routine? AOTimerCouritine;

    /// <summary>
    /// The timer, in game seconds, runs only for the first object. Until it is over, the grab may still become a gesture.
    /// </summary>
    public void addNewActionObject(BaseActionObject ao, float timer)
    {
        // A second object stops the timer and leaves null here, so isAOTimerActive turns false at
        // once, however much time was left.
        StopRoutine(AOTimerCouritine);
        AOTimerCouritine = actionObjects.Count == 0 && IsRunning ? StartRoutine(GrabTimer(timer)) : null;
        actionObjects.Add(ao);
    }

    public void removeActionObject(BaseActionObject ao)
    {
        actionObjects.Remove(ao);
        if (actionObjects.Count == 0)
        {
            StopRoutine(AOTimerCouritine);
        }
    }

    public bool isAOUnderControl() => actionObjects.Count > 0;

    public bool isAOUnderControl(out int multiInputAOCount)
    {
        // Three held objects, two of them with MultiInputEnabled, give 2; a count of 0 can still
        // come with true.
        multiInputAOCount = 0;
        foreach (var held in actionObjects)
        {
            multiInputAOCount += held.MultiInputEnabled ? 1 : 0;
        }

        return isAOUnderControl();
    }

    public bool isAOTimerActive() => AOTimerCouritine is { IsRunning: true };

    public void ReleaseAllAOsForInStageZoom()
    {
        // Walks a copy, because a removal from the list during the loop would make foreach throw.
        foreach (var held in actionObjects.ToArray())
        {
            held.deactivateAO(deactivateColliders: false, stopAO: false);
        }
    }

    private static IEnumerator<Wait> GrabTimer(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
