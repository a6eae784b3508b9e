namespace Qrv.Domrel.Debugging;

/// <summary>The ways in which the game can go wrong without a sign.</summary>
public enum IncidentKind
{
    /// <summary>Handed to <see cref="Logging.Log_Error"/>.</summary>
    Error,

    /// <summary>Handed to <see cref="Logging.Log_BugReport_Exception"/>.</summary>
    Exception,

    /// <summary>A logic node named an object that is not there, or that lacks the component it needs.</summary>
    UnresolvedTarget,
}
