namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Binds a track to this object itself.</summary>
public sealed class GameObjectBindingIdentifiable : BaseBindingIdentifiable;
