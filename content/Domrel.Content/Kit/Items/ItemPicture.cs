/*
 * Draws an item's slot picture by casting parallel rays at its posed shape. Of turns the shape and
 * hands Trace on as a function, to be run when the picture has to be made. Trace averages nine
 * samples a pixel, and See shades each from one fixed light, with a shadow and a glint.
 */
using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Traces a slot picture from an item's shape.</summary>
internal static class ItemPicture
{
    private const int Size = 192;
    private const int SamplesAlong = 3;

    private static readonly Vector3 ToLight = new Vector3(-0.45f, 0.7f, -0.55f).NormalizedOrZero();

    public static Sprite Of(string name, Shape shape, [CallerFilePath] string source = "")
    {
        var posed = shape.Turned(y: -28f).Turned(x: -32f).Turned(z: 14f);
        var inputs = string.Join(' ', posed.Patches.Select(patch => $"{patch.Surface?.Name} {patch.Tint} {patch.Vertices[^1].Position}"));
        return new Sprite { Texture = Painted.FromFile($"items/{name}-slot.png", () => Trace(posed), source, inputs) };
    }

    private static byte[] Trace(Shape shape)
    {
        // The tree gets its triangles in this same order, so the number of a hit triangle is also
        // its index here.
        var faces = shape.Patches.SelectMany(patch => patch.Indices.Select(index => patch.Vertices[index]).Chunk(3).Select(corners => (patch, corners))).ToList();
        var tree = new TriangleTree([.. faces.SelectMany(face => face.corners.Select(corner => corner.Position))]);
        var bounds = shape.Bounds;
        // The longer side sets a square view with 4% to spare at each end: a shape 1 by 0.5 gives
        // 1.08.
        var span = MathF.Max(bounds.Size.X, bounds.Size.Y) * 1.08f;
        return Picture.FromPixels(Size, Size, (x, y) =>
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < SamplesAlong * SamplesAlong; i++)
            {
                var at = (new Vector2(x, y) + new Vector2(i % SamplesAlong + 0.5f, i / SamplesAlong + 0.5f) / SamplesAlong) / Size - new Vector2(0.5f);
                sum += See((bounds.Center.XY + at * span).WithZ(bounds.Min.Z - span));
            }

            // Colour is divided by the hits alone, so outlines do not darken: 3 hits of 9 give
            // their mean colour at a third of the opacity. The 1 avoids dividing by zero where
            // nothing is hit.
            return Color.FromVector(new Vector4(sum.AsVector3() / MathF.Max(sum.W, 1f), sum.W / (SamplesAlong * SamplesAlong)));
        });

        Vector4 See(Vector3 from)
        {
            var hit = tree.Trace(from, Vector3.Forward, float.MaxValue);
            if (hit.Triangle < 0 || faces[hit.Triangle] is not ({ Surface: { } surface } patch, var corners))
            {
                return Vector4.Zero;
            }

            var normal = (corners[0].Normal * (1f - hit.U - hit.V) + corners[1].Normal * hit.U + corners[2].Normal * hit.V).NormalizedOrZero();
            // The start is lifted off the surface, or the triangle could shadow itself.
            var sun = tree.IsBlocked(from + Vector3.Forward * hit.Distance + normal * span * 0.004f, ToLight * span) ? 0.25f : 1f;
            var glint = MathF.Pow(MathF.Max(Vector3.Dot(Vector3.Reflect(Vector3.Forward, normal), ToLight), 0f), 12f) * surface.Shine * sun;
            var color = (surface.AverageColor.Value * patch.Tint).ToVector().AsVector3();
            return new Vector4(color * (0.5f + 0.85f * sun * MathF.Max(Vector3.Dot(normal, ToLight), 0f)) + new Vector3(glint * 0.45f), 1f);
        }
    }
}
