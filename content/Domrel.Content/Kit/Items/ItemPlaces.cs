using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Where items are found and where they are used. Each also puts itself right after a load.</summary>
public static class ItemPlaces
{
    /// <summary>So that a small thing is not hard to hit.</summary>
    private const float SmallestTarget = 0.1f;

    // A press this far off an item's outline, on a picture of this height, still takes it: a finger or a hurried hand misses by so much.
    private const float ReachPixels = 24f;
    private const float PictureHeight = 720f;

    /// <summary>A click on the object takes the item and sets the value. The chain goes on once the player has looked at it.</summary>
    /// <param name="stage">From which it can be taken.</param>
    /// <param name="item">What is taken.</param>
    /// <param name="lying">The item as it lies there. While it is hidden or behind a blocking collider, it cannot be taken.</param>
    /// <param name="taken">Usually a checkpoint.</param>
    /// <param name="until">The value with which the player no longer has it.</param>
    /// <param name="alsoFrom">Other stages from which it is seen and can be taken.</param>
    public static Chain Offers(
        this Stage stage, Item item, SceneObject lying, ValueNode taken, ValueNode? until = null, params Stage[] alsoFrom)
    {
        var extent = Place.Extent(lying) ?? default;
        var margin = alsoFrom.Append(stage).Max(seen => Reach(seen, lying.Transform.TransformPoint(extent.Center)));
        var take = Target(lying, Layers.INVENTORY_PICK_LAYER, new Bounds(extent.Center, extent.Size + new Vector3(2f * margin)))
            .Add(new InventoryItemTake { ItemToTake = item.Asset, setLayerOnInit = false, eventName = $"Take_{item.Asset.Name}" });
        stage.Owns(take.SceneObject);
        var chapter = Script.Of(take.SceneObject.Scene?.Manager<LoadingGameManager>().SceneObject ?? stage.Control.SceneObject);
        chapter.OnLoad(taken).Hide(lying);
        chapter.Holds(item, taken, until);
        foreach (var other in alsoFrom)
        {
            other.Owns(take.SceneObject).When(take.eventName).Once(taken).Hide(lying).EndTutorial().Give(item);
        }

        return stage.When(take.eventName).Once(taken).Hide(lying).EndTutorial().Give(item);
    }

    // How far, in metres, the reach goes round a thing at that point in the world, seen from the stage.
    private static float Reach(Stage stage, Vector3 at)
    {
        var seenAcross = 2f * Vector3.Distance(stage.Eye, at) * MathF.Tan(stage.Node.StageFOV * MathF.PI / 360f);
        return seenAcross * ReachPixels / PictureHeight;
    }

    /// <summary>After a load, the player has the item if the one value is set and the other is not.</summary>
    public static void Holds(this IScripted chapter, Item item, ValueNode from, ValueNode? until = null) =>
        (until is null ? chapter.OnLoad(from) : chapter.OnLoad(from).Unless(until)).GiveQuietly(item);

    /// <summary>The item can be dropped on a box of that name and size. The chain goes on when it has been, and has left the inventory.</summary>
    public static Chain Accepts(this Stage stage, Item item, SceneObject on, string name, Bounds box)
    {
        var place = Target(on.CreateChild(name), Layers.INVENTORY_PLACE_LAYER, box)
            .Add(new InventoryItemPlace { ItemToPlace = item.Asset, setLayerOnInit = false, eventName = $"Place_{name}" });

        // Its layer wins over all that can be worked, so it is there only while something is being carried.
        place.SceneObject.StartHidden();
        stage.When(InventoryManager.BEGIN_DRAG_EVENT + item.Asset.Name).Show(place.SceneObject);
        stage.When(InventoryManager.END_DRAG_EVENT + item.Asset.Name).Hide(place.SceneObject);
        return stage.When(place.eventName).Hide(place.SceneObject).TakeAway(item);
    }

    /// <summary>
    /// Any of the items can be dropped on a box of that name and size. Returns a chain for each item, in their order, which goes on when
    /// that one has been dropped there and has left the inventory.
    /// </summary>
    public static IReadOnlyList<Chain> AcceptsAny(this Stage stage, SceneObject on, string name, Bounds box, params Item[] items)
    {
        var place = Target(on.CreateChild(name), Layers.INVENTORY_PLACE_LAYER, box).Add(new InventoryItemPlaceMultiple
        {
            ItemsToPlace = [.. items.Select(item => item.Asset)],
            setLayerOnInit = false,
            eventName = $"Place_{name}",
        });
        place.SceneObject.StartHidden();
        foreach (var item in items)
        {
            stage.When(InventoryManager.BEGIN_DRAG_EVENT + item.Asset.Name).Show(place.SceneObject);
            stage.When(InventoryManager.END_DRAG_EVENT + item.Asset.Name).Hide(place.SceneObject);
        }

        return [.. items.Select(item => stage.When($"{place.eventName}_Place_{item.Asset.Name}").Hide(place.SceneObject).TakeAway(item))];
    }

    private static SceneObject Target(SceneObject holder, string layer, Bounds box)
    {
        holder.Layer = GameLayers.Of(layer);
        holder.Add(new BoxCollider { IsTrigger = true, Center = box.Center, Size = Vector3.Max(box.Size, new Vector3(SmallestTarget)) });
        return holder;
    }
}
