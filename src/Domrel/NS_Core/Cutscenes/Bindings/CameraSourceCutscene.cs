namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Marks the animated point that a cutscene is seen from.</summary>
public sealed class CameraSourceCutscene : Component;
