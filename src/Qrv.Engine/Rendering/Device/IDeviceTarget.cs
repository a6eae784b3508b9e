namespace Qrv.Engine.Rendering;

/// <summary>Something to draw into. Its samples are resolved when it is read.</summary>
public interface IDeviceTarget : IDeviceImage;
