namespace Qrv.Engine.Rendering;

/// <summary>A compiled vertex and fragment stage.</summary>
public interface IDeviceProgram : IDisposable
{
    /// <summary>Those that the code really reads.</summary>
    IReadOnlyList<UniformInfo> Uniforms { get; }

    void Use();

    /// <summary>Sets a number or vector of the program in use. A sampler takes its unit in X.</summary>
    void Set(UniformInfo uniform, Vector4 value);

    void Set(UniformInfo uniform, in Matrix4x4 value);
}
