namespace Qrv.Engine.Physics;

/// <summary>Two solid colliders that touch, seen from the side of the listener.</summary>
public readonly record struct Contact(Collider Own, Collider Other);
