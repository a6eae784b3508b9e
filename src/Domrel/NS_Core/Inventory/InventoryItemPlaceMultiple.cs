using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Inventory;

/// <summary>A place that takes any of several items, and says in its signal which it got.</summary>
public sealed class InventoryItemPlaceMultiple : InventoryItemPlace
{
    public List<InventoryObject?> ItemsToPlace = [];

    public override void OnPointerEnter(PointerEvent eventData) => InventoryManager.Instance()?.PEnterMultiple(ItemsToPlace, eventData.Position);

    public override void SendSignalIfCorrect(InventoryObject currentDraggingObject)
    {
        if (ItemsToPlace.Contains(currentDraggingObject))
        {
            CorrectItemSendSignalMultiple($"_Place_{currentDraggingObject.Name}");
        }
        else
        {
            Refuse();
        }
    }

    public void CorrectItemSendSignalMultiple(string theRest) => Send(eventName + theRest);
}
