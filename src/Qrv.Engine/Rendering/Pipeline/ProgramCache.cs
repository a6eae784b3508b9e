using System.Runtime.CompilerServices;

namespace Qrv.Engine.Rendering;

/// <summary>Compiles each variant of a pass when it is first drawn, and keeps it for the run: compiling stalls a frame.</summary>
internal sealed class ProgramCache(IGraphicsDevice device) : IDisposable
{
    private const int LinesReported = 4;

    // By code, so that a shader which the next scene loads anew finds its programs again.
    private readonly Dictionary<(string Vertex, string Fragment), Program?> _byCode = [];
    private readonly ConditionalWeakTable<ShaderPass, Dictionary<ulong, Program?>> _byPass = [];

    /// <summary>None if it does not compile, which is reported once.</summary>
    public Program? Get(ShaderSource source, ShaderPass pass, ulong variant)
    {
        var variants = _byPass.GetValue(pass, static _ => []);
        if (!variants.TryGetValue(variant, out var program))
        {
            var code = (source.Compose("VERTEX", pass.Vertex, variant), source.Compose("FRAGMENT", pass.Fragment, variant));
            if (!_byCode.TryGetValue(code, out program))
            {
                _byCode[code] = program = Compile(source, code);
            }

            variants[variant] = program;
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _byCode.Values)
        {
            program?.OnDevice.Dispose();
        }
    }

    private Program? Compile(ShaderSource source, (string Vertex, string Fragment) code)
    {
        try
        {
            var (program, units) = (device.CreateProgram(code.Vertex, code.Fragment), 0);
            var inputs = program.Uniforms.Select(uniform =>
                new ProgramInput(program, uniform, uniform.Type >= UniformType.Texture2D ? units++ : 0));
            return new Program(program, [.. inputs]);
        }
        catch (ShaderCompileException fault)
        {
            var files = string.Join(", ", source.Files.Select((file, number) => $"{number} is {file}"));
            var firstFaults = string.Join('\n', fault.Message.Split('\n').Take(LinesReported));
            EngineLog.Error($"{source.Name}: the shader does not compile ({files}): {firstFaults}");
            return null;
        }
    }

    /// <summary>A compiled variant of a pass.</summary>
    public sealed record Program(IDeviceProgram OnDevice, ProgramInput[] Inputs);
}
