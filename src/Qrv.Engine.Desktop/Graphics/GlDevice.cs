using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>Draws with OpenGL 3.3, on the thread whose context is current.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    // Measured with the bench on a software renderer: fewer flushes leave its painting threads idle for longer, more cost their own
    // set-up on the drawing thread.
    private const int TrianglesPerPart = 24_000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    private readonly GL _gl;
    private readonly DrawPacer? _pacer;
    private readonly GlState _state;
    private readonly List<int> _sampleCounts = [1];

    public GlDevice(Func<string, nint> getProcAddress)
    {
        _gl = GL.GetApi(getProcAddress);
        _state = new GlState(_gl);
        var name = _gl.GetStringS(StringName.Renderer);
        Info = new GraphicsInfo(
            name,
            _gl.GetStringS(StringName.Vendor),
            _gl.GetStringS(StringName.Version),
            SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase)),
            _gl.GetInteger(GetPName.MaxTextureSize),
            _gl.GetInteger(GetPName.MajorVersion) * 10 + _gl.GetInteger(GetPName.MinorVersion) >= 43);

        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.Enable(EnableCap.TextureCubeMapSeamless);
        _gl.Disable(EnableCap.Dither);
        GlMesh.SetAbsentAttributes(_gl);
        FindSampleCounts();
        if (Info.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
            _pacer = new DrawPacer(TrianglesPerPart);
        }
    }

    public GraphicsInfo Info { get; }

    public IDeviceMesh CreateMesh() => new GlMesh(_gl, _pacer);
    public IDeviceTexture CreateTexture(TextureDescription layout) => new GlTexture(_gl, _state, layout);
    public IDeviceKernel CreateKernel(string code) => new GlKernel(_gl, code);
    public IDeviceProgram CreateProgram(string vertexCode, string fragmentCode) => new GlProgram(_gl, _state, vertexCode, fragmentCode);

    public IDeviceTarget CreateTarget(int width, int height, bool hasDepth, int samples) =>
        new GlTarget(_gl, _state, width, height, hasDepth, samples);

    public int SamplesFor(int wish)
    {
        var best = 1;
        foreach (var count in _sampleCounts)
        {
            best = count <= wish ? count : best;
        }

        return best;
    }

    public void SetTarget(IDeviceTarget? target, int width, int height)
    {
        _state.BindFramebuffer(target is GlTarget own ? own.BeginDrawing() : 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Clear(Color? color, bool depth)
    {
        // The write masks and the clip hold for clearing too.
        _state.Apply(new RenderState(), mirrored: false);
        _state.SetClip(null);
        var buffers = depth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0;
        if (color is { } fill)
        {
            _gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        _gl.Clear(buffers);
    }

    public void SetState(in RenderState state, bool mirrored) => _state.Apply(state, mirrored);
    public void SetClip(Rect? pixels) => _state.SetClip(pixels);

    public void ReadPixels(IDeviceTarget? target, int width, int height, Span<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, width * height * 4);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target is GlTarget own ? own.Resolve() : 0);
        fixed (byte* pixels = rgba)
        {
            _gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }
    }

    public void Finish() => _gl.Finish();

    public void ReturnFreedMemory()
    {
        if (Info.IsSoftware)
        {
            // Deleted textures and buffers are freed once what used them is drawn.
            _gl.Finish();
            NativeHeap.ReturnFreedMemory();
        }
    }

    // A driver silently gives more samples than were asked for, and a software one pays for each.
    private void FindSampleCounts()
    {
        var probe = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, probe);
        for (int count = 2, most = _gl.GetInteger(GLEnum.MaxSamples); count <= most; count *= 2)
        {
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)count, InternalFormat.Rgba8, 1, 1);
            _gl.GetRenderbufferParameter(GLEnum.Renderbuffer, GLEnum.RenderbufferSamples, out int given);
            if (given == count)
            {
                _sampleCounts.Add(count);
            }
        }

        _gl.DeleteRenderbuffer(probe);
    }
}
