namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Marks an object that keeps its shared materials when a scene's probes are listed.</summary>
public sealed class IgnoreForReflectionProbeAssign : Component;
