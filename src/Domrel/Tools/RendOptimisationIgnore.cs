namespace Qrv.Domrel.Tools;

/// <summary>Marks a renderer that the content's optimising passes leave alone; the game does not look for it.</summary>
public sealed class RendOptimisationIgnore : Component
{
}
