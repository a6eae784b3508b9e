namespace Qrv.Engine.Rendering;

/// <summary>What a weight of 1 adds to each vertex. The normals may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] Positions, Vector3[] Normals);
