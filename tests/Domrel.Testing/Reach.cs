using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Testing;

/// <summary>The player's eyes: finds where on the screen a thing can be touched, by the same ray casts that a press would make.</summary>
internal static class Reach
{
    private const int SamplesAcross = 9;
    private const float Unsteadiness = 3f;

    // Ray casters keep what each pointer has hit; no device has this number.
    private const int EyeId = 1000;

    /// <summary>By its name, or the end of its path, as in "Safe/Dial".</summary>
    public static List<SceneObject> FindAll(string name, bool includeInactive = false) =>
        [.. SceneManager.FindComponents<Transform>(includeInactive).Select(transform => transform.SceneObject)
            .Where(found => name.EndsWith(found.Name, StringComparison.Ordinal)
                && $"/{found.Path}".EndsWith($"/{name}", StringComparison.Ordinal))];

    /// <summary>All on one object. Empty while none of that name can be touched.</summary>
    public static List<Spot> FindSpots(string name)
    {
        var spots = new List<Spot>();
        foreach (var target in FindAll(name))
        {
            foreach (var point in SamplePoints(target).Where(point => Touches(target, point)))
            {
                Vector2[] slips = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
                var isSure = slips.All(slip => Touches(target, point + slip * Unsteadiness));
                spots.Add(new Spot(target, point, HitAt(point).WorldPosition, isSure));
            }
        }

        var paths = spots.Select(spot => spot.Target).Distinct().Select(target => $"\"{target.Path}\"").ToList();
        return paths.Count > 1
            ? throw new OutOfReachException($"\"{name}\" could mean {string.Join(" or ", paths)}: give more of its path.")
            : spots.Exists(spot => spot.IsSure) ? spots.FindAll(spot => spot.IsSure) : spots;
    }

    /// <summary>Why <see cref="FindSpots"/> found none.</summary>
    public static string Explain(string name)
    {
        if (FindAll(name) is not [var target, ..] targets)
        {
            return FindAll(name, includeInactive: true).Count > 0 ? "it is inactive" : "there is no such object";
        }

        if (!Outlines(target).Any())
        {
            return "it has no enabled collider, and no graphic that takes hits";
        }

        var points = targets.SelectMany(SamplePoints).ToList();
        var cover = points.Select(point => HitAt(point).Object).OfType<SceneObject>().CountBy(found => found)
            .OrderByDescending(count => count.Value).Select(count => count.Key).FirstOrDefault();
        return points.Count == 0 ? "it is off the screen"
            : cover is not null ? $"the pointer hits \"{cover.Path}\" there"
            : "the pointer passes through it: input is locked, or its layer takes no events";
    }

    /// <summary>A place from which a drag of that length looks around, because nothing else takes it.</summary>
    public static Vector2 FindBackground(Vector2 drag)
    {
        var backdrop = LayerMask.Named(Layers.CAMERA_PLANE_FITTER);
        var free = Grid(new Rect(Vector2.Zero, Screen.Size)).Where(point => HitAt(point).Object is not { } found
            || backdrop.Contains(Handlers.FindUpwards<IDragHandler>(found)?.Layer ?? -1)).ToList();
        return free.Count > 0
            ? free.MinBy(point => Vector2.Distance(point + drag / 2f, Screen.Size / 2f))
            : throw new OutOfReachException("There is no free place on the screen to look around from.");
    }

    /// <summary>Where a point in the space of that object's scene or canvas is seen; none behind the camera.</summary>
    public static Vector2? Project(SceneObject near, Vector3 point) =>
        near.GetComponentInParent<Canvas>() is { } canvas ? canvas.WorldToScreen(point)
        : Viewer?.WorldToScreenPoint(point) is { Z: > 0f } seen ? seen.XY
        : null;

    private static Camera? Viewer => SceneManager.FindComponent<PhysicsRayCaster>()?.EventCamera ?? Camera.Main;

    private static PointerHit HitAt(Vector2 point)
    {
        var hits = new List<PointerHit>();
        var eventSystem = EventSystem.Current ?? throw new OutOfReachException("The scene has no event system.");
        eventSystem.RaycastAll(new PointerEvent { PointerId = EyeId, Position = point }, hits);
        return hits.FirstOrDefault();
    }

    /// <summary>A hit on a part counts for the whole, unless both take presses: then the part would keep it for itself.</summary>
    private static bool Touches(SceneObject target, Vector2 point)
    {
        var at = HitAt(point).Object?.Transform;
        while (at is not null && at != target.Transform && !(TakesPresses(at.SceneObject) && TakesPresses(target)))
        {
            at = at.Parent;
        }

        return at == target.Transform;
    }

    private static bool TakesPresses(SceneObject candidate) =>
        candidate.Components.Any(component => component is IPointerDownHandler or IPointerClickHandler or IDragHandler);

    private static IEnumerable<Vector2> SamplePoints(SceneObject target)
    {
        foreach (var (owner, corners) in Outlines(target))
        {
            var seen = corners.Select(corner => Project(owner, corner)).OfType<Vector2>().ToList();

            // A box that reaches behind the camera may be anywhere on the screen.
            var isWhole = seen.Count == corners.Length;
            var min = isWhole ? Vector2.Max(seen.Aggregate(Vector2.Min), Vector2.Zero) : Vector2.Zero;
            var max = isWhole ? Vector2.Min(seen.Aggregate(Vector2.Max), Screen.Size) : Screen.Size;
            foreach (var point in seen.Count > 0 && min.X < max.X && min.Y < max.Y ? Grid(Rect.FromCorners(min, max)) : [])
            {
                yield return point;
            }
        }
    }

    private static IEnumerable<(SceneObject Owner, Vector3[] Corners)> Outlines(SceneObject target)
    {
        var dragPlanes = LayerMask.Named(Layers.INPUT_AREA_LAYER);
        var colliders = target.GetComponentsInChildren<Collider>()
            .Where(collider => collider.Enabled && !dragPlanes.Contains(collider.SceneObject.Layer))
            .Select(collider => (collider.SceneObject, Corners(collider.Bounds)));
        var graphics = target.GetComponentsInChildren<Graphic>().Where(graphic => graphic is { Enabled: true, RaycastTarget: true })
            .Select(graphic => (graphic.SceneObject, Corners(graphic.RectTransform)));
        return colliders.Concat(graphics);
    }

    private static Vector3[] Corners(RectTransform owner) =>
        Array.ConvertAll(Corners(new Bounds(owner.Rect.Center.WithZ(0f), owner.Size.WithZ(0f))), owner.TransformPoint);

    private static Vector3[] Corners(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))];

    private static IEnumerable<Vector2> Grid(Rect area) => Enumerable.Range(0, SamplesAcross * SamplesAcross)
        .Select(cell => area.Min + area.Size * new Vector2(cell % SamplesAcross + 0.5f, cell / SamplesAcross + 0.5f) / SamplesAcross);
}
