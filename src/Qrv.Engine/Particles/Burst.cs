namespace Qrv.Engine.Particles;

/// <summary>Particles that start together, so many seconds into each cycle.</summary>
public record struct Burst(float Time, int Count);
