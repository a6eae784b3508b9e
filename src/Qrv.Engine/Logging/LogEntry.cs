namespace Qrv.Engine;

/// <summary>One line of the engine log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Text}" : $"{Level}: {Text}\n{Exception.StackTrace}";
}
