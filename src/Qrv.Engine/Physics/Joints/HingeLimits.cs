namespace Qrv.Engine.Physics;

/// <summary>The stops of a hinge in degrees, and the share of its speed with which it comes back from one.</summary>
public record struct HingeLimits(float Min, float Max, float Bounciness = 0f);
