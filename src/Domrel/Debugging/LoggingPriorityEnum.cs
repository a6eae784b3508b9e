namespace Qrv.Domrel.Debugging;

/// <summary>How much a log line matters.</summary>
public enum LoggingPriorityEnum { DEBUG, WARNING, ERROR }
