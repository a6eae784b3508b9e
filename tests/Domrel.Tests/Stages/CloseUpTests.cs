using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Inventory;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>
/// In every machine's close-up, a drag that starts on anything of the machine, moving or fixed, works it or knocks: it never turns
/// the view, with any device. The machines are found in the chapters: what holds the parts that are worked at a stage.
/// </summary>
public sealed class CloseUpTests
{
    private const string Knock = " knock";

    private static readonly Vector2 Pull = new(70f, 45f);

    // A drag on these, at that stage, still turns the view. Found once the machines were taken from the chapters as well as from
    // the knockers that answer such a drag; each leaves this list when a press on it gets its answer.
    private static readonly HashSet<(string Stage, string Machine)> StillTurning =
    [
        // The picture once slid aside, at the rim of the hall's view: there the way to its close-up takes the drag, as every way does.
        ("Hall", "Present/Observatory/West/Picture"),
    ];

    public static TheoryData<string, Device> Chapters => [.. from chapter in (string[])["0", "1", "8", "3", "2", "4", "5", "6", "7"]
        from device in Enum.GetValues<Device>() select (chapter, device)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_drag_on_any_part_of_a_machine_leaves_the_view_where_it_was(string chapter, Device device)
    {
        using var game = new Game(chapter, device);
        game.Rest();
        var machines = MachinesOf(game).Where(found => !StillTurning.Contains((found.Stage.StageName, found.Machine.Path))).ToList();
        Assert.NotEmpty(machines);
        var turned = new List<string>();
        foreach (var (stage, machine) in machines)
        {
            var shapes = ShapesOf(machine);
            var parts = PartsSeenFrom(game, stage, machine, shapes);
            Assert.True(parts.Count > 3, $"Only {parts.Count} places on \"{stage.StageName}\" show its machine.");
            foreach (var point in parts)
            {
                GoTo(game, stage);

                // What an earlier drag took away, such as a cover, is no longer there to be pressed.
                if (PartAt(point, shapes) is not { } part)
                {
                    continue;
                }

                var view = Looking;
                game.Player.SwipeAt(point, Pull);
                if (!Settles(game))
                {
                    var locked = Enum.GetValues<LogicControllerManager.GameControlingFlagsEnum>()
                        .Where(flag => LogicControllerManager.Instance()?.CheckControl(flag) == false);
                    Assert.Fail($"{stage.StageName}: a drag on \"{part}\" at {point} keeps {string.Join(", ", locked)} locked.");
                }

                // A press that opened the way out, as the far door's does, has finished the chapter: it acted, and nothing is left here.
                if (StageManager.Instance(suppressError: true) is null)
                {
                    Assert.True(turned.Count == 0, string.Join("\n", turned));
                    return;
                }

                if (Here == stage && Vector2.Distance(view, Looking) > 1e-4f)
                {
                    turned.Add($"{stage.StageName}, machine \"{machine.Path}\": \"{part}\" at {point} turns the view from {view} to {Looking}");
                }
            }
        }

        Assert.True(turned.Count == 0, string.Join("\n", turned));
    }

    // What a drag set going has come to rest. A board that waits for something says so, a drag may solve a puzzle, which then has
    // its say, and a press on a letter holds it up to be read: all are answers too, and are read and clicked away or put down.
    private static bool Settles(Game game)
    {
        for (double since = 0, waited = 0; waited < 20; waited += 0.1)
        {
            if (game.Player.IsBeingTold)
            {
                game.Player.Dismiss();
            }

            if (SceneManager.FindComponents<WorldOpenLetter>().Exists(letter => letter.IsShown))
            {
                game.Player.BackOut();
            }

            game.RunSeconds(0.1);
            since = game.AreControlsFree ? since + 0.1 : 0;
            if (since >= 0.5)
            {
                return true;
            }
        }

        return false;
    }

    // Where the stage's view has been turned to: what a look-around changes, and a puzzle's own camera moves do not.
    private static Vector2 Looking => StageManager.Instance()?.GetInternalModuleValues() ?? Vector2.Zero;

    private static StageControl? Here => StageManager.Instance()?.GetCurrentStageControl();

    // A machine is what holds the parts that are worked at a stage, those that a press there reaches where they are seen: the
    // nearest thing that holds them all. Each stage is entered once first, so that what a stage owns is out of reach at every other.
    private static List<(StageControl Stage, SceneObject Machine)> MachinesOf(Game game)
    {
        var stages = SceneManager.FindComponents<StageControl>().Where(stage => stage.ControledStage?.StoreLastVisitedStage == true).ToList();
        stages.ForEach(stage => GoTo(game, stage));

        // And those that were given a box that knocks, named so, round the whole of them, whether or not their parts are found. Such
        // a box may also say something on a click: only its knock names its stage.
        var found = SceneManager.FindComponents<AbstractSendSignal>(includeInactive: true)
            .Where(knock => knock.Name.EndsWith(Knock, StringComparison.Ordinal) && knock.eventName.EndsWith(" knocked", StringComparison.Ordinal))
            .Select(knock => (Stage: StageOf(knock), Machine: knock.SceneObject.Transform.Parent!.SceneObject)).ToList();
        foreach (var stage in stages)
        {
            GoTo(game, stage);
            var worked = SceneManager.FindComponents<Component>().Where(IsWorked).Where(Reached).Select(part => part.Transform.Parent?.SceneObject)
                .OfType<SceneObject>().Distinct().ToList();
            if (worked.Count > 0 && worked.Aggregate(Holding) is var machine && !IsRoomOrSide(machine))
            {
                found.Add((stage, machine));
            }
        }

        return [.. found.Distinct()];
    }

    // What takes a press or a drag in the world, other than an item to pick up, a way through time and what answers a drag that
    // nothing else takes.
    private static bool IsWorked(Component part) => part is IPointerDownHandler or IPointerClickHandler or IBeginDragHandler
        && part is not (InventoryItemTake or Portal) && !part.Name.EndsWith(Knock, StringComparison.Ordinal)
        && part.GetComponent<Engine.UI.RectTransform>() is null;

    // A press on one of the points of its shapes, seen from here, reaches it.
    private static bool Reached(Component part)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        return part.GetComponentsInChildren<MeshRenderer>().Where(shape => shape is { Enabled: true, Mesh: not null })
            .SelectMany(shape => shape.Mesh!.Positions.Take(64).Select(point => camera.WorldToScreenPoint(Vector3.Transform(point, shape.Transform.LocalToWorld))))
            .Any(seen => seen.Z > 0f && Within(HitAt(seen.XY), part.SceneObject));
    }

    // A stage from which the parts worked are spread about a room, or one wall of it, is where the player looks round.
    private static bool IsRoomOrSide(SceneObject thing) =>
        thing.Transform.Parent?.Parent is null || thing.Name is "North" or "East" or "South" or "West";

    // The nearest thing that holds both.
    private static SceneObject Holding(SceneObject one, SceneObject other)
    {
        for (var at = one.Transform; at.Parent is { } parent && !Within(other, at.SceneObject); at = parent)
        {
            one = parent.SceneObject;
        }

        return one;
    }

    // The knock's signal begins with its stage's name.
    private static StageControl StageOf(AbstractSendSignal knock) => SceneManager.FindComponents<StageControl>()
        .Single(stage => knock.eventName == $"{stage.StageName} {knock.Name[..^Knock.Length]} knocked");

    private static void GoTo(Game game, StageControl stage)
    {
        if (Here != stage)
        {
            StageManager.Instance()?.SetNewStage(stage, strictTeleport: true);
            game.RunFrames(2);
            game.Rest();
        }
    }

    // The corners of every triangle of the machine's shapes, in the world.
    private static List<(MeshRenderer Shape, Vector3[] Corners)> ShapesOf(SceneObject machine) => [.. machine
        .GetComponentsInChildren<MeshRenderer>().Where(shape => shape is { Enabled: true, Mesh: not null })
        .Select(shape => (shape, Triangles(shape)))];

    // Points of a grid over the machine as it is seen from its stage, at which its shapes are seen and the interface is not.
    private static List<Vector2> PartsSeenFrom(Game game, StageControl stage, SceneObject machine, List<(MeshRenderer, Vector3[] Corners)> shapes)
    {
        const int Across = 16, Down = 10;
        GoTo(game, stage);
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var corners = shapes.SelectMany(shape => shape.Corners).Select(camera.WorldToScreenPoint).Where(corner => corner.Z > 0f)
            .Select(corner => Vector2.Clamp(corner.XY, Vector2.Zero, Screen.Size)).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return [.. Enumerable.Range(0, Across * Down)
            .Select(cell => min + ((max - min) * new Vector2((cell % Across) + 0.5f, (cell / Across) + 0.5f) / new Vector2(Across, Down)))
            .Where(point => PartAt(point, shapes) is not null)];
    }

    // The shape of the machine that is seen there, unless the interface is in front of it.
    private static string? PartAt(Vector2 point, List<(MeshRenderer Shape, Vector3[] Corners)> shapes)
    {
        var ray = (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).ScreenPointToRay(point);
        return IsOnTheInterface(point) ? null : shapes.Find(shape => shape.Shape is { Enabled: true, SceneObject.ActiveInHierarchy: true }
            && Meets(ray, shape.Corners)).Shape?.SceneObject.Path;
    }

    private static bool Within(SceneObject? thing, SceneObject branch)
    {
        for (var at = thing?.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject == branch)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsOnTheInterface(Vector2 point) => HitAt(point)?.GetComponent<Engine.UI.RectTransform>() is not null;

    private static SceneObject? HitAt(Vector2 point)
    {
        var hits = new List<PointerHit>();
        EventSystem.Current?.RaycastAll(new PointerEvent { PointerId = 1001, Position = point }, hits);
        return hits.FirstOrDefault().Object;
    }

    // Three corners to a triangle, in the world.
    private static Vector3[] Triangles(MeshRenderer shape)
    {
        var (mesh, toWorld) = (shape.Mesh!, shape.Transform.LocalToWorld);
        return Array.ConvertAll(mesh.Indices, index => Vector3.Transform(mesh.Positions[index], toWorld));
    }

    // Either side of each triangle.
    private static bool Meets(Ray ray, Vector3[] corners)
    {
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (DrawnHits.Crossing(ray.Origin, ray.Direction, corners[i], corners[i + 1], corners[i + 2]) is not null)
            {
                return true;
            }
        }

        return false;
    }
}
