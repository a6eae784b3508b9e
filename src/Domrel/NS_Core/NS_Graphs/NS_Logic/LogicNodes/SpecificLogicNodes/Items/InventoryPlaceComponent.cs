/*
 * Finds an object, adds an item place to it or takes the one it has, and writes the node's
 * settings into that place. The node stops quietly if the object or the place is not found.
 */
using Qrv.Domrel.Core.Inventory;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Makes, changes or removes the place on an object where an item can be used.</summary>
public sealed class InventoryPlaceComponent : ActionNode
{
    public ObjectID? objectToChange;
    public bool newInventoryItemPlace;
    /// <summary>
    /// Matters only for a new place: an existing one keeps its layer setting.
    /// </summary>
    public bool dontOverrideLayer;
    public InventoryObject? itemToPlace;
    public bool sendToCurrentStage;
    public ObjectID? graphicalLogicHandlerID;
    public string eventName = "";
    public bool removeWholeComponent;

    protected override void Act()
    {
        if (Resolve<Transform>(objectToChange)?.SceneObject is not { } holder)
        {
            return;
        }

        var place = newInventoryItemPlace ? holder.Add(new InventoryItemPlace { setLayerOnInit = !dontOverrideLayer }) : holder.GetComponent<InventoryItemPlace>();
        if (place is null)
        {
            return;
        }

        (place.ItemToPlace, place.sendToCurrentStage, place.eventName) = (itemToPlace, sendToCurrentStage, eventName);
        // An unset ID clears the handler that an existing place had, and does not leave it as it
        // was.
        place.graphicalLogicHandler = graphicalLogicHandlerID is null ? null : Resolve<GraphicalLogicHandler>(graphicalLogicHandlerID);
        if (removeWholeComponent)
        {
            place.Destroy();
        }
    }
}
