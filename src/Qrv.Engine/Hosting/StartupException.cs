namespace Qrv.Engine;

/// <summary>The engine cannot start here. The message is one sentence for the player, on what to do.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
