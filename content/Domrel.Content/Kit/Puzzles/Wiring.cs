/*
 * Subscribes a mini game's scene object to the events of a mechanism's action object, so that the
 * game can judge what the player does with it. The interfaces that the game implements decide
 * which events are asked for, and the type of the action object decides which of the snap, zone
 * and trigger lists can be filled. WorkedIn does the same wiring and then disables the mechanism,
 * leaving it to the game to enable.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;
using static Qrv.Domrel.Core.InputControl.BaseTriggerSnapActionObject;
using static Qrv.Domrel.Core.InputControl.BaseZoneActionObject;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Connects mechanisms to the mini games that judge them.</summary>
public static class Wiring
{
    /// <summary>The game hears all that it has a receiver for, but for the events left out.</summary>
    public static T ReportingTo<T>(this T mechanism, Component game, BasicEvents without = 0)
        where T : Mechanism
    {
        var (receiver, action) = (game.SceneObject, mechanism.Object.GetComponent<BaseActionObject>());
        var events = (game is IStartMovingHandlerActionObject ? BasicEvents.IStartMovingHandler : 0)
            | (game is IPointerUpHandleActionObject ? BasicEvents.IPointerUpHandleActionObject : 0)
            | (game is IInitializePotentialDragHandlerActionObject ? BasicEvents.IInitializePotentialDragHandler : 0);
        // The mask takes out basic events only: a game with the start-moving and pointer-up
        // interfaces, called without the former, is told of pointer-up alone. Snap, zone and
        // trigger events below ignore it.
        mechanism.Tell(receiver, events & ~without);
        if (game is IEndSnappingHandlerActionObject && action is BaseTriggerSnapActionObject snapping)
        {
            // The flag is or-ed in, so flags already set on this receiver's entry stay, such as
            // one from an earlier call.
            Mechanism.EntryFor<SnapEventReceivers, SnapEvents>(snapping.snapEventReceivers, receiver).receiveEvents |=
                SnapEvents.IEndSnappingHandlerActionObject;
        }

        if (game is IStartSnappingHandlerActionObject && action is BaseTriggerSnapActionObject starting)
        {
            Mechanism.EntryFor<SnapEventReceivers, SnapEvents>(starting.snapEventReceivers, receiver).receiveEvents |=
                SnapEvents.IStartSnappingHandlerActionObject;
        }

        if (game is IEnterZoneHandlerActionObject && action is BaseZoneActionObject zoned)
        {
            Mechanism.EntryFor<ZoneEventsReceivers, ZoneEvents>(zoned.zoneEventReceivers, receiver).receiveEvents |=
                ZoneEvents.IEnterZoneHandlerActionObject;
        }

        if (game is IEnterTriggerZoneHandleActionObject && action is BaseCustomTriggerZoneActionObject ranged)
        {
            // Trigger entries keep their flags in triggerEvents, not receiveEvents as the other
            // lists do.
            Mechanism.EntryFor<ZoneTriggerReceivers, TriggerEvents>(ranged.triggerEventReceiver, receiver).triggerEvents |=
                TriggerEvents.IEnterTriggerZone;
        }

        return mechanism;
    }

    /// <summary>The same for one that the game itself puts in reach when it is entered.</summary>
    public static T WorkedIn<T>(this T mechanism, BaseMiniGame game, BasicEvents without = 0)
        where T : Mechanism => mechanism.ReportingTo(game, without).Disabled();
}
