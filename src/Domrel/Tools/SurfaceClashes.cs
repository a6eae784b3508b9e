using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tools;

/// <summary>
/// Finds opaque faces of different materials that the depth buffer cannot tell apart: two that lie in one plane and overlap, and a
/// face that lies so little behind another that, at the distance from which the nearest eye sees it, both fall on the same depth.
/// Either draws as stripes or as one surface showing through the other. Faces of one material look alike whichever wins.
/// </summary>
public static class SurfaceClashes
{
    /// <summary>The depth buffer's steps: 24 bits.</summary>
    private const float DepthSteps = 1 << 24;

    /// <summary>
    /// How many depth steps apart two faces must be to draw cleanly: a face's depth is interpolated across it, and a face seen
    /// aslant changes depth by many steps from one pixel to the next.
    /// </summary>
    private const float SafeSteps = 64f;

    /// <summary>In metres: faces closer than this lie in one plane, at any distance.</summary>
    private const float OnePlane = 2e-4f;

    /// <summary>In metres: two faces must overlap by more than this every way, so that faces that only meet at an edge pass.</summary>
    private const float Margin = 2e-3f;

    /// <summary>In metres: from where a scene with no eyes is judged.</summary>
    private const float UnknownDistance = 6f;

    // Faces are sorted into slabs by facing and by their plane's distance from the origin. A slab is thicker than any reach, so
    // that a face's rivals lie in its own slab or the next.
    private const float FacingGrid = 0.01f;
    private const float Slab = 0.05f;

    /// <summary>
    /// What clashes among the renderers, seen from those eyes through a near plane at that distance: one line for each pair of
    /// objects, which names both, with the first as the holder; the second is named as that says.
    /// </summary>
    public static List<(Renderer First, Renderer Second, string Problem)> Find(
        IEnumerable<MeshRenderer> renderers, IReadOnlyList<Vector3> eyes, float nearPlane, Func<EngineObject, string> nameOf)
    {
        var owners = new List<(MeshRenderer Renderer, Material Material)>();
        var slabs = new Dictionary<(int, int, int, int), Dictionary<int, List<Face>>>();
        foreach (var renderer in renderers)
        {
            // What the simulation carries has no place until the game runs.
            if (renderer.Mesh is not { } mesh || !mesh.IsAlive() || mesh.Skin.Length > 0
                || renderer.GetComponentInParent<Engine.Physics.RigidBody>(includeInactive: true) is { IsKinematic: false })
            {
                continue;
            }

            var matrix = renderer.Transform.LocalToWorld;
            for (var slot = 0; slot < mesh.SubMeshCount && slot < renderer.Materials.Count; slot++)
            {
                if (renderer.Materials[slot] is not { } material || material.Queue > RenderQueue.LastOpaque)
                {
                    continue;
                }

                owners.Add((renderer, material));
                var range = mesh.GetSubMesh(slot);
                for (var i = range.Start; i + 2 < range.Start + range.Count; i += 3)
                {
                    var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                    if (Face.Of(Vector3.Transform(mesh.Positions[a], matrix), Vector3.Transform(mesh.Positions[b], matrix),
                        Vector3.Transform(mesh.Positions[c], matrix)) is { } made)
                    {
                        var face = mesh.Uv.Length == mesh.Positions.Length ? made with { Uv = (mesh.Uv[a], mesh.Uv[b], mesh.Uv[c]) } : made;
                        var key = face.Key;
                        if (!slabs.TryGetValue(key, out var slab))
                        {
                            slabs[key] = slab = [];
                        }

                        if (!slab.TryGetValue(owners.Count - 1, out var faces))
                        {
                            slab[owners.Count - 1] = faces = [];
                        }

                        faces.Add(face);
                    }
                }
            }
        }

        var found = new Dictionary<(int, int), string>();
        foreach (var ((x, y, z, depth), slab) in slabs)
        {
            foreach (var next in (ReadOnlySpan<int>)[depth, depth + 1])
            {
                if (!slabs.TryGetValue((x, y, z, next), out var rivals))
                {
                    continue;
                }

                foreach (var (first, faces) in slab)
                {
                    foreach (var (second, others) in rivals)
                    {
                        var (one, other) = (owners[first], owners[second]);
                        if ((next == depth && second < first) || found.ContainsKey((Math.Min(first, second), Math.Max(first, second))))
                        {
                            continue;
                        }

                        if (FirstClash(faces, others, first == second, one.Material == other.Material, eyes, nearPlane) is { } problem)
                        {
                            found[(Math.Min(first, second), Math.Max(first, second))] = problem;
                        }
                    }
                }
            }
        }

        var clashes = new List<(Renderer, Renderer, string)>();
        foreach (var ((first, second), problem) in found)
        {
            var (one, other) = (owners[first], owners[second]);
            clashes.Add((one.Renderer, other.Renderer, (first == second, one.Renderer == other.Renderer) switch
            {
                (true, _) => $"two of its faces of material \"{one.Material.Name}\", mapped differently, {problem}",
                (_, true) => $"its faces of materials \"{one.Material.Name}\" and \"{other.Material.Name}\" {problem}",
                _ => $"its face of material \"{one.Material.Name}\" and one of {nameOf(other.Renderer.SceneObject)} {problem}",
            }));
        }

        return clashes;
    }

    /// <summary>How far apart two parallel faces at that distance from the eye must lie for the depth buffer to tell them apart.</summary>
    public static float ReachAt(float distance, float nearPlane) => MathF.Max(OnePlane, SafeSteps * distance * distance / (MathF.Max(nearPlane, 1e-3f) * DepthSteps));

    // Faces of one material clash only where they show it differently. Those of one mesh and material are each other's rivals too,
    // swept in order along X, so that a large floor is not compared tile with tile. The first clash says how they clash; a few
    // places apart from each other say where.
    private static string? FirstClash(List<Face> faces, List<Face> others, bool isOneSet, bool isOneMaterial, IReadOnlyList<Vector3> eyes, float nearPlane)
    {
        const int MostPlaces = 3;
        const float ApartPlaces = 0.3f;
        if (isOneSet)
        {
            faces.Sort(static (a, b) => a.Box.Low.X.CompareTo(b.Box.Low.X));
        }

        var (how, places) = ((string?)null, new List<Vector3>());
        for (var i = 0; i < faces.Count && places.Count < MostPlaces; i++)
        {
            var face = faces[i];
            for (var j = isOneSet ? i + 1 : 0; j < others.Count && places.Count < MostPlaces; j++)
            {
                var other = others[j];
                if (isOneSet && other.Box.Low.X > face.Box.High.X + Slab)
                {
                    break;
                }

                if (Vector3.Dot(face.Normal, other.Normal) < 0.9999f || !face.Box.Touches(other.Box))
                {
                    continue;
                }

                var gap = face.GapTo(other);
                if (gap > Slab || !face.Overlaps(other) || (isOneSet && gap > OnePlane) || (isOneMaterial && !face.ShowsOtherwise(other)))
                {
                    continue;
                }

                var at = Rounded((face.Middle + other.Middle) / 2f);
                var distance = Nearest(eyes, at);
                if ((gap > OnePlane && gap >= ReachAt(distance, nearPlane)) || !IsFacedByAny(eyes, face, at))
                {
                    continue;
                }

                how ??= gap <= OnePlane ? "lie in one plane" : $"lie {gap * 1000f:0.#} mm apart, closer than the {ReachAt(distance, nearPlane) * 1000f:0.#} mm "
                    + $"by which the depth buffer tells faces apart seen from {distance:0.#} m,";
                if (places.TrueForAll(place => Vector3.Distance(place, at) > ApartPlaces))
                {
                    places.Add(at);
                }
            }
        }

        return how is null ? null : places.Count switch
        {
            1 => $"{how} and overlap at {places[0]}",
            _ => $"{how} and overlap at {string.Join(", ", places.Take(places.Count - 1))} and {places[^1]}",
        };
    }

    // A face that turns its back on every eye is never drawn, as the underside of a post on the floor.
    private static bool IsFacedByAny(IReadOnlyList<Vector3> eyes, Face face, Vector3 at)
    {
        foreach (var eye in eyes)
        {
            if (Vector3.Dot(face.Normal, eye - at) > 0f)
            {
                return true;
            }
        }

        return eyes.Count == 0;
    }

    private static float Nearest(IReadOnlyList<Vector3> eyes, Vector3 at)
    {
        var nearest = eyes.Count == 0 ? UnknownDistance : float.MaxValue;
        foreach (var eye in eyes)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(eye, at));
        }

        return nearest;
    }

    private static Vector3 Rounded(Vector3 at) => new(MathF.Round(at.X, 2), MathF.Round(at.Y, 2), MathF.Round(at.Z, 2));

    private readonly record struct Box(Vector3 Low, Vector3 High)
    {
        public bool Touches(Box other) => Low.X <= other.High.X + Slab && other.Low.X <= High.X + Slab && Low.Y <= other.High.Y + Slab
            && other.Low.Y <= High.Y + Slab && Low.Z <= other.High.Z + Slab && other.Low.Z <= High.Z + Slab;
    }

    private sealed record Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Offset)
    {
        // In texture units: a tile is about a metre.
        private const float SameTexel = 0.01f;

        public (Vector2 A, Vector2 B, Vector2 C) Uv { get; init; }

        public Box Box => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

        public Vector3 Middle => (A + B + C) / 3f;

        private float Area => Vector3.Cross(B - A, C - A).Length();

        /// <summary>
        /// How far the other lies off this one's plane, measured between the two along the facing of the larger: a small face's
        /// facing is known only as well as its rounded corners give it, and far from the origin the difference of the planes'
        /// distances from it would carry that error many times over.
        /// </summary>
        public float GapTo(Face other) => MathF.Abs(Vector3.Dot(Area >= other.Area ? Normal : other.Normal, other.Middle - Middle));

        public (int, int, int, int) Key => ((int)MathF.Round(Normal.X / FacingGrid), (int)MathF.Round(Normal.Y / FacingGrid),
            (int)MathF.Round(Normal.Z / FacingGrid), (int)MathF.Floor(Offset / Slab));

        public static Face? Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            var longest = MathF.Max((b - a).Length(), MathF.Max((c - b).Length(), (a - c).Length()));

            // A sliver has no facing to speak of, and covers nothing.
            if (cross.Length() < 1e-6f || cross.Length() < 4f * Margin * longest)
            {
                return null;
            }

            var normal = cross.NormalizedOrZero();
            return new Face(a, b, c, normal, Vector3.Dot(normal, a));
        }

        /// <summary>Whether, at a place that both cover, the two show their texture from different places of it.</summary>
        public bool ShowsOtherwise(Face other)
        {
            foreach (var at in (ReadOnlySpan<Vector3>)[Middle, other.Middle, (Middle + other.Middle) / 2f])
            {
                if (Weights(at) is { } mine && other.Weights(at) is { } theirs)
                {
                    var here = (Uv.A * mine.X) + (Uv.B * mine.Y) + (Uv.C * mine.Z);
                    var there = (other.Uv.A * theirs.X) + (other.Uv.B * theirs.Y) + (other.Uv.C * theirs.Z);
                    return Vector2.Distance(here, there) > SameTexel;
                }
            }

            return false;
        }

        // The place's share of each corner, seen along the facing; none outside.
        private Vector3? Weights(Vector3 at)
        {
            var (u, v) = Across(Normal);
            Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, u), Vector3.Dot(point, v));
            var (a, b, c, p) = (Flat(A), Flat(B), Flat(C), Flat(at));
            var whole = Vector2.Cross(b - a, c - a);
            var (wa, wb) = (Vector2.Cross(b - p, c - p) / whole, Vector2.Cross(c - p, a - p) / whole);
            var wc = 1f - wa - wb;
            return wa < -1e-3f || wb < -1e-3f || wc < -1e-3f ? null : new Vector3(wa, wb, wc);
        }

        /// <summary>Whether the two, seen along this one's facing, cover more than a margin of each other.</summary>
        public bool Overlaps(Face other)
        {
            var (u, v) = Across(Normal);
            ReadOnlySpan<Vector2> one = [new(Vector3.Dot(A, u), Vector3.Dot(A, v)), new(Vector3.Dot(B, u), Vector3.Dot(B, v)), new(Vector3.Dot(C, u), Vector3.Dot(C, v))];
            ReadOnlySpan<Vector2> two = [new(Vector3.Dot(other.A, u), Vector3.Dot(other.A, v)), new(Vector3.Dot(other.B, u), Vector3.Dot(other.B, v)),
                new(Vector3.Dot(other.C, u), Vector3.Dot(other.C, v))];
            return !Separated(one, two) && !Separated(two, one);
        }

        private static (Vector3 U, Vector3 V) Across(Vector3 normal)
        {
            var u = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).NormalizedOrZero();
            return (u, Vector3.Cross(normal, u));
        }

        // Whether one of the first triangle's edges has the whole of the second beyond it, or within the margin of it.
        private static bool Separated(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
        {
            for (var i = 0; i < 3; i++)
            {
                var edge = first[(i + 1) % 3] - first[i];
                var across = new Vector2(-edge.Y, edge.X).NormalizedOrZero();
                var inside = Vector2.Dot(first[(i + 2) % 3] - first[i], across) > 0f ? 1f : -1f;
                var deepest = float.MinValue;
                foreach (var corner in second)
                {
                    deepest = MathF.Max(deepest, inside * Vector2.Dot(corner - first[i], across));
                }

                if (deepest < Margin)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
