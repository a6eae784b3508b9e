namespace Qrv.Engine.Splines;

/// <summary>A spline point and the tips of its handles, in the world.</summary>
internal readonly record struct Knot(Vector3 In, Vector3 Position, Vector3 Out);
