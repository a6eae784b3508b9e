namespace Qrv.Engine.Rendering;

/// <summary>Something on the device that a shader can sample.</summary>
public interface IDeviceImage : IDisposable
{
    void Bind(int unit, TextureFilter filter, TextureWrap wrap);
}
