namespace Qrv.Engine.Rendering;

/// <summary>The baked light at one place.</summary>
public record struct LightProbe(Vector3 Position, AmbientLight Light);
