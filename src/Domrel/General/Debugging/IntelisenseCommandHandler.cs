namespace Qrv.General.Debugging;

/// <summary>Gives what may be typed next, or none.</summary>
public delegate string[]? IntelisenseCommandHandler();
