namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Binds a track to the audio source on this object.</summary>
public sealed class AudioSourceBindingIdentifiable : BaseBindingIdentifiable;
