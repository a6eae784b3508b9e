namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Binds a track to the animator on this object.</summary>
public sealed class AnimatorBindingIdentifiable : BaseBindingIdentifiable;
