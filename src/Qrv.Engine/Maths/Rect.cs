/*
 * Describes a rectangle by its smallest corner and its size, and derives the other points from
 * these.
 */
namespace Qrv.Engine.Maths;

/// <summary>An axis-aligned rectangle, from its corner with the smallest coordinates.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The far edges are outside, so rectangles laid edge to edge never both hold a point: X 0 and
    /// Width 10 take 0 but not 10.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
