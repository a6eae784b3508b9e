namespace Qrv.Domrel.Testing;

/// <summary>Where a ray meets what is drawn, triangle by triangle, from either side.</summary>
public static class DrawnHits
{
    /// <summary>How far along the ray, in lengths of <paramref name="way"/>, it meets the triangle; none if it passes it by.</summary>
    public static float? Crossing(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        var t = from - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(way, q) / determinant;
        var along = Vector3.Dot(ac, q) / determinant;
        return u >= 0f && v >= 0f && u + v <= 1f && along > 0f ? along : null;
    }
}
