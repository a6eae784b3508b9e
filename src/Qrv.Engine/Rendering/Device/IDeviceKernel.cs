namespace Qrv.Engine.Rendering;

/// <summary>A compute program on the device.</summary>
public interface IDeviceKernel : IDisposable
{
    /// <summary>Chooses the program; its inputs follow.</summary>
    void Begin();

    void SetNumber(string name, int value);
    void SetInput(string name, int unit, IDeviceTexture texture, TextureFilter filter, TextureWrap wrap);
    void Run(string outputName, IDeviceTexture output, (int X, int Y, int Z) groups);
}
