namespace Qrv.Engine.Audio;

/// <summary>Kinds of room.</summary>
public enum ReverbPreset { Off, Room, StoneRoom, Hall, Cave, Mountains, Custom }
