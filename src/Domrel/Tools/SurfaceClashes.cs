using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tools;

/// <summary>
/// Finds opaque faces of different materials that the depth buffer cannot tell apart: two that lie in one plane and overlap, and a
/// face that lies so little behind another that, at the distance from which the nearest eye sees it, both fall on the same depth.
/// Either draws as stripes or as one surface showing through the other. Faces of one material are named too, unless they look alike
/// over the whole of their overlap, so that whichever wins, the same is drawn.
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
                        var face = made with { Looks = (Look.Of(mesh, a), Look.Of(mesh, b), Look.Of(mesh, c)) };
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

                        if (FirstClash(faces, others, first == second, one.Material == other.Material, eyes, nearPlane) is { } clash)
                        {
                            var (low, high) = first <= second ? (first, second) : (second, first);
                            var (lowFace, highFace) = first <= second ? (clash.Face, clash.Other) : (clash.Other, clash.Face);
                            found[(low, high)] = $"{clash.Problem}; first, one of {Where(lowFace, owners[low].Renderer, nameOf)} "
                                + $"and one of {Where(highFace, owners[high].Renderer, nameOf)}";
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
    private static (string Problem, Face Face, Face Other)? FirstClash(
        List<Face> faces, List<Face> others, bool isOneSet, bool isOneMaterial, IReadOnlyList<Vector3> eyes, float nearPlane)
    {
        const int MostPlaces = 3;
        const float ApartPlaces = 0.3f;
        if (isOneSet)
        {
            faces.Sort(static (a, b) => a.Box.Low.X.CompareTo(b.Box.Low.X));
        }

        var (how, places, pair) = ((string?)null, new List<Vector3>(), (Face: faces[0], Other: faces[0]));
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

                if (MathF.Abs(face.Offset - other.Offset) > Slab || Vector3.Dot(face.Normal, other.Normal) < 0.9999f || !face.Box.Touches(other.Box))
                {
                    continue;
                }

                // Planes all but parallel part from each other away from the origin, so the gap is taken where the faces are: from
                // each one's middle to the other's plane.
                var gap = MathF.Min(face.Apart(other.Middle), other.Apart(face.Middle));
                if (!face.Overlaps(other) || (isOneSet && gap > OnePlane) || (isOneMaterial && !face.ShowsOtherwise(other)))
                {
                    continue;
                }

                var at = Rounded((face.Middle + other.Middle) / 2f);
                var distance = Nearest(eyes, at);
                if ((gap > OnePlane && gap >= ReachAt(distance, nearPlane)) || !IsFacedByAny(eyes, face, at))
                {
                    continue;
                }

                pair = how is null ? (face, other) : pair;
                how ??= gap <= OnePlane ? "lie in one plane" : $"lie {gap * 1000f:0.#} mm apart, closer than the {ReachAt(distance, nearPlane) * 1000f:0.#} mm "
                    + $"by which the depth buffer tells faces apart seen from {distance:0.#} m,";
                if (places.TrueForAll(place => Vector3.Distance(place, at) > ApartPlaces))
                {
                    places.Add(at);
                }
            }
        }

        return how is null ? null : (places.Count switch
        {
            1 => $"{how} and overlap at {places[0]}",
            _ => $"{how} and overlap at {string.Join(", ", places.Take(places.Count - 1))} and {places[^1]}",
        }, pair.Face, pair.Other);
    }

    // A face's corners in the scene and in the space of the object that draws it, where the code that shapes the mesh places them.
    private static string Where(Face face, MeshRenderer owner, Func<EngineObject, string> nameOf)
    {
        var own = Matrix4x4.Invert(owner.Transform.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        return $"{nameOf(owner.SceneObject)} with corners {Corners(face.A, face.B, face.C)} "
            + $"({Corners(Vector3.Transform(face.A, own), Vector3.Transform(face.B, own), Vector3.Transform(face.C, own))} in its own space)";

        static string Corners(Vector3 a, Vector3 b, Vector3 c) => $"{Millimetres(a)} {Millimetres(b)} {Millimetres(c)}";

        static string Millimetres(Vector3 at) => FormattableString.Invariant($"<{at.X:0.###}, {at.Y:0.###}, {at.Z:0.###}>");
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
        public (Look A, Look B, Look C) Looks { get; init; }

        public Box Box => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

        public Vector3 Middle => (A + B + C) / 3f;

        /// <summary>How far the point lies from this face's plane.</summary>
        public float Apart(Vector3 point) => MathF.Abs(Vector3.Dot(Normal, point) - Offset);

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

        /// <summary>
        /// Whether, where both cover, the two look different: a texture laid from another place of it, another tint or another shading
        /// normal. Two faces in one plane that agree at every corner of their overlap and at its middle are one surface, whichever wins.
        /// </summary>
        public bool ShowsOtherwise(Face other)
        {
            var shared = Overlap(other);
            if (shared.Count == 0)
            {
                return false;
            }

            var middle = Vector2.Zero;
            foreach (var corner in shared)
            {
                middle += corner / shared.Count;
            }

            shared.Add(middle);
            var (u, v) = Across(Normal);
            foreach (var place in shared)
            {
                var at = (u * place.X) + (v * place.Y) + (Normal * Offset);
                if (Weights(at) is { } mine && other.Weights(at) is { } theirs && !Look.Blend(Looks, mine).IsLike(Look.Blend(other.Looks, theirs)))
                {
                    return true;
                }
            }

            return false;
        }

        // What of the other lies within this one, seen along this one's facing, as a polygon across it: the other clipped by each of
        // this one's edges in turn.
        private List<Vector2> Overlap(Face other)
        {
            var (u, v) = Across(Normal);
            Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, u), Vector3.Dot(point, v));
            ReadOnlySpan<Vector2> mine = [Flat(A), Flat(B), Flat(C)];
            var inside = Vector2.Cross(mine[1] - mine[0], mine[2] - mine[0]) > 0f ? 1f : -1f;
            var kept = new List<Vector2> { Flat(other.A), Flat(other.B), Flat(other.C) };
            for (var i = 0; i < 3 && kept.Count > 0; i++)
            {
                var (from, edge) = (mine[i], mine[(i + 1) % 3] - mine[i]);
                float Depth(Vector2 point) => inside * Vector2.Cross(edge, point - from);
                var cut = new List<Vector2>();
                for (var j = 0; j < kept.Count; j++)
                {
                    var (here, next) = (kept[j], kept[(j + 1) % kept.Count]);
                    var (inHere, inNext) = (Depth(here), Depth(next));
                    if (inHere >= 0f)
                    {
                        cut.Add(here);
                    }

                    if ((inHere >= 0f) != (inNext >= 0f))
                    {
                        cut.Add(here + ((next - here) * (inHere / (inHere - inNext))));
                    }
                }

                kept = cut;
            }

            return kept;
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

    // What a corner shows besides its place: where the texture is laid, the tint and the shading normal.
    private readonly record struct Look(Vector2 Uv, Vector4 Tint, Vector3 Normal)
    {
        // In texture units (a tile is about a metre), in tint, and in the normal's length.
        private const float SameTexel = 0.01f;
        private const float SameTint = 0.004f;
        private const float SameNormal = 0.01f;

        public static Look Of(Mesh mesh, int vertex) => new(
            mesh.Uv.Length == mesh.Positions.Length ? mesh.Uv[vertex] : Vector2.Zero,
            mesh.Colors.Length == mesh.Positions.Length ? new Vector4(mesh.Colors[vertex].R, mesh.Colors[vertex].G, mesh.Colors[vertex].B, mesh.Colors[vertex].A) : Vector4.One,
            mesh.Normals.Length == mesh.Positions.Length ? mesh.Normals[vertex] : Vector3.Zero);

        public static Look Blend((Look A, Look B, Look C) corners, Vector3 weights) => new(
            (corners.A.Uv * weights.X) + (corners.B.Uv * weights.Y) + (corners.C.Uv * weights.Z),
            (corners.A.Tint * weights.X) + (corners.B.Tint * weights.Y) + (corners.C.Tint * weights.Z),
            (corners.A.Normal * weights.X) + (corners.B.Normal * weights.Y) + (corners.C.Normal * weights.Z));

        public bool IsLike(Look other) => Vector2.Distance(Uv, other.Uv) <= SameTexel && Vector4.Distance(Tint, other.Tint) <= SameTint
            && Vector3.Distance(Normal, other.Normal) <= SameNormal;
    }
}
