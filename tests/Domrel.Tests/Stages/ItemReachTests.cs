using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>
/// Every item that lies about to be picked up takes a press a little off its outline, from every stage that it is taken at, and
/// not one well past it: the reach is measured on the screen of each stage.
/// </summary>
public sealed class ItemReachTests
{
    // Just short of the reach that it is promised, on a picture 720 high; and well past it.
    private const float Near = 23f;
    private const float Far = 48f;

    public static TheoryData<string> Chapters => ["0", "1", "2", "3", "4", "5", "6", "7", "8"];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_press_within_the_reach_of_an_items_outline_takes_it_and_one_well_past_it_does_not(string chapter)
    {
        using var game = new Game(chapter, Device.Mouse);
        game.Rest();

        // What lies out at the start is measured from some stage; what is hidden until a puzzle gives it, or held back at its stage
        // until a puzzle lets it out (its collider off there), is not yet there to take.
        var lying = SceneManager.FindComponents<InventoryItemTake>().Select(take => Drawn(take).Name).ToHashSet();
        var (offered, measured, missed) = (new HashSet<string>(), new HashSet<string>(), new List<string>());
        foreach (var stage in SceneManager.FindComponents<StageControl>().Where(stage => stage.ControledStage?.StoreLastVisitedStage == true))
        {
            StageManager.Instance()?.SetNewStage(stage, strictTeleport: true);
            game.RunFrames(2);
            game.Rest();
            lying.ExceptWith(SceneManager.FindComponents<InventoryItemTake>()
                .Where(take => take.SceneObject.ActiveInHierarchy && take.GetComponent<Collider>()?.Enabled == false).Select(take => Drawn(take).Name));
            foreach (var take in SceneManager.FindComponents<InventoryItemTake>().Where(IsWithinReach))
            {
                var item = Drawn(take);
                var what = $"\"{item.Name}\" from {stage.StageName}";
                offered.Add(what);
                game.Player.LookAt(item.Name);
                if (Outline(item) is not { } outline)
                {
                    continue;
                }

                var middle = (outline.Min + outline.Max) / 2f;
                foreach (var (distance, takes) in (ReadOnlySpan<(float, bool)>)[(Near, true), (Far, false)])
                {
                    var off = distance * Screen.Height / 720f;
                    foreach (var point in (Vector2[])[
                        middle with { X = outline.Min.X - off }, middle with { X = outline.Max.X + off },
                        middle with { Y = outline.Min.Y - off }, middle with { Y = outline.Max.Y + off }])
                    {
                        if (!OnScreen(point))
                        {
                            continue;
                        }

                        measured.Add(what);
                        lying.Remove(item.Name);
                        if (Takes(take, point) != takes)
                        {
                            missed.Add($"{what} ({outline.Size.X:0} by {outline.Size.Y:0} px) is {(takes ? "missed" : "still taken")} {distance} px off its outline, at {point}, which hits \"{HitAt(point)?.Path}\"");
                        }
                    }
                }
            }
        }

        Assert.True(missed.Count == 0, string.Join("\n", missed));
        Assert.Empty(offered.Except(measured));
        Assert.True(lying.Count == 0, $"Lying out, but measured from no stage: {string.Join(", ", lying)}");
    }

    // What a stage lets the pointer reach of an item is on the layer of things to pick up, with the handler that takes it.
    private static bool IsWithinReach(InventoryItemTake take) => take.SceneObject.ActiveInHierarchy
        && take.SceneObject.Layer == LayerMask.LayerOf(Layers.INVENTORY_PICK_LAYER) && take.GetComponent<Collider>()?.Enabled == true;

    // The item as it is drawn: what takes it, or what that lies in when it draws nothing itself.
    private static SceneObject Drawn(InventoryItemTake take) =>
        take.SceneObject.GetComponentsInChildren<MeshRenderer>().Count > 0 || take.SceneObject.Transform.Parent is not { } holder
            ? take.SceneObject
            : holder.SceneObject;

    // A press takes the item when the gamepad's pointer, which sends to what it hits alone, would take it there too.
    private static bool Takes(InventoryItemTake take, Vector2 point) =>
        HitAt(point)?.GetComponent<InventoryItemTake>() is { } taker && taker.ItemToTake == take.ItemToTake;

    private static bool OnScreen(Vector2 point) => point.X >= 0f && point.Y >= 0f && point.X < Screen.Width && point.Y < Screen.Height;

    // The box round what is drawn of it on the screen; none if any of it lies behind the camera.
    private static Rect? Outline(SceneObject lying)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var seen = lying.GetComponentsInChildren<MeshRenderer>().Where(shape => shape is { Enabled: true, Mesh: not null })
            .SelectMany(shape => shape.Mesh!.Positions.Select(point => camera.WorldToScreenPoint(Vector3.Transform(point, shape.Transform.LocalToWorld))))
            .ToList();
        return seen.Count == 0 || seen.Exists(point => point.Z <= 0f)
            ? null
            : Rect.FromCorners(seen.Select(point => point.XY).Aggregate(Vector2.Min), seen.Select(point => point.XY).Aggregate(Vector2.Max));
    }

    private static SceneObject? HitAt(Vector2 point)
    {
        var hits = new List<PointerHit>();
        EventSystem.Current?.RaycastAll(new PointerEvent { PointerId = 1002, Position = point }, hits);
        return hits.FirstOrDefault().Object;
    }
}
