namespace Qrv.Domrel.Testing;

/// <summary>A place on the screen at which a pointer hits the target, and the point that it meets there.</summary>
/// <param name="IsSure">Whether a pointer that is a few pixels off hits it too.</param>
internal readonly record struct Spot(SceneObject Target, Vector2 Screen, Vector3 World, bool IsSure);
