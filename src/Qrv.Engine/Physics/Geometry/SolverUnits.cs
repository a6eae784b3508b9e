using Jitter2.LinearMath;

namespace Qrv.Engine.Physics;

/// <summary>
/// The library's tolerances are fixed and suit crates; our things fit a hand. It therefore works in units of 2.5 cm,
/// and nothing outside this folder sees them.
/// </summary>
internal static class SolverUnits
{
    public const float PerMetre = 40f;

    public static JVector ToSolver(this Vector3 metres) => metres * PerMetre;

    public static Vector3 ToMetres(this JVector units) => (Vector3)units / PerMetre;
}
