namespace Qrv.Domrel.Core.Audio;

/// <summary>Whether an audible object is one that the player moves.</summary>
public enum AudibleObjectType { ForActionObject, Independent }
