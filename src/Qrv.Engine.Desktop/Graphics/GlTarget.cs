/*
 * Gives drawing a framebuffer to go to and a texture to be read from afterwards. BeginDrawing
 * hands out the framebuffer and marks any earlier copy as stale; Bind calls Resolve, which copies
 * the samples into the texture if they are newer. Without multisampling both framebuffers are the
 * same one and nothing is copied. GlState's record of the bound framebuffer is what lets the
 * constructor and Resolve put the former one back.
 */
using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>A texture with a framebuffer. With multisampling a second framebuffer is drawn into, and resolved on demand.</summary>
internal sealed class GlTarget : IDeviceTarget
{
    private readonly GL _gl;
    private readonly GlState _state;
    private readonly GlTexture _texture;
    private readonly (int Width, int Height) _size;
    private readonly List<uint> _renderbuffers = [];
    private readonly uint _resolved;
    private readonly uint _drawn;
    private bool _isResolved;

    public GlTarget(GL gl, GlState state, int width, int height, bool hasDepth, int samples)
    {
        (_gl, _state, _size) = (gl, state, (width, height));
        _texture = new GlTexture(gl, state, new TextureDescription(TextureShape.Flat, width, height, 1, Rendering.PixelFormat.Rgba, false));

        var before = state.Framebuffer;
        // Both fields name one framebuffer at first. With more than one sample _drawn moves on to
        // a second, which is then the bound one, so the depth buffer is attached there.
        state.BindFramebuffer(_drawn = _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _texture.Handle, 0);
        if (samples > 1)
        {
            state.BindFramebuffer(_drawn = gl.GenFramebuffer());
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }

        if (hasDepth)
        {
            // A count of 0 asks for plain storage, to match the texture: OpenGL requires the
            // attachments to agree on their samples.
            Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples > 1 ? samples : 0);
        }

        // A driver may hand out memory as it finds it.
        state.Apply(new RenderState(), mirrored: false);
        state.SetClip(null);
        gl.ClearColor(0f, 0f, 0f, 0f);
        // With multisampling this clears only the drawn framebuffer; the first Resolve carries it
        // over to the texture.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        state.BindFramebuffer(before);
    }

    /// <returns>The framebuffer to draw into.</returns>
    public uint BeginDrawing()
    {
        _isResolved = false;
        return _drawn;
    }

    /// <returns>The framebuffer that holds the finished picture.</returns>
    public uint Resolve()
    {
        if (_drawn != _resolved && !_isResolved)
        {
            _isResolved = true;
            // The clip would cut off a blit as it does drawing.
            _state.SetClip(null);
            _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _drawn);
            _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
            var (width, height) = _size;
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
            // The two direct binds above passed GlState by, so its record still names the
            // framebuffer to return to.
            _state.BindFramebuffer(_state.Framebuffer);
        }

        return _resolved;
    }

    public void Bind(int unit, TextureFilter filter, TextureWrap wrap)
    {
        Resolve();
        _texture.Bind(unit, filter, wrap);
    }

    public void Dispose()
    {
        if (_state.Framebuffer == _drawn)
        {
            // OpenGL falls back to framebuffer 0 when the bound one is deleted; going there first
            // keeps GlState's record true.
            _state.BindFramebuffer(0);
        }

        // One by one, as the pool frees its targets at rest, where a frame makes nothing.
        _gl.DeleteFramebuffer(_drawn);
        if (_resolved != _drawn)
        {
            _gl.DeleteFramebuffer(_resolved);
        }

        foreach (var buffer in _renderbuffers)
        {
            _gl.DeleteRenderbuffer(buffer);
        }

        _texture.Dispose();
    }

    private void Attach(GLEnum place, GLEnum format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, place, GLEnum.Renderbuffer, buffer);
    }
}
