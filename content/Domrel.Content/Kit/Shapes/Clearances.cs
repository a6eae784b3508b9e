namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// The fixed and turning parts of a works as plain solids along Z, each a round (an arbor, a wheel, a pillar) or an upright box (a
/// bar of a frame), against which a pendulum's whole swing is checked, so that a rod or a bob that would pass through a part fails
/// the bake and names it.
/// </summary>
public sealed class Clearances
{
    // Of a swing, at most: a hair-thin rod on a long swing would otherwise take the bake all day.
    private const int MostSteps = 4096;

    private readonly List<(string Name, Vector2 Low, Vector2 High, float Radius, float Near, float Far)> _parts = [];

    /// <summary>A round part about that point, from Z near to Z far.</summary>
    public Clearances Round(string name, Vector2 at, float radius, float near, float far)
    {
        _parts.Add((name, at, at, radius, MathF.Min(near, far), MathF.Max(near, far)));
        return this;
    }

    /// <summary>A box from corner to corner in X and Y, from Z near to Z far.</summary>
    public Clearances Bar(string name, Vector2 corner, Vector2 other, float near, float far)
    {
        _parts.Add((name, Vector2.Min(corner, other), Vector2.Max(corner, other), 0f, MathF.Min(near, far), MathF.Max(near, far)));
        return this;
    }

    /// <summary>
    /// Checks a pendulum that hangs from the suspension and swings about Z that many degrees either side of plumb: its rod of that
    /// radius down to the middle of a bob of that radius and that depth along Z.
    /// </summary>
    /// <exception cref="ContentException">The rod or the bob would pass through one of the parts, which is named.</exception>
    public void CheckSwing(string pendulum, Vector3 suspension, float length, float rod, (float Radius, float Depth) bob, float swing)
    {
        if (!(rod > 0f) || !(bob.Radius > 0f) || !float.IsFinite(length + swing))
        {
            throw new ContentException(
                $"\"{pendulum}\": a rod of radius {rod} down {length} to a bob of radius {bob.Radius}, swinging {swing} degrees, is no pendulum");
        }

        // The swing is sampled so finely that the bob's end moves less than the rod is thick from one sample to the next: a part as
        // thin as an arbor cannot lie between two of them.
        var sweep = 2f * MathF.Abs(swing) * Scalar.DegreesToRadians * length;
        var steps = (int)MathF.Min(MathF.Ceiling(sweep / MathF.Min(rod, bob.Radius)), MostSteps) + 1;
        var top = new Vector2(suspension.X, suspension.Y);
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(((2f * step / steps) - 1f) * swing * Scalar.DegreesToRadians);
            var down = new Vector2(sin, -cos);
            for (var along = 0f; along < length; along += rod)
            {
                Meet(pendulum, "rod", top + (down * along), rod, suspension.Z - rod, suspension.Z + rod);
            }

            Meet(pendulum, "bob", top + (down * length), bob.Radius, suspension.Z - (bob.Depth / 2f), suspension.Z + (bob.Depth / 2f));
        }
    }

    private void Meet(string pendulum, string part, Vector2 at, float reach, float near, float far)
    {
        foreach (var (name, low, high, radius, partNear, partFar) in _parts)
        {
            if (partNear < far && near < partFar && Vector2.Distance(at, Vector2.Clamp(at, low, high)) < radius + reach)
            {
                throw new ContentException($"\"{pendulum}\": its {part} passes through \"{name}\" as it swings");
            }
        }
    }
}
