namespace Qrv.General.Tools;

/// <summary>Marks an object for a renderer tool. It does nothing in the game.</summary>
public sealed class CopyRendererValues : Component;
