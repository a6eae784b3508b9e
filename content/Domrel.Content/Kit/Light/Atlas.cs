/*
 * Gives each lit patch of a zone its own rectangle in a square lightmap. The constructor collects
 * the charts, lowers the density until TryPack fits them all, and only then writes the second UV
 * set, which depends on the final places. Digest hashes the packed charts, so that a change in
 * shape, colour, shadow or place shows.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Lays the static shapes of a zone out in one lightmap, and gives their meshes the second UV set.</summary>
internal sealed class Atlas
{
    public const int Side = 1024;

    private const float FinestTexelsPerMetre = 26f;

    public Atlas(SceneObject root, int lightmapIndex)
    {
        var mapped = new List<(MeshRenderer Renderer, ShapeMesh Made, List<Chart> Charts)>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            // A mesh that moves is let in only if it is explicitly marked as casting shadows, and
            // then with detail 0. Static ones get more detail the smaller they are: 2.6 at one
            // metre across, 3 at most, 0.8 at least.
            if (ShapeMesh.Of(renderer.Mesh) is { } made && (renderer.SceneObject.IsStatic || made.CastsShadow == true))
            {
                // Small things are looked at from close by.
                var detail = renderer.SceneObject.IsStatic ? Math.Clamp(2.6f / renderer.Bounds.Size.Length(), 0.8f, 3f) : 0f;
                var matrix = renderer.Transform.LocalToWorld * root.Transform.WorldToLocal;
                // A patch drawn coarser than its relief is traced in its fine form, and the coarse one drawn with its light.
                mapped.Add((renderer, made, [.. made.Patches.Select(part =>
                    new Chart((part.Patch.Lit is { } fine ? fine with { Tint = part.Patch.Tint } : part.Patch).Transformed(matrix), part.Surface, part.Surface.Unlit is null ? detail : 0f)
                    {
                        CastsShadow = made.CastsShadow != false && part.Surface.Glow is null,
                    })]));
            }
        }

        // Unlit patches are left out here but stay in their entry's list, whose order has to match
        // the mesh's patches when the UVs are written.
        Charts = [.. mapped.SelectMany(entry => entry.Charts).Where(chart => chart.Surface.Unlit is null)];
        // Tries 26 texels per metre, then 24.2, 22.5 and so on. The last try is the first below 1,
        // about 0.99.
        for (var density = FinestTexelsPerMetre; !TryPack(density); density *= 0.93f)
        {
            if (density < 1f)
            {
                throw new ContentException($"\"{root.Path}\" has too many static parts for one lightmap: divide it into zones");
            }
        }

        foreach (var (renderer, made, charts) in mapped.Where(entry => entry.Renderer.SceneObject.IsStatic))
        {
            renderer.LightmapIndex = lightmapIndex;
            // Texels become shares of the side, so 512 gives 0.5. The vertices are those of the
            // drawn patch, not the fine one, to match the mesh in number and order.
            renderer.Mesh?.Uv2 = [.. charts.SelectMany((chart, i) => made.Patches[i].Patch.Vertices.Select(vertex => chart.IsMapped ? chart.TexelOf(vertex) / Side : default))];
        }
    }

    public List<Chart> Charts { get; }

    /// <summary>Changes with anything about the shapes that could change their light.</summary>
    public string Digest => field ??= ComputeDigest();

    private string ComputeDigest()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var chart in Charts)
        {
            hash.AppendData(MemoryMarshal.AsBytes(chart.Patch.Vertices.AsSpan()));
            // The shadow flag and the rectangle are packed as colours, so that one span of bytes
            // holds them all.
            hash.AppendData(MemoryMarshal.AsBytes<Color>(
                [chart.Patch.Tint, chart.Surface.AverageColor.Value, chart.CastsShadow ? Color.White : default, new(chart.X, chart.Y, chart.Width, chart.Height)]));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    // Shelves, tallest charts first.
    private bool TryPack(float texelsPerMetre)
    {
        var charts = Charts.FindAll(chart => chart.IsMapped);
        charts.ForEach(chart => chart.Measure(texelsPerMetre, Side / 2));
        var (x, y, shelfHeight) = (0, 0, 0);
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            // With charts of 500 by 300, 400 by 200 and 300 by 100, the first two fill a shelf up
            // to 900, and the third starts a new one at y 300.
            if (x + chart.Width > Side)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            (chart.X, chart.Y) = (x, y);
            x += chart.Width;
            shelfHeight = Math.Max(shelfHeight, chart.Height);
        }

        // A failed try leaves its places in the charts; the next one overwrites them.
        return y + shelfHeight <= Side;
    }
}
