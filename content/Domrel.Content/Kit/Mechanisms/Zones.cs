/*
 * Makes trigger spheres on the zone layer, and cues for a mechanism entering or leaving them.
 * SnapZone and TriggerZone differ only in the component they add to the sphere. Enters and Leaves
 * both go through Meets, which works when a script takes the cue: it has the mechanism's action
 * report to that script's handler, then has the script listen.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.BaseZoneActionObject;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Places that notice a mechanism's grip.</summary>
public static class Zones
{
    /// <summary>Pulls in a chip that is let go touching it. It must lie on the board, and no chip may touch two at once.</summary>
    public static SnapZone SnapZone(this SceneObject holder, string name, Vector3 at, float radius = 0.01f) =>
        holder.Zone(name, at, radius).AddComponent<SnapZone>();

    public static TriggerZone TriggerZone(this SceneObject holder, string name, Vector3 at, float radius = 0.01f) =>
        holder.Zone(name, at, radius).AddComponent<TriggerZone>();

    public static Cue Enters(this Mechanism mechanism, BaseZone zone) => mechanism.Meets(zone, ZoneEvents.IEnterZoneHandlerActionObject);

    public static Cue Leaves(this Mechanism mechanism, BaseZone zone) => mechanism.Meets(zone, ZoneEvents.IExitZoneHandlerActionObject);

    private static SceneObject Zone(this SceneObject holder, string name, Vector3 at, float radius)
    {
        var zone = holder.Child(name, at);
        zone.Layer = GameLayers.Of(Layers.ZONE_LAYER);
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return zone;
    }

    private static Cue Meets(this Mechanism mechanism, BaseZone zone, ZoneEvents what) => script =>
    {
        // Without a zone action there is nothing to register with, but the script still gets its
        // listening node.
        if (mechanism.Object.GetComponent<BaseZoneActionObject>() is { } action)
        {
            // The flag is added to those already in the entry, so asking for Leaves does not undo
            // an earlier Enters.
            Mechanism.EntryFor<ZoneEventsReceivers, ZoneEvents>(action.zoneEventReceivers, script.Handler.SceneObject)
                .receiveEvents |= what;
        }

        // The node is given names, not objects, so zones that a script must tell apart need
        // different names.
        return script.Listen(new CustomAOZoneEventVerifer { customSignal = mechanism.Object.Name, zoneSignal = zone.Name, events = what });
    };
}
