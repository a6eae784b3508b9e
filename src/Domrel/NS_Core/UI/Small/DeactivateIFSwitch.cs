namespace Qrv.Domrel.Core.UI;

/// <summary>Marks an object for the content's own tools; the game does not look for it.</summary>
public sealed class DeactivateIFSwitch : Component
{
}
