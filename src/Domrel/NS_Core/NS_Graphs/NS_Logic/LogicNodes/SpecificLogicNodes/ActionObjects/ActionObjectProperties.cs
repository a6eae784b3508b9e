/*
 * Applies a series of steps to the action object that ActionObjectNode resolves, in a fixed order:
 * notifications, initial values, trigger check, receivers, release, stop, hard initialisation.
 * Each step but the first has its own flag, so one run can do several.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an action object's notifications, and may rewire, release, stop or initialise it.</summary>
public sealed class ActionObjectProperties : ActionObjectNode<BaseActionObject>
{
    /// <summary>Always written.</summary>
    public bool sendBasicEvents;

    public bool checkTriggers;
    public bool initValuesAO;
    public bool setEventReceivers;

    /// <summary>What each of <see cref="receiversGO"/> hears. One with no entry here hears nothing.</summary>
    public List<BaseActionObject.BasicEvents> flags = [];

    public ObjectIDListForLogicNode receiversGO = new();
    public bool releaseAO;
    public bool stopObject;
    public bool hardINITAO;

    protected override void ActOn(BaseActionObject target)
    {
        target.sendTriggers = sendBasicEvents;
        if (initValuesAO)
        {
            target.firstInitValues();
        }

        // This check comes before the receivers are replaced below, so it runs while the old list
        // is still in place.
        if (checkTriggers)
        {
            target.Enabled = true;
            target.checkAllTriggersOnce();
        }

        if (setEventReceivers)
        {
            // Select numbers the entries before Where drops the unresolved ones, so flags stay
            // matched: if the second of three receivers is missing, the third still gets flags[2].
            target.eventReceivers = [.. receiversGO.List.Select(Receiver).Where(entry => entry.receiver is not null)];
            target.refreshEventReceivers();
        }

        if (releaseAO)
        {
            target.releaseObject();
        }

        if (stopObject)
        {
            target.stopObject(sleepRigidBody: true);
        }

        if (hardINITAO)
        {
            target.hardInitAO();
        }
    }

    private BaseActionObject.BasicEventReceivers Receiver(ObjectID? id, int index) =>
        new(Resolve<Transform>(id)?.SceneObject, flags.ElementAtOrDefault(index));
}
