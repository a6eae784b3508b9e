namespace Qrv.General.Debugging;

/// <summary>Carries out a command of the console.</summary>
public delegate void CommandHandler(string[] args);
