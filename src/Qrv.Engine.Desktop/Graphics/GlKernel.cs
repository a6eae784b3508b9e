/*
 * Runs a compute program between draws and then makes the drawing code's program current again.
 * Calls go Begin, then SetNumber and SetInput, then Run, because uniforms land in whichever
 * program is current. Run hands back to the program that Begin noted, so each Run needs a Begin of
 * its own.
 */
using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>A compute program; it needs OpenGL 4.3.</summary>
internal sealed class GlKernel : IDeviceKernel
{
    private readonly GL _gl;
    private readonly uint _handle;
    private uint _previous;

    public GlKernel(GL gl, string code)
    {
        (_gl, _handle) = (gl, gl.CreateShaderProgram(ShaderType.ComputeShader, 1, [code]));
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            // The log goes with the program, so it is read before Dispose.
            var complaint = gl.GetProgramInfoLog(_handle);
            Dispose();
            throw new ShaderCompileException(complaint);
        }
    }

    public void Begin()
    {
        _previous = (uint)_gl.GetInteger(GetPName.CurrentProgram);
        _gl.UseProgram(_handle);
    }

    public void SetNumber(string name, int value) => _gl.Uniform1(_gl.GetUniformLocation(_handle, name), value);

    public void SetInput(string name, int unit, IDeviceTexture texture, TextureFilter filter, TextureWrap wrap)
    {
        texture.Bind(unit, filter, wrap);
        SetNumber(name, unit);
    }

    public void Run(string outputName, IDeviceTexture output, (int X, int Y, int Z) groups)
    {
        SetNumber(outputName, 0);
        // Image units are counted apart from texture units, so an input may also sit at unit 0.
        // Layered binding lets the program write every slice, not just the first.
        _gl.BindImageTexture(0, ((GlTexture)output).Handle, 0, layered: true, 0, GLEnum.WriteOnly, GLEnum.Rgba8);
        _gl.DispatchCompute((uint)groups.X, (uint)groups.Y, (uint)groups.Z);
        _gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);

        // The drawing code remembers which program it chose last.
        _gl.UseProgram(_previous);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);
}
