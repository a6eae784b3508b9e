namespace Qrv.Engine.Rendering;

/// <summary>How a graphics device describes itself.</summary>
public sealed record GraphicsInfo(string Name, string Vendor, string Version, bool IsSoftware, int MaxTextureSize, bool HasCompute);
