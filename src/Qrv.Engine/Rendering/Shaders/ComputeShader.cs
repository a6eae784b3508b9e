namespace Qrv.Engine.Rendering;

/// <summary>GLSL functions that fill a texture on the graphics device. Each takes nothing, and runs once per group.</summary>
public sealed class ComputeShader : Asset
{
    /// <summary>GLSL compute code.</summary>
    public string Code = "";

    private readonly Dictionary<string, IDeviceKernel> _kernels = [];

    public static bool IsSupported => Runtime.Current.Options.Graphics is { Info.HasCompute: true };

    /// <summary>The output changes on the device only: its pixels in memory stay as they are.</summary>
    /// <exception cref="ShaderCompileException">The device does not take the code.</exception>
    public void Dispatch(
        string function,
        ReadOnlySpan<(string Name, PixelTexture Texture)> inputs,
        (string Name, PixelTexture Texture) output,
        ReadOnlySpan<(string Name, int Value)> numbers,
        (int X, int Y, int Z) groups)
    {
        if (Runtime.Current.Options.Graphics is not { Info.HasCompute: true } device)
        {
            return;
        }

        if (!_kernels.TryGetValue(function, out var kernel))
        {
            HoldResources();
            _kernels[function] = kernel =
                device.CreateKernel($"#version 430 core\nlayout(local_size_x = 1) in;\n{Code}\nvoid main() {{ {function}(); }}");
        }

        var target = output.Texture.OnDevice(device);
        kernel.Begin();
        for (var unit = 0; unit < inputs.Length; unit++)
        {
            var (name, texture) = inputs[unit];
            kernel.SetInput(name, unit, texture.OnDevice(device), texture.Filter, texture.Wrap);
        }

        foreach (var (name, value) in numbers)
        {
            kernel.SetNumber(name, value);
        }

        kernel.Run(output.Name, target, groups);
    }

    protected internal override void OnRelease()
    {
        foreach (var kernel in _kernels.Values)
        {
            kernel.Dispose();
        }

        _kernels.Clear();
    }
}
