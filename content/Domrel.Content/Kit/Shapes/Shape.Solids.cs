namespace Qrv.Domrel.Content.Kit;

public sealed partial class Shape
{
    private static readonly (Vector3 Normal, Vector3 Up)[] BoxSides =
    [
        (Vector3.Back, Vector3.Up), (Vector3.Forward, Vector3.Up), (Vector3.Left, Vector3.Up),
        (Vector3.Right, Vector3.Up), (Vector3.Up, Vector3.Forward), (Vector3.Down, Vector3.Forward),
    ];

    private static readonly Vector2[] Corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];

    /// <summary>About the origin. The bevel defaults to one that suits its size.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2f;
        var edge = MathF.Min(bevel ?? DefaultBevel(MathF.Min(width, MathF.Min(height, depth))), 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return new Shape(BoxSides.Select(side => BoxSide(half, side.Normal, side.Up, edge)));
    }

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float? bevel = null) => Box(width, height, depth, bevel).At(0f, height / 2f, 0f);

    /// <summary>A squared timber or bar from one point to another; a thin bar seen only from afar may go without its bevel.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float? bevel = null) =>
        Box(width, height, Vector3.Distance(from, to), bevel).Turned(Quaternion.LookRotation(to - from)).At((from + to) / 2f);

    /// <summary>One flat side about the origin.</summary>
    public static Shape Sheet(float width, float height) => Sheet(Outline.Rectangle(width, height));

    public static Shape Sheet(Outline outline, params Outline[] holes) => new([Cap(outline.Loops(holes), 0f, Vector3.Back)]);

    /// <summary>An outline given a thickness along Z, half on each side.</summary>
    public static Shape Extrusion(Outline outline, float depth, float? bevel = null, params Outline[] holes)
    {
        var edge = MathF.Min(bevel ?? DefaultBevel(depth), depth * 0.49f);
        var loops = outline.Loops(holes);
        var inset = loops.ConvertAll(loop => loop.Inset(edge));
        return new Shape([Cap(inset, -depth / 2f, Vector3.Back), Cap(inset, depth / 2f, Vector3.Forward), .. loops.Select(loop => Rim(loop, depth, edge))]);
    }

    /// <summary>The inside of a hole with this outline, along Z and half on each side.</summary>
    public static Shape Lining(Outline outline, float depth) => new([Rim(outline.Running(anticlockwise: false), depth, 0f)]);

    /// <summary>A round plate facing the viewer, with an optional bore.</summary>
    public static Shape Disc(float radius, float depth, float bore = 0f, float? bevel = null) =>
        Extrusion(Outline.Circle(radius), depth, bevel, bore > 0f ? [Outline.Circle(bore)] : []);

    /// <summary>A toothed wheel facing the viewer. Wheels with the same radius per tooth mesh when their radii touch.</summary>
    /// <param name="cut">With teeth of <see cref="Outline.CutTeeth"/>, for a wheel seen close.</param>
    /// <param name="bevel">Of its edges, in metres: a wheel seen face on shows its thickness by them.</param>
    public static Shape Gear(float radius, int teeth, float depth, int spokes = 0, bool cut = false, float bevel = 0f)
    {
        var toothHeight = 2f * radius / teeth;
        var rim = radius - toothHeight - MathF.Max(toothHeight * 1.2f, radius * 0.1f);
        var windows = Enumerable.Range(0, spokes).Select(i => Outline.Sector(radius * 0.28f, rim, 360f / spokes, radius * 0.11f).Turned(360f * i / spokes));
        return Extrusion(cut ? Outline.CutTeeth(radius, teeth) : Outline.Teeth(radius, teeth), depth, bevel, [.. windows])
            + Cylinder(radius * 0.18f, depth * 1.5f).At(0f, -depth * 0.75f, 0f).Protruding();
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, turned about Y.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => Lathe(null, profile);

    public static Shape Lathe(int? sides, params (float Radius, float Y)[] profile)
    {
        var widest = profile.Max(point => point.Radius);
        var count = sides ?? Outline.SidesFor(widest);
        var rows = Contour.Along([.. profile.Select(point => new Vector2(point.Radius, point.Y))], closed: false);
        return new Shape([Patch.Grid(count + 1, rows.Count, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / count);
            var (point, normal) = (rows[row].Point, rows[row].Normal);
            return new Vertex(
                new Vector3(point.X * -sin, point.Y, point.X * cos),
                new Vector3(normal.X * -sin, normal.Y, normal.X * cos),
                new Vector2(float.Tau * widest * column / count, rows[row].Distance));
        })]);
    }

    /// <summary>A lathe whose profile is a smooth curve through the points.</summary>
    public static Shape Turning(params (float Radius, float Y)[] profile) =>
        Lathe([.. Contour.Smooth([.. profile.Select(point => new Vector3(point.Radius, point.Y, 0f))], 3).Select(point => (MathF.Max(point.X, 0f), point.Y))]);

    /// <summary>Standing on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int? sides = null)
    {
        var edge = MathF.Min(DefaultBevel(MathF.Min(radius * 2f, height)), MathF.Min(radius, height) / 3f);
        return Lathe(sides, (0f, 0f), (radius - edge, 0f), (radius, edge), (radius, height - edge), (radius - edge, height), (0f, height));
    }

    public static Shape Ball(float radius)
    {
        var rings = Outline.SidesFor(radius) / 2;
        return Lathe([.. Enumerable.Range(0, rings + 1).Select(i => (radius * float.SinPi((float)i / rings), -radius * float.CosPi((float)i / rings)))]);
    }

    /// <summary>A rivet head on the plane Z = 0, facing the viewer.</summary>
    public static Shape Rivet(float radius) => Lathe(6, (radius, 0f), (radius * 0.72f, radius * 0.5f), (0f, radius * 0.7f)).Protruding();

    /// <summary>A ring about Z.</summary>
    /// <param name="sides">Round its section; a fine ring that is only seen from afar or across needs fewer than a rod's.</param>
    public static Shape Hoop(float radius, float thickness, int? sides = null) =>
        Tube(thickness / 2f, sides, [.. Outline.Circle(radius).Points.Append(new Vector2(radius, 0f)).Select(point => point.WithZ(0f))]);

    /// <summary>A tube along a smooth curve through the points.</summary>
    public static Shape Bent(float radius, params Vector3[] through) => Tube(radius, Contour.Smooth(through, 5));

    /// <summary>A tube from point to point, closed at its ends unless they meet.</summary>
    public static Shape Tube(float radius, params Vector3[] path) => Tube(radius, null, path);

    /// <summary>A tube with so many sides round it: for a fine one, such as a chain's links, that is never seen close enough to need a rod's.</summary>
    public static Shape Wire(float radius, int sides, params Vector3[] path) => Tube(radius, sides, path);

    private static Shape Tube(float radius, int? sides, Vector3[] path)
    {
        var isLoop = path[0].IsNear(path[^1]);
        var rings = new List<(Vector3 Centre, Quaternion Frame, float Distance)>();
        for (var i = 0; i < path.Length; i++)
        {
            var ahead = i < path.Length - 1 ? path[i + 1] - path[i] : isLoop ? path[1] - path[0] : Vector3.Zero;
            var behind = i > 0 ? path[i] - path[i - 1] : isLoop ? path[^1] - path[^2] : Vector3.Zero;
            var direction = ahead.NormalizedOrZero() + behind.NormalizedOrZero();
            rings.Add(rings is [.., var last]
                ? (path[i], Quaternion.FromTo(last.Frame * Vector3.Forward, direction) * last.Frame, last.Distance + behind.Length())
                : (path[i], Quaternion.LookRotation(direction), 0f));
        }

        // Fewer sides than a disc of its radius, but never so few that a thin rod shows its edges close by.
        var around = sides ?? Math.Max(Outline.SidesFor(radius) * 3 / 4, 10);
        var wall = new Shape([Patch.Grid(rings.Count, around + 1, (ring, side) =>
        {
            var (sin, cos) = float.SinCosPi(2f * side / around);
            var normal = rings[ring].Frame * new Vector3(cos, sin, 0f);
            return new Vertex(rings[ring].Centre + normal * radius, normal, new Vector2(rings[ring].Distance, float.Tau * radius * side / around));
        })]);
        var end = new Shape([Cap([Outline.Circle(radius, around)], 0f, Vector3.Back) with { IsFront = false }]);
        return isLoop ? wall : wall + end.Turned(rings[0].Frame).At(path[0]) + end.Scaled(1f, 1f, -1f).Turned(rings[^1].Frame).At(path[^1]);
    }

    /// <summary>Cloth, a page, a rock face: a front of the given size whose points, from (0, 0) to (1, 1), lie where the function says.</summary>
    /// <remarks>
    /// A first or last row that meets in one point, as at the pole of a stone, takes the mean of the normals round it. The rows lie
    /// evenly from 0 to 1 unless <paramref name="rowAt"/> moves them (from 0 to 1, rising), as where a face needs its detail near
    /// one edge only, and so do the columns with <paramref name="columnAt"/>; what lies where, and its picture, stay as they are.
    /// </remarks>
    public static Shape Drape(Vector2 size, int columns, int rows, Func<Vector2, Vector3> place, Func<float, float>? rowAt = null, Func<float, float>? columnAt = null) => new([Patch.Grid(columns + 1, rows + 1, (column, row) =>
    {
        var (rowFraction, columnFraction) = ((float)row / rows, (float)column / columns);
        // The normal is taken over half the spaces to the neighbouring corners, however far apart those lie.
        Vector2 at = new(columnAt?.Invoke(columnFraction) ?? columnFraction, rowAt?.Invoke(rowFraction) ?? rowFraction);
        Vector2 across = new(HalfSpace(columnAt, columnFraction, columns), 0f), up = new(0f, HalfSpace(rowAt, rowFraction, rows));
        var normal = NormalAt(at);
        if (normal == Vector3.Zero)
        {
            var towardsMiddle = row < rows / 2f ? up : -up;
            for (var around = 0; around < columns; around++)
            {
                normal += NormalAt(new Vector2((around + 0.5f) / columns, at.Y) + towardsMiddle);
            }
        }

        return new Vertex(place(at), normal.NormalizedOrZero(), (at - new Vector2(0.5f)) * size);

        Vector3 NormalAt(Vector2 point) =>
            Vector3.Cross((place(point + up) - place(point - up)).NormalizedOrZero(), (place(point + across) - place(point - across)).NormalizedOrZero()).NormalizedOrZero();
    }) with { IsFront = true }]);

    // Half the space about a drape's line at that share of its lines, where they are moved; at an edge, that of its one neighbour.
    private static float HalfSpace(Func<float, float>? moved, float share, int spaces)
    {
        if (moved is null)
        {
            return 0.5f / spaces;
        }

        var (before, after) = (MathF.Max(share - (0.5f / spaces), 0f), MathF.Min(share + (0.5f / spaces), 1f));
        return 0.5f * (moved(after) - moved(before)) / (spaces * (after - before));
    }

    /// <summary>A drape whose columns and rows lie as the gradings across and up it place them.</summary>
    public static Shape Drape(Vector2 size, Grading columns, Grading rows, Func<Vector2, Vector3> place) =>
        Drape(size, columns.Count, rows.Count, place, rows.At, columns.At);

    private static float DefaultBevel(float thickness) => Math.Clamp(thickness * 0.09f, 0.0012f, 0.022f);

    // A flat middle and a rim that falls away to the edges, which it shares with the neighbouring sides.
    private static Patch BoxSide(Vector3 half, Vector3 normal, Vector3 up, float bevel)
    {
        var right = Vector3.Cross(normal, up);
        var extent = new Vector2(MathF.Abs(Vector3.Dot(half, right)), MathF.Abs(Vector3.Dot(half, up)));
        var depth = MathF.Abs(Vector3.Dot(half, normal));
        Vertex[] middle = [.. Corners.Select(corner => At(corner, bevel, 0f, normal))];
        Vertex[] rim = bevel > 0f ? [.. Corners.Select(corner => At(corner, bevel * 0.35f, bevel * 0.35f, normal + right * corner.X + up * corner.Y))] : [];
        var rimTriangles = Enumerable.Range(0, rim.Length).SelectMany(i => new[] { (i, (i + 1) % 4, i + 4), ((i + 1) % 4, (i + 1) % 4 + 4, i + 4) });
        return Patch.Of([.. middle, .. rim], [(0, 1, 2), (0, 2, 3), .. rimTriangles]) with { IsFlat = true, IsFront = normal == Vector3.Back };

        Vertex At(Vector2 corner, float inset, float sunk, Vector3 towards)
        {
            var flat = corner * (extent - new Vector2(inset));
            return new Vertex(normal * (depth - sunk) + right * flat.X + up * flat.Y, towards.NormalizedOrZero(), flat);
        }
    }

    private static Patch Cap(List<Outline> loops, float z, Vector3 normal) => Patch.Of(
        [.. loops.SelectMany(loop => loop.Points).Select(point => new Vertex(point.WithZ(z), normal, point))],
        Triangulation.Fill(loops)) with
    { IsFlat = true, IsFront = normal == Vector3.Back };

    private static Patch Rim(Outline loop, float depth, float bevel)
    {
        var columns = Contour.Along(loop.Points, closed: true);
        var inset = loop.Inset(bevel).Points;
        float[] rows = bevel > 0f ? [-depth / 2f, bevel - depth / 2f, depth / 2f - bevel, depth / 2f] : [-depth / 2f, depth / 2f];
        return Patch.Grid(columns.Count, rows.Length, (column, row) =>
        {
            var (index, point, normal, distance) = columns[column];
            var isOnCap = bevel > 0f && row is 0 or 3;
            return new Vertex(
                (isOnCap ? inset[index] : point).WithZ(rows[row]),
                isOnCap ? (normal * 0.15f).WithZ(MathF.Sign(rows[row])).NormalizedOrZero() : normal.WithZ(0f),
                new Vector2(distance, rows[row]));
        });
    }
}
