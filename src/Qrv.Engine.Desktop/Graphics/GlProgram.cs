/*
 * Compiles and links a vertex and a fragment shader and lists the uniforms that can be set. The
 * constructor either yields a complete program or deletes the half-made one and throws
 * ShaderCompileException, whether compiling, linking or describing a uniform failed. Use goes
 * through GlState, which remembers the current program. Both Set methods write to whichever
 * program is current, so Use must come before them.
 */
using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;
using GlType = Silk.NET.OpenGL.UniformType;
using UniformType = Qrv.Engine.Rendering.UniformType;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>A linked pair of stages.</summary>
internal sealed unsafe class GlProgram : IDeviceProgram
{
    private readonly GL _gl;
    private readonly GlState _state;

    public GlProgram(GL gl, GlState state, string vertexCode, string fragmentCode)
    {
        (_gl, _state, Handle) = (gl, state, gl.CreateProgram());
        try
        {
            Attach(ShaderType.VertexShader, vertexCode);
            Attach(ShaderType.FragmentShader, fragmentCode);
            gl.LinkProgram(Handle);
            if (gl.GetProgram(Handle, GLEnum.LinkStatus) == 0)
            {
                throw new ShaderCompileException(gl.GetProgramInfoLog(Handle).Trim());
            }

            // Spread into a list at once, not lazily, so that an unsupported uniform throws inside
            // the try and the program is deleted.
            Uniforms = [.. Enumerable.Range(0, gl.GetProgram(Handle, GLEnum.ActiveUniforms)).Select(DescribeUniform)];
        }
        catch (ShaderCompileException)
        {
            Dispose();
            throw;
        }
    }

    public uint Handle { get; }
    public IReadOnlyList<UniformInfo> Uniforms { get; }

    public void Use() => _state.Use(this);

    public void Set(UniformInfo uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.Vector2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.Vector3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.Vector4:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                // Integers, and textures as the number of their unit: an X of 3 makes a sampler
                // read unit 3.
                _gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    // Rows for row vectors lie in memory as GLSL's columns do for column vectors.
    public void Set(UniformInfo uniform, in Matrix4x4 value) => _gl.UniformMatrix4(uniform.Location, 1, false, in value.M11);

    public void Dispose() => _gl.DeleteProgram(Handle);

    private void Attach(ShaderType stage, string code)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, code);
        _gl.CompileShader(shader);
        _gl.AttachShader(Handle, shader);

        // It lives on until the program goes.
        _gl.DeleteShader(shader);
        // An attached shader is only marked for deletion, so its status and log can still be read
        // here.
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
        {
            throw new ShaderCompileException(_gl.GetShaderInfoLog(shader).Trim());
        }
    }

    private UniformInfo DescribeUniform(int index)
    {
        var name = _gl.GetActiveUniform(Handle, (uint)index, out var length, out GlType type);
        // The length counts array elements, so a uniform array ends in the exception as an
        // unlisted type does: a vec4[8] arrives as (8, FloatVec4).
        var kind = (length, type) switch
        {
            (1, GlType.Int or GlType.Bool) => UniformType.Int,
            (1, GlType.Float) => UniformType.Float,
            (1, GlType.FloatVec2) => UniformType.Vector2,
            (1, GlType.FloatVec3) => UniformType.Vector3,
            (1, GlType.FloatVec4) => UniformType.Vector4,
            (1, GlType.FloatMat4) => UniformType.Matrix,
            (1, GlType.Sampler2D) => UniformType.Texture2D,
            (1, GlType.Sampler3D) => UniformType.Texture3D,
            (1, GlType.SamplerCube) => UniformType.TextureCube,
            _ => throw new ShaderCompileException($"the uniform {name} is of a type that no material can set"),
        };
        // The Set methods need the location, which can differ from the index.
        return new UniformInfo(name, kind, _gl.GetUniformLocation(Handle, name));
    }
}
