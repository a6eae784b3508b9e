namespace Qrv.General.Tools;

/// <summary>Marks an object for a lighting tool. It does nothing in the game.</summary>
public sealed class LightMapScaleByDistance : Component;
