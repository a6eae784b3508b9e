/*
 * Stands between the drawing classes and the context and skips most calls that would set what is
 * set already. A record is right only while changes to that state come through here or are undone,
 * as GlKernel does with the program. Framebuffers are recorded but bound each time, since GlTarget
 * relies on that to restore one after binding others directly.
 */
using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>Remembers what the context is set to, so that the driver hears only of changes.</summary>
internal sealed class GlState(GL gl)
{
    // Uploads go through a unit of their own, so that they do not unbind what the next call is about to sample.
    public const int UploadUnit = 31;

    private readonly GlTexture?[] _textures = new GlTexture?[UploadUnit + 1];
    /// <summary>
    /// Null until the first Apply, so that one reaches the driver whatever it asks for.
    /// </summary>
    private (RenderState State, bool Mirrored)? _applied;
    private Rect? _clip;
    private GlProgram? _program;

    public uint Framebuffer { get; private set; }

    public void BindFramebuffer(uint framebuffer) => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = framebuffer);

    public void Use(GlProgram program)
    {
        if (_program != program)
        {
            _program = program;
            gl.UseProgram(program.Handle);
        }
    }

    /// <summary>Binds the texture where calls that change it will reach it.</summary>
    public void Edit(GlTexture texture)
    {
        // Forgetting the unit's texture makes Bind repeat its calls even for the same one: edits
        // reach the active unit, and another Bind may have moved that.
        _textures[UploadUnit] = null;
        Bind(UploadUnit, texture);
    }

    public void Bind(int unit, GlTexture texture)
    {
        if (_textures[unit] != texture)
        {
            _textures[unit] = texture;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(texture.Kind, texture.Handle);
        }
    }

    public void SetClip(Rect? pixels)
    {
        if (_clip == pixels)
        {
            return;
        }

        _clip = pixels;
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } rect)
        {
            // Each edge is rounded by itself, so that clips with a common edge meet without a gap:
            // 10.4 to 20.6 becomes 10 to 21, a width of 11. An inverted rectangle gets size 0, as
            // the sizes are unsigned.
            var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)MathF.Max(max.X - min.X, 0f), (uint)MathF.Max(max.Y - min.Y, 0f));
        }
    }

    public void Apply(in RenderState state, bool mirrored)
    {
        if (_applied == (state, mirrored))
        {
            return;
        }

        _applied = (state, mirrored);
        var (blend, stencil) = (state.Blend, state.Stencil);
        Switch(EnableCap.Blend, blend != Blending.Off);
        gl.BlendFuncSeparate(Of(blend.Source), Of(blend.Destination), Of(blend.SourceAlpha), Of(blend.DestinationAlpha));

        // OpenGL writes no depth while the test is off, so a state that writes depth needs it on
        // even when every pixel passes.
        Switch(EnableCap.DepthTest, state.WritesDepth || state.DepthTest != Comparison.Always);
        gl.DepthFunc(Of(state.DepthTest));
        gl.DepthMask(state.WritesDepth);

        Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
        gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        // Mirroring reverses the winding of each triangle, so what counts as the front must change
        // with it.
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var writesColor = (state.ColorMask & ColorMask.Rgb) != 0;
        gl.ColorMask(writesColor, writesColor, writesColor, (state.ColorMask & ColorMask.A) != 0);

        Switch(EnableCap.StencilTest, stencil != Stencil.Off);
        gl.StencilFunc(Of(stencil.Test), stencil.Reference, byte.MaxValue);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, Of(stencil.OnPass));
    }

    // Both of these are declared in OpenGL's order.
    private static GLEnum Of(Comparison test) => GLEnum.Never + (int)test;
    /// <summary>
    /// Zero and one are 0 and 1 in OpenGL, and the others run on from SrcColor: two places after it
    /// comes SrcAlpha.
    /// </summary>
    private static GLEnum Of(BlendFactor factor) =>
        factor <= BlendFactor.One ? (GLEnum)factor : GLEnum.SrcColor + (factor - BlendFactor.SrcColor);

    /// <summary>
    /// Incr and Decr stop at 255 and 0 instead of wrapping round.
    /// </summary>
    private static GLEnum Of(StencilAction action) => action switch
    {
        StencilAction.Zero => GLEnum.Zero,
        StencilAction.Replace => GLEnum.Replace,
        StencilAction.Increment => GLEnum.Incr,
        StencilAction.Decrement => GLEnum.Decr,
        _ => GLEnum.Keep,
    };

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
