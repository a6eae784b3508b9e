/*
 * Turns the canvas's graphics into one world-space mesh and a list of draw calls that index into
 * it. Both Collect and DrawnBounds go through RefreshMesh, which keeps the last result until the
 * mesh is marked stale, the pixel density changes or the glyph atlas has a new generation. A
 * rebuild walks the entries in order, and AddGraphic clips each patch, adds its triangles and
 * widens the bounds, while AddCall joins neighbouring patches that can share a call.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// Half a step of an 8-bit channel, about 0.002: a fainter alpha would round to zero.
    /// </summary>
    private const float Invisible = 0.5f / 255f;

    private static readonly RunLocal<Material> PlainMaterial = new(() => new Material(Shader.Blended));

    private readonly DynamicMesh _mesh = new();
    private readonly List<DrawCall> _calls = [];
    private WorldCanvasRenderer? _renderer;
    private bool _meshIsStale = true;
    private int _atlasGeneration;
    private float _pixelsPerWorldUnit;
    private Vector3 _lowest;
    private Vector3 _highest;

    /// <summary>Around all that it draws, in the world.</summary>
    internal Bounds DrawnBounds
    {
        get
        {
            RefreshMesh();
            return _calls.Count == 0 ? new Bounds(Transform.Position, Vector3.Zero) : Bounds.FromCorners(_lowest, _highest);
        }
    }

    /// <summary>Adds its draw calls, in world space.</summary>
    public void Collect(DrawList list)
    {
        if (IsShown)
        {
            Root.FitToScreen();
            RefreshMesh();
            foreach (var call in _calls)
            {
                list.Add(call);
            }
        }
    }

    // In steps of a half octave, so that a moving camera does not have the text drawn anew in every frame.
    private float MeasurePixelsPerWorldUnit()
    {
        if (IsOverlay || Viewer is not { } camera)
        {
            return 1f;
        }

        // No nearer than the near plane, so that a camera standing on the canvas doesn't lead to a
        // division by zero.
        var distance = MathF.Max(Vector3.Distance(camera.Transform.Position, Transform.Position), camera.NearPlane);
        // Pixels of the view's height over the world height seen at that distance. With 1080
        // pixels, 60 degrees and a distance of 10 that is 1080 / 11.55, or about 93.5, which the
        // next line raises to 128.
        var density = camera.PixelSize.Y / (2f * distance * MathF.Tan(camera.FieldOfView / 2f * Scalar.DegreesToRadians));
        return MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(density)) / 2f);
    }

    private void RefreshMesh()
    {
        var (density, generation) = (MeasurePixelsPerWorldUnit(), GlyphAtlas.Current.Generation);
        if (!_meshIsStale && density == _pixelsPerWorldUnit && generation == _atlasGeneration)
        {
            return;
        }

        (_pixelsPerWorldUnit, _atlasGeneration) = (density, generation);
        (_lowest, _highest) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        _mesh.Clear();
        _calls.Clear();
        foreach (var entry in Entries)
        {
            var tint = entry.Graphic.Tint with { A = entry.Graphic.Tint.A * entry.Graphic.Color.A * entry.Alpha };
            if (tint.A >= Invisible && entry.Clip is null or { Width: > 0f, Height: > 0f })
            {
                AddGraphic(entry.Graphic, tint, entry.Clip);
            }
        }

        _meshIsStale = false;
    }

    private void AddGraphic(Graphic graphic, Color tint, Rect? clip)
    {
        var toWorld = graphic.Transform.LocalToWorld;
        // How long one unit of the graphic's height is in the world; at zero there is nothing to
        // see.
        var scale = toWorld.Y.AsVector3().Length();
        if (scale == 0f || !Matrix4x4.Invert(Transform.LocalToWorld, out var worldToCanvas))
        {
            return;
        }

        var material = graphic.MaterialInUse ?? PlainMaterial.Value;
        var isUpright = IsOverlay && toWorld.M12 == 0f && toWorld.M21 == 0f;
        // The clip rectangle is in canvas space, the polygon in the graphic's own.
        var toCanvas = toWorld * worldToCanvas;
        foreach (var patch in graphic.GetPatches(scale * _pixelsPerWorldUnit))
        {
            var polygon = patch.Polygon;
            if (clip is { } window)
            {
                polygon.ClipTo(window, toCanvas);
            }

            // Text is only crisp with its baseline between two rows of pixels.
            var baseline = isUpright && patch.Baseline is { } y ? y * toWorld.M22 + toWorld.M42 : 0f;
            // A baseline at 10.3 moves the patch by -0.3, down to 10. Without a baseline, or when
            // turned or in the world, the shift is zero.
            var shift = Vector3.UnitY * (MathF.Round(baseline) - baseline);
            // The graphic's own alpha is already in the tint, so it is set to 1 here lest it count
            // twice.
            var color = (patch.Color ?? graphic.Color with { A = 1f }) * tint;
            var first = _mesh.IndexCount;
            // A fan around the first point: five points give the triangles 0-1-2, 0-2-3 and 0-3-4.
            // Fewer than three, as clipping may leave, add nothing.
            for (int i = 0, hub = 0; polygon.Count >= 3 && i < polygon.Count; i++)
            {
                var position = Vector3.Transform(polygon.PointAt(i).WithZ(0f), toWorld) + shift;
                (_lowest, _highest) = (Vector3.Min(_lowest, position), Vector3.Max(_highest, position));
                var vertex = _mesh.AddVertex(position, polygon.UvAt(i), color);
                hub = i == 0 ? vertex : hub;
                if (i >= 2)
                {
                    _mesh.AddTriangle(hub, vertex - 1, vertex);
                }
            }

            AddCall(material, patch.Texture, new IndexRange(first, _mesh.IndexCount - first));
        }
    }

    private void AddCall(Material material, Texture? texture, IndexRange range)
    {
        // Only the last call is looked at, since joining an earlier one would change what is drawn
        // over what. The new indices directly follow its range, so a larger count is enough to
        // take them in.
        if (_calls is [.., var last] && last.Material == material && last.Texture == texture)
        {
            _calls[^1] = last with { Range = last.Range with { Count = last.Range.Count + range.Count } };
        }
        else if (range.Count > 0)
        {
            _calls.Add(new DrawCall(_mesh, material, range) { Texture = texture });
        }
    }
}
