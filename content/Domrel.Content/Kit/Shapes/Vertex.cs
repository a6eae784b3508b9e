namespace Qrv.Domrel.Content.Kit;

/// <summary>A corner of a <see cref="Patch"/>. <paramref name="Flat"/> is its place when the patch is laid out flat, in metres.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Flat);
