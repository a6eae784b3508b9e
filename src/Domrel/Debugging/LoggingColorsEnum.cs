namespace Qrv.Domrel.Debugging;

/// <summary>The colours of log lines. In lower case, a name is its rich-text colour.</summary>
public enum LoggingColorsEnum { DEFAULT, RED, GREEN, YELLOW, BLUE, MAROON, GREY, CYAN, TEAL, SILVER, BLACK, WHITE, ORANGE }
