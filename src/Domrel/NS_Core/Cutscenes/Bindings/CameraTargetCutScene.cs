namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Marks the animated point that a cutscene looks at.</summary>
public sealed class CameraTargetCutScene : Component;
