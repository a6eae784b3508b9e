namespace Qrv.Domrel.Debugging;

/// <summary>What a log line is about.</summary>
public enum LoggingTagsEnum { DEBUG, SUCCESS, ERROR, INFORMATION, EXCEPTION, PROGRESSNODE, LOGICNODE, CLOUD }
