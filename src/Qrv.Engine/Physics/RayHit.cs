namespace Qrv.Engine.Physics;

/// <summary>Where a ray enters a collider. The normal faces the ray's origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
