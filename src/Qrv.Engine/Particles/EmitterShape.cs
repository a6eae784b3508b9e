/*
 * Picks a random start and direction for one particle, in the space of the system's object. Cone,
 * sphere and box need only random numbers and their own sizes. The surface kind draws a triangle
 * in proportion to its area, from running totals kept for the last mesh measured, then a point
 * within it, and carries both results through the world into the system's space.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Particles;

/// <summary>The shape that a particle system emits from, in its object's space.</summary>
public sealed class EmitterShape
{
    public EmitterKind Kind;

    /// <summary>Of the cone's disc or of the ball.</summary>
    public float Radius;

    /// <summary>Between the cone's axis and its side, in degrees.</summary>
    public float Angle = 25f;

    public Vector3 BoxSize = Vector3.One;

    /// <summary>A mesh renderer or a skinned one.</summary>
    public Renderer? Surface;

    private Mesh? _measured;
    private float[] _areaUpTo = [];

    /// <summary>False while there is no surface to emit from.</summary>
    internal bool TryPick(Random random, Transform system, out Vector3 position, out Vector3 direction)
    {
        (position, direction) = (Vector3.Zero, Vector3.UnitZ);
        switch (Kind)
        {
            case EmitterKind.Cone:
                // The square root spreads the points evenly over the disc: a quarter of them fall
                // within half the radius. The same reach sets the tilt, so with an Angle of 25 a
                // particle halfway out leaves at 12.5 degrees.
                var (reach, outwards) = (MathF.Sqrt(random.NextSingle()), Around(random));
                var (sine, cosine) = MathF.SinCos(reach * Angle * Scalar.DegreesToRadians);
                (position, direction) = ((outwards * reach * Radius).WithZ(0f), (outwards * sine).WithZ(cosine));
                return true;
            case EmitterKind.Sphere:
                // An even height along Z with an even turn about it covers the sphere evenly,
                // without crowding at the poles.
                var z = random.NextSingle() * 2f - 1f;
                direction = (Around(random) * MathF.Sqrt(1f - z * z)).WithZ(z);
                // The cube root fills the volume evenly, as half the radius holds only an eighth
                // of it.
                position = direction * MathF.Cbrt(random.NextSingle()) * Radius;
                return true;
            case EmitterKind.Box:
                position = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * BoxSize;
                return true;
            default:
                return TryPickOnSurface(random, system, ref position, ref direction);
        }
    }

    private static Vector2 Around(Random random)
    {
        var (sine, cosine) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cosine, sine);
    }

    private static (Vector3 Corner, Vector3 Edge1, Vector3 Edge2) TriangleOf(Mesh mesh, int triangle)
    {
        var corner = mesh.Positions[mesh.Indices[triangle * 3]];
        return (corner, mesh.Positions[mesh.Indices[triangle * 3 + 1]] - corner, mesh.Positions[mesh.Indices[triangle * 3 + 2]] - corner);
    }

    private bool TryPickOnSurface(Random random, Transform system, ref Vector3 position, ref Vector3 direction)
    {
        var mesh = (Surface as MeshRenderer)?.Mesh ?? (Surface as SkinnedMeshRenderer)?.DeformedMesh;
        if (!Surface.IsAlive() || mesh is not { IndexCount: >= 3 })
        {
            return false;
        }

        Measure(mesh);
        // A miss gives the complement of the first larger total's index, which is the triangle
        // drawn. Totals of 1 and 4 with a draw of 2.5 give triangle 1.
        var found = _areaUpTo.AsSpan().BinarySearch(random.NextSingle() * _areaUpTo[^1]);
        var (corner, edge1, edge2) = TriangleOf(mesh, Math.Min(found < 0 ? ~found : found, _areaUpTo.Length - 1));
        // Pairs past the diagonal are folded back into the triangle, as 0.8 and 0.7 become 0.2 and
        // 0.3.
        var (u, v) = (random.NextSingle(), random.NextSingle());
        (u, v) = u + v > 1f ? (1f - u, 1f - v) : (u, v);

        // Edges are normalised before the cross product, because two of a millimetre would give
        // about 1e-6, which NormalizedOrZero turns to zero.
        var normal = Vector3.Cross(edge1.NormalizedOrZero(), edge2.NormalizedOrZero()).NormalizedOrZero();
        position = system.InverseTransformPoint(Surface.Transform.TransformPoint(corner + edge1 * u + edge2 * v));
        direction = system.InverseTransformDirection(Surface.Transform.TransformDirection(normal));
        return true;
    }

    // Once for each mesh: deforming changes the triangles' shares too little to be seen.
    private void Measure(Mesh mesh)
    {
        if (mesh == _measured && _areaUpTo.Length == mesh.IndexCount / 3)
        {
            return;
        }

        (_measured, _areaUpTo) = (mesh, new float[mesh.IndexCount / 3]);
        var total = 0f;
        for (var i = 0; i < _areaUpTo.Length; i++)
        {
            var (_, edge1, edge2) = TriangleOf(mesh, i);
            // Twice the triangle's area, which serves as well since only the shares matter.
            _areaUpTo[i] = total += Vector3.Cross(edge1, edge2).Length();
        }
    }
}
