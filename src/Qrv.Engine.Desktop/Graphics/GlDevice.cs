using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>Draws with OpenGL 3.3, on the thread whose context is current.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    private readonly GL _gl;
    private readonly GlState _state;
    private readonly List<int> _sampleCounts = [1];
    private readonly PaintingStarts? _starts;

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
            _starts = new PaintingStarts(_gl);
        }
    }

    public GraphicsInfo Info { get; }

    public IDeviceMesh CreateMesh() => new GlMesh(_gl, _starts);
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
            // Deleted textures and buffers are freed once what used them is drawn, and once the driver takes up again each part of a
            // frame that it kept: parts that it took only in a costlier room would hold the last room's pictures for good.
            _gl.Finish();
            if (_starts is { HasDrawn: true })
            {
                _starts.HasDrawn = false;
                TakeUpKeptParts();
            }

            NativeHeap.ReturnFreedMemory();
        }
    }

    // Each cleared and handed on while the ones before are still painting: a part that the driver has finished is taken up again
    // when the next is asked for, the first finished first. Too many, and it makes new ones, which it keeps too.
    private void TakeUpKeptParts()
    {
        const int Parts = 8, Side = 1024;
        var before = _state.Framebuffer;
        Span<int> view = stackalloc int[4];
        _gl.GetInteger(GetPName.Viewport, view);
        using (var scratch = new GlTarget(_gl, _state, Side, Side, hasDepth: false, samples: 1))
        {
            _state.BindFramebuffer(scratch.BeginDrawing());
            _gl.Viewport(0, 0, Side, Side);
            for (var i = 0; i < Parts; i++)
            {
                _gl.Clear(ClearBufferMask.ColorBufferBit);
                _gl.Flush();
            }

            _gl.Finish();
        }

        _state.BindFramebuffer(before);
        _gl.Viewport(view[0], view[1], (uint)view[2], (uint)view[3]);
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
