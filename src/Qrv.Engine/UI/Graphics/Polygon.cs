using System.Runtime.CompilerServices;

namespace Qrv.Engine.UI;

/// <summary>A convex piece of a picture: a rectangle, less whatever has been cut off it.</summary>
internal struct Polygon
{
    // Four corners, and one more for each cut: two by a fill, four by a clip.
    private const int Capacity = 10;

    private readonly Rect _rect;
    private readonly Rect _uv;
    private Corners _corners;

    public Polygon(Rect rect, Rect uv)
    {
        (_rect, _uv, Count) = (rect, uv, rect.Width > 0f && rect.Height > 0f ? 4 : 0);
        (_corners[0], _corners[1]) = (rect.Min, new Vector2(rect.X, rect.Max.Y));
        (_corners[2], _corners[3]) = (rect.Max, new Vector2(rect.Max.X, rect.Y));
    }

    public int Count { get; private set; }

    public readonly Vector2 PointAt(int index) => _corners[index];

    public readonly Vector2 UvAt(int index) => _uv.Min + (_corners[index] - _rect.Min) / _rect.Size * _uv.Size;

    /// <summary>Keeps the points p with <c>dot(p, normal) >= offset</c>.</summary>
    public void Cut(Vector2 normal, float offset)
    {
        var (old, count) = (_corners, Count);
        Count = 0;
        for (var i = 0; i < count; i++)
        {
            Vector2 from = old[i], to = old[(i + 1) % count];
            float fromSide = Vector2.Dot(from, normal) - offset, toSide = Vector2.Dot(to, normal) - offset;
            if (fromSide >= 0f)
            {
                Add(from);
            }

            if (fromSide * toSide < 0f)
            {
                Add(Vector2.LerpUnclamped(from, to, fromSide / (fromSide - toSide)));
            }
        }
    }

    /// <summary>Keeps what the matrix takes into the window.</summary>
    public void ClipTo(Rect window, in Matrix4x4 toWindow)
    {
        Vector2 across = new(toWindow.M11, toWindow.M21), up = new(toWindow.M12, toWindow.M22);
        Cut(across, window.X - toWindow.M41);
        Cut(-across, toWindow.M41 - window.Max.X);
        Cut(up, window.Y - toWindow.M42);
        Cut(-up, toWindow.M42 - window.Max.Y);
    }

    private void Add(Vector2 corner)
    {
        if (Count < Capacity)
        {
            _corners[Count++] = corner;
        }
    }

    [InlineArray(Capacity)]
    private struct Corners
    {
        private Vector2 _first;
    }
}
