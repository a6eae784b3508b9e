namespace Qrv.Domrel.Content.Kit;

/// <summary>A closed line in the XY plane that does not cross itself.</summary>
public sealed class Outline(IEnumerable<Vector2> points)
{
    public Outline(params (float X, float Y)[] corners)
        : this(corners.Select(corner => new Vector2(corner.X, corner.Y)))
    {
    }

    public Vector2[] Points { get; } = [.. points];

    private bool IsAnticlockwise => Points.Select((point, i) => Vector2.Cross(point, Points[(i + 1) % Points.Length])).Sum() > 0f;

    /// <summary>Enough sides for a circle of this size to look round from an arm's length.</summary>
    public static int SidesFor(float radius) => Math.Clamp(2 * Scalar.RoundToInt(MathF.Sqrt(radius) * 40f), 10, 64);

    public static Outline Circle(float radius, int? sides = null)
    {
        var count = sides ?? SidesFor(radius);
        return new Outline(Enumerable.Range(0, count).Select(i => Polar(radius, 360f * i / count)));
    }

    /// <summary>About the origin, with rounded corners if a radius is given.</summary>
    public static Outline Rectangle(float width, float height, float radius = 0f) => new(Enumerable.Range(0, 4).SelectMany(corner =>
    {
        var centre = new Vector2(width / 2f - radius, height / 2f - radius) * new Vector2(corner is 0 or 3 ? 1f : -1f, corner < 2 ? 1f : -1f);
        return Enumerable.Range(0, radius > 0f ? 4 : 1).Select(step => centre + Polar(radius, corner * 90f + step * 30f));
    }));

    /// <summary>A round-headed opening that stands on the origin. The height includes the arch.</summary>
    public static Outline Arch(float width, float height) => new(
    [
        new Vector2(-width / 2f, 0f), new Vector2(width / 2f, 0f),
        .. Enumerable.Range(0, 15).Select(i => new Vector2(0f, height - width / 2f) + Polar(width / 2f, 180f * i / 14)),
    ]);

    public static Outline Star(int rays, float outerRadius, float innerRadius) =>
        new(Enumerable.Range(0, rays * 2).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90f + 180f * i / rays)));

    /// <summary>Teeth about a pitch circle, the first pointing along X.</summary>
    public static Outline Teeth(float radius, int count)
    {
        var height = 2f * radius / count;
        (float Phase, float Rise)[] tooth = [(-0.31f, -1.1f), (-0.13f, 0.9f), (0.13f, 0.9f), (0.31f, -1.1f)];
        return new Outline(Enumerable.Range(0, count).SelectMany(i => tooth.Select(point => Polar(radius + height * point.Rise, 360f * (i + point.Phase) / count))));
    }

    /// <summary>
    /// Teeth as a wheelwright cuts them, on the same circles as <see cref="Teeth"/>: flanks that bulge as they narrow to a rounded tip,
    /// and a rounded root between two teeth. The first points along X.
    /// </summary>
    public static Outline CutTeeth(float radius, int count)
    {
        var height = 2f * radius / count;

        // Half the tooth's width, in turns of one tooth, as it rises from the root to the tip (in tooth heights from the pitch circle).
        (float Rise, float HalfWidth)[] flank =
        [
            (-1.1f, 0.4f), (-1.05f, 0.33f), (-0.95f, 0.295f), (-0.7f, 0.275f), (-0.3f, 0.255f), (0.1f, 0.235f), (0.4f, 0.21f),
            (0.62f, 0.18f), (0.78f, 0.15f), (0.87f, 0.115f), (0.9f, 0.07f),
        ];
        var tooth = flank.Select(point => (Phase: -point.HalfWidth, point.Rise))
            .Append((Phase: 0f, Rise: 0.9f))
            .Concat(flank.Reverse().Select(point => (Phase: point.HalfWidth, point.Rise)))
            .Append((Phase: 0.5f, Rise: -1.1f))
            .ToArray();
        return new Outline(Enumerable.Range(0, count)
            .SelectMany(i => tooth.Select(point => Polar(radius + height * point.Rise, 360f * (i + point.Phase) / count))));
    }

    /// <summary>Part of a ring, from X anticlockwise, short of its straight edges by half the gap each.</summary>
    public static Outline Sector(float innerRadius, float outerRadius, float degrees, float gap = 0f)
    {
        return new Outline(Arc(outerRadius).Concat(Arc(innerRadius).Reverse()));

        IEnumerable<Vector2> Arc(float radius)
        {
            var margin = MathF.Min(MathF.Asin(MathF.Min(gap / 2f / radius, 1f)) * Scalar.RadiansToDegrees, degrees * 0.45f);
            var steps = Math.Max(Scalar.CeilToInt(SidesFor(radius) * (degrees - 2f * margin) / 360f), 1);
            return Enumerable.Range(0, steps + 1).Select(i => Polar(radius, margin + (degrees - 2f * margin) * i / steps));
        }
    }

    /// <summary>Anticlockwise from X.</summary>
    public static Vector2 Polar(float radius, float degrees) => new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)) * radius;

    public Outline At(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    /// <summary>About its origin.</summary>
    public Outline Scaled(float factor) => new(Points.Select(point => point * factor));

    public Outline Turned(float degrees) => new(Points.Select(point => (Quaternion.Euler(0f, 0f, degrees) * point.WithZ(0f)).XY));

    /// <summary>This and its holes, each running so that the solid lies to its left.</summary>
    internal List<Outline> Loops(Outline[] holes) => [Running(anticlockwise: true), .. holes.Select(hole => hole.Running(anticlockwise: false))];

    /// <summary>Moved to the left of the way it runs.</summary>
    internal Outline Inset(float distance) => new(Points.Select((point, i) =>
    {
        var before = (point - Points[(i + Points.Length - 1) % Points.Length]).NormalizedOrZero();
        var after = (Points[(i + 1) % Points.Length] - point).NormalizedOrZero();
        var mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.3f);
        return point + new Vector2(-mitre.Y, mitre.X) * distance;
    }));

    internal Outline Running(bool anticlockwise) => IsAnticlockwise == anticlockwise ? this : new Outline(Enumerable.Reverse(Points));
}
