using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>Every item that lies about to be picked up takes a press a little off its outline, from every stage that it is taken at.</summary>
public sealed class ItemReachTests
{
    // Just short of the reach that it is promised, on a picture 720 high.
    private const float Off = 23f;

    [Theory]
    [InlineData("4")]
    [InlineData("8")]
    public void A_press_within_the_reach_of_an_items_outline_takes_it(string chapter)
    {
        using var game = new Game(chapter, Device.Mouse);
        game.Rest();
        var (measured, missed) = (new List<string>(), new List<string>());
        foreach (var stage in SceneManager.FindComponents<StageControl>().Where(stage => stage.ControledStage?.StoreLastVisitedStage == true))
        {
            StageManager.Instance()?.SetNewStage(stage, strictTeleport: true);
            game.RunFrames(2);
            game.Rest();
            foreach (var take in SceneManager.FindComponents<InventoryItemTake>().Where(IsWithinReach))
            {
                game.Player.LookAt(take.Name);
                if (Outline(take.SceneObject) is not { } outline)
                {
                    continue;
                }

                var middle = (outline.Min + outline.Max) / 2f;
                var off = Off * Screen.Height / 720f;
                Vector2[] around =
                [
                    middle with { X = outline.Min.X - off }, middle with { X = outline.Max.X + off },
                    middle with { Y = outline.Min.Y - off }, middle with { Y = outline.Max.Y + off },
                ];
                measured.Add($"{take.Name} from {stage.StageName}: {outline.Size.X:0} by {outline.Size.Y:0} px");
                missed.AddRange(around.Where(point => HitAt(point) != take.SceneObject)
                    .Select(point => $"{stage.StageName}: \"{take.Name}\" ({outline.Size.X:0} by {outline.Size.Y:0} px) is missed at {point}, which hits \"{HitAt(point)?.Path}\""));
            }
        }

        Assert.NotEmpty(measured);
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    private static bool IsWithinReach(InventoryItemTake take) => take.SceneObject.ActiveInHierarchy
        && take.SceneObject.Layer == LayerMask.LayerOf(Layers.INVENTORY_PICK_LAYER) && take.GetComponent<Collider>()?.Enabled == true;

    // The box round what is drawn of it on the screen; none unless all of it is on the screen.
    private static Rect? Outline(SceneObject lying)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var seen = lying.GetComponentsInChildren<MeshRenderer>().Where(shape => shape is { Enabled: true, Mesh: not null })
            .SelectMany(shape => shape.Mesh!.Positions.Select(point => camera.WorldToScreenPoint(Vector3.Transform(point, shape.Transform.LocalToWorld))))
            .ToList();
        if (seen.Count == 0 || seen.Exists(point => point.Z <= 0f))
        {
            return null;
        }

        var (min, max) = (seen.Select(point => point.XY).Aggregate(Vector2.Min), seen.Select(point => point.XY).Aggregate(Vector2.Max));
        var screen = new Rect(new Vector2(Off * 2f), Screen.Size - new Vector2(Off * 4f));
        return screen.Contains(min) && screen.Contains(max) ? Rect.FromCorners(min, max) : null;
    }

    private static SceneObject? HitAt(Vector2 point)
    {
        var hits = new List<PointerHit>();
        EventSystem.Current?.RaycastAll(new PointerEvent { PointerId = 1002, Position = point }, hits);
        return hits.FirstOrDefault().Object;
    }
}
