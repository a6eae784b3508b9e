/*
 * Draws stretches of a sorted list, blits and camera pictures by one path: index ranges are
 * gathered in _ranges, then DrawPasses picks the programs, feeds them and draws. Target size,
 * view, flat flag and limit stay in fields from one call to the next, so SetTarget comes first,
 * then UseCamera or UseFlatView, then drawing. _ranges is shared too, and must be cleared before
 * each gathering.
 */
using System.Runtime.InteropServices;

namespace Qrv.Engine.Rendering;

/// <summary>Turns draw calls into work for the device.</summary>
internal sealed partial class Painter(IGraphicsDevice device, ShaderGlobals globals) : IDisposable
{
    private const int CopyPass = 0, NearPass = 1, FarPass = 2;

    private static readonly ShaderId Extent = "_Extent";
    private static readonly ShaderId Alpha = "_Alpha";
    private static readonly ShaderId TargetSize = "_TargetSize";

    private readonly ProgramCache _programs = new(device);
    private readonly List<IndexRange> _ranges = [];
    private readonly Material _picture = new(Shader.BuiltIn("picture"));
    private readonly Mesh _screenQuad = Mesh.Quad(2f, 2f);
    private Matrix4x4 _viewProjection;
    private Vector2 _targetSize;
    private bool _isFlat;

    // The camera's limit, in pixels of the target, for what it draws.
    private Rect? _limit;

    public IGraphicsDevice Device => device;

    /// <summary>Whether anything has gone to the screen in this frame.</summary>
    public bool HasDrawnToScreen { get; set; }

    public FrameStatistics Statistics { get; set; }

    /// <summary>
    /// Compiles every pass without optional bits, stopping at the first that fails; the programs
    /// stay in the cache for drawing.
    /// </summary>
    public bool Supports(ShaderSource source) => source.Passes.All(pass => _programs.Get(source, pass, 0) is not null);

    /// <summary>
    /// Covers the variant that the material and the present globals ask for. The lightmap and clip
    /// bits depend on the call and are added in DrawPasses.
    /// </summary>
    public void Prepare(Material material)
    {
        if (material.Shader?.Source is { } source)
        {
            foreach (var pass in source.Passes)
            {
                _programs.Get(source, pass, material.Variant(source, globals));
            }
        }
    }

    public void SetTarget(RenderTexture? target)
    {
        _targetSize = target?.Size ?? Screen.Size;
        HasDrawnToScreen |= target is null;
        device.SetTarget(target?.OnDevice(device), (int)_targetSize.X, (int)_targetSize.Y);
        globals.SetVector(TargetSize, new Vector4(_targetSize, 1f / _targetSize.X, 1f / _targetSize.Y));
    }

    /// <summary>Draws a stretch of the list. Neighbours that differ only in their triangles go as one.</summary>
    public void Draw(DrawList list, int from, int to)
    {
        while (from < to)
        {
            // This refers into the list's own storage, so nothing may be added to the list while
            // the run is gathered.
            ref readonly var first = ref list.At(from);
            _ranges.Clear();
            do
            {
                AddRange(list.At(from++).Call);
            }
            while (from < to && CanJoin(first, list.At(from)));

            DrawPasses(first.Call, first.Placement);
        }

        // The last call's clip or the camera's limit would otherwise stay on the device.
        device.SetClip(null);
    }

    /// <summary>
    /// With no material, the pass asked for is ignored and CopyPass is used; with one, a null pass
    /// draws them all. The target and the flat view stay set afterwards.
    /// </summary>
    public void Blit(Texture? source, RenderTexture? destination, Material? material, int? pass)
    {
        SetTarget(destination);
        UseFlatView(Matrix4x4.Identity);
        _picture.SetVector(Extent, Vector4.One);
        DrawScreenQuad(source, material ?? _picture, material is null ? CopyPass : pass);
    }

    /// <summary>
    /// Draws into the target and view already set. No picture, an alpha of zero or a dead texture
    /// draws nothing.
    /// </summary>
    public void DrawPicture(CameraPicture? picture, bool isNear)
    {
        if (picture is { Alpha: > 0f } shown && shown.Texture.IsAlive())
        {
            _picture.SetVector(Extent, shown.ExtentIn(_targetSize).WithZ(0f));
            _picture.SetFloat(Alpha, shown.Alpha);
            DrawScreenQuad(shown.Texture, _picture, isNear ? NearPass : FarPass);
        }
    }

    public void Dispose() => _programs.Dispose();

    /// <summary>
    /// Lending the next call the first one's range leaves all else to be compared, including
    /// texture and clip.
    /// </summary>
    private static bool CanJoin(in (DrawCall Call, Placement Placement) first, in (DrawCall Call, Placement Placement) next) =>
        next.Call with { Range = first.Call.Range } == first.Call && next.Placement == first.Placement;

    private void DrawScreenQuad(Texture? texture, Material material, int? pass)
    {
        var call = new DrawCall(_screenQuad, material) { Texture = texture };
        _ranges.Clear();
        AddRange(call);
        DrawPasses(call, Placement.None, pass);
    }

    private void AddRange(in DrawCall call)
    {
        var range = call.Range;
        if (range.Start < 0 || range.End > call.Geometry.IndexCount)
        {
            return;
        }

        // Ranges join only end to end, which keeps the order of drawing: 0 to 6 and 6 to 15 become
        // one range of 15 indices.
        if (_ranges is [.., var last] && last.End == range.Start)
        {
            _ranges[^1] = last with { Count = last.Count + range.Count };
        }
        else
        {
            _ranges.Add(range);
        }
    }

    private void DrawPasses(in DrawCall call, in Placement placement, int? onlyPass = null)
    {
        if (call.Material.Shader?.Source is not { } source || call.Geometry.OnDevice(device) is not { } mesh)
        {
            return;
        }

        // A flat view clips on the device, in pixels. In the world the shader clips instead, and
        // the device's clip is free for the camera's limit.
        var variant = call.Material.Variant(source, globals)
            | (placement.Lightmap is null ? 0 : ShaderSource.LightmapBit)
            | (call.Clip is null || _isFlat ? 0 : ShaderSource.ClipBit);
        device.SetClip(_isFlat ? call.Clip : _limit);
        for (var i = 0; i < source.Passes.Count; i++)
        {
            var pass = source.Passes[i];
            // A pass that did not compile is skipped, and the others still draw.
            if ((onlyPass ?? i) == i && _programs.Get(source, pass, variant) is { } program)
            {
                program.OnDevice.Use();
                foreach (var input in program.Inputs)
                {
                    Feed(input, source, call, placement);
                }

                var state = _isFlat ? pass.State with { DepthTest = Comparison.Always, WritesDepth = false } : pass.State;
                state = call.Material.IsTwoSided ? state with { Cull = CullMode.Off } : state;
                // A negative determinant, as from a scale of (-1, 1, 1), turns the triangles'
                // winding round, which culling has to know.
                device.SetState(state, mirrored: placement.Matrix.GetDeterminant() < 0f);
                mesh.Draw(CollectionsMarshal.AsSpan(_ranges));
                // Counted once for each pass: 12 indices drawn in two passes add two draw calls
                // and eight triangles.
                Statistics = Statistics.With(CollectionsMarshal.AsSpan(_ranges));
            }
        }
    }
}
