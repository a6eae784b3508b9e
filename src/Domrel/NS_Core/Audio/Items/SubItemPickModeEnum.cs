namespace Qrv.Domrel.Core.Audio;

/// <summary>How the variant of a sound is chosen.</summary>
public enum SubItemPickModeEnum { Random }
