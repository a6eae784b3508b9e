namespace Qrv.Engine.Physics;

/// <summary>
/// Ray casts against the enabled colliders as they stand at this moment. Triggers are hit like any other;
/// a collider that holds the ray's origin is skipped.
/// </summary>
public static class Rays
{
    /// <summary>
    /// Those whose box lies on the ray, in the order in which they were enabled, which decides between equal hits. The caller empties
    /// the list: what it held would keep a scene that is gone alive.
    /// </summary>
    private static List<Collider> Along(Ray ray, float maxDistance)
    {
        var system = Runtime.Current.System<PhysicsSystem>();
        system.Tree.Query(ray, maxDistance, system.RayCandidates);
        return system.RayCandidates;
    }

    /// <summary>The nearest hit.</summary>
    public static bool Cast(Ray ray, out RayHit hit, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        var found = false;
        hit = default;
        var along = Along(ray, maxDistance);
        foreach (var collider in along)
        {
            if (layers.Contains(collider.SceneObject.Layer) && collider.Raycast(ray, out var candidate, maxDistance)
                && (!found || candidate.Distance < hit.Distance))
            {
                (found, hit) = (true, candidate);
            }
        }

        along.Clear();
        return found;
    }

    /// <summary>Appends one hit for each collider on the way, nearest first.</summary>
    public static void CastAll(Ray ray, List<RayHit> hits, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        var first = hits.Count;
        var along = Along(ray, maxDistance);
        foreach (var collider in along)
        {
            if (layers.Contains(collider.SceneObject.Layer) && collider.Raycast(ray, out var hit, maxDistance))
            {
                var place = hits.Count;
                while (place > first && hits[place - 1].Distance > hit.Distance)
                {
                    place--;
                }

                hits.Insert(place, hit);
            }
        }

        along.Clear();
    }
}
