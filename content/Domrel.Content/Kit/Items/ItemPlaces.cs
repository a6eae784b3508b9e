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

    /// <summary>Begins the name of the box round an item that takes a press from one of the stages that it is seen from.</summary>
    public const string ReachFrom = "Reach from ";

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
        var taking = $"Take_{item.Asset.Name}";
        if (alsoFrom.Length == 0)
        {
            // Seen from one stage, the item's own box takes the press, with that stage's reach round it in the item's own units.
            var extent = Place.Extent(lying) ?? default;
            var margin = Reach(stage, lying.Transform.TransformPoint(extent.Center)) / LargestScale(lying);
            stage.Owns(Target(lying, Layers.INVENTORY_PICK_LAYER, new Bounds(extent.Center, extent.Size + new Vector3(2f * margin)))
                .Add(new InventoryItemTake { ItemToTake = item.Asset, setLayerOnInit = false, eventName = taking }).SceneObject);
        }
        else
        {
            // Seen from several, each has a box of its own, which it alone lets the pointer reach: a stage far off needs a wide margin,
            // and the same margin would reach far past the item from one close by. Each box is turned to face its stage's eye and holds
            // what is drawn of the item, so that the margin goes round the outline on that screen and not along the view. Each takes
            // the press itself, since the gamepad's pointer sends to what it hits and never to a parent.
            var middle = lying.Transform.TransformPoint((Place.Extent(lying) ?? default).Center);
            foreach (var seen in alsoFrom.Prepend(stage))
            {
                var box = lying.CreateChild(ReachFrom + seen.Name);
                box.Transform.Rotation = Quaternion.LookRotation(middle - seen.Eye);
                var drawn = Drawn(lying, box.Transform.WorldToLocal) ?? new Bounds(box.Transform.InverseTransformPoint(middle), Vector3.Zero);
                var across = 2f * Reach(seen, middle) / LargestScale(box);
                seen.Owns(Target(box, Layers.INVENTORY_PICK_LAYER, new Bounds(drawn.Center, drawn.Size + new Vector3(across, across, 0f)))
                    .Add(new InventoryItemTake { ItemToTake = item.Asset, setLayerOnInit = false, eventName = taking }).SceneObject);
            }
        }

        var chapter = Script.Of(lying.Scene?.Manager<LoadingGameManager>().SceneObject ?? stage.Control.SceneObject);
        chapter.OnLoad(taken).Hide(lying);
        chapter.Holds(item, taken, until);
        foreach (var other in alsoFrom)
        {
            other.When(taking).Once(taken).Hide(lying).EndTutorial().Give(item);
        }

        return stage.When(taking).Once(taken).Hide(lying).EndTutorial().Give(item);
    }

    // Metres in the thing's own units are divided by this; a thing scaled unevenly gets the narrower reach rather than a wider one.
    private static float LargestScale(SceneObject thing)
    {
        var scale = Vector3.Abs(thing.Transform.WorldScale);
        return MathF.Max(MathF.Max(scale.X, scale.Y), MathF.Max(scale.Z, 1e-6f));
    }

    // The box round every corner of what is drawn of the thing, in the given space.
    private static Bounds? Drawn(SceneObject thing, Matrix4x4 into)
    {
        var corners = thing.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(part => part.Mesh is not null)
            .SelectMany(part => part.Mesh!.Positions.Select(point => Vector3.Transform(point, part.Transform.LocalToWorld * into))).ToList();
        return corners.Count == 0 ? null : Bounds.FromCorners(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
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
