namespace Qrv.Domrel.Tools;

/// <summary>Marks a mesh whose materials differ between the two times, for the content's tools; the game does not look for it.</summary>
public sealed class PresentPastMeshMaterialSolver : Component
{
}
