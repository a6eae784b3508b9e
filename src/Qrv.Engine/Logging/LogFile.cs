namespace Qrv.Engine;

/// <summary>The log of one run, in the data folder. That of the run before is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private readonly EngineOptions _options;
    private StreamWriter? _writer;

    internal LogFile(EngineOptions options)
    {
        _options = options;
        Path = System.IO.Path.Combine(options.DataFolder, "engine.log");
        try
        {
            if (File.Exists(Path))
            {
                File.Copy(Path, System.IO.Path.ChangeExtension(Path, ".previous.log"), overwrite: true);
            }

            _writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
            GiveUp(fault);
        }
    }

    /// <summary>Raised on the thread that logs.</summary>
    public event Action<LogEntry>? Written;

    public string Path { get; }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    /// <summary>Keeps a failure in the file alone, for the one who catches it tells the player in its own words.</summary>
    public void KeepStartupFailure(StartupException failure)
    {
        lock (_gate)
        {
            Keep(new LogEntry(LogLevel.Error, failure.Message));
        }
    }

    internal void Write(LogEntry entry)
    {
        lock (_gate)
        {
            Keep(entry);
            if (entry.Level != LogLevel.Info)
            {
                _options.ProblemOutput?.WriteLine(entry);
            }

            Written?.Invoke(entry);
        }
    }

    // A full disk refuses a write as an IOException; a system that lets a file grow no larger, as a fault of the length.
    private static bool IsRefusal(Exception fault) => FileStore.IsDiskFault(fault) || fault is ArgumentOutOfRangeException;

    private void Keep(LogEntry entry)
    {
        if (_writer is null)
        {
            return;
        }

        try
        {
            _writer.WriteLine($"{_options.Clock.LocalNow:HH:mm:ss.fff} {entry}");
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
            // A full disk must not take the game down with the log.
            GiveUp(fault);
        }
    }

    // Said once, on the terminal: the log can say nothing of itself.
    private void GiveUp(Exception fault)
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (Exception again) when (IsRefusal(again))
        {
            // Closing tries the refused write once more; the file is closed all the same, as far as it was written.
        }

        _options.ProblemOutput?.WriteLine(
            $"{Path} cannot be written ({FileStore.WhyNotWritten(fault)}); the game runs on, and its log goes only to this terminal.");
    }
}
