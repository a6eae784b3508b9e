namespace Qrv.Engine.Rendering;

/// <summary>A uniform of a program with the value that it has now, so that the device hears only of changes.</summary>
internal sealed class ProgramInput(IDeviceProgram program, UniformInfo uniform, int unit)
{
    private Vector4 _vector;
    private Matrix4x4 _matrix;

    public ShaderId Id { get; } = uniform.Name;
    public UniformType Type => uniform.Type;
    public BuiltInUniform BuiltIn { get; } =
        uniform.Name is ['_', .. var name] && Enum.TryParse(name, out BuiltInUniform known) ? known : default;

    /// <summary>Of a sampler.</summary>
    public int Unit { get; } = unit;

    public void Set(Vector4 value)
    {
        if (value != _vector)
        {
            program.Set(uniform, _vector = value);
        }
    }

    public void Set(in Matrix4x4 value)
    {
        if (value != _matrix)
        {
            program.Set(uniform, _matrix = value);
        }
    }
}
