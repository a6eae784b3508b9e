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
        if (File.Exists(Path))
        {
            File.Copy(Path, System.IO.Path.ChangeExtension(Path, ".previous.log"), overwrite: true);
        }

        _writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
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

    private void Keep(LogEntry entry)
    {
        try
        {
            _writer?.WriteLine($"{_options.Clock.LocalNow:HH:mm:ss.fff} {entry}");
        }
        catch (IOException exception)
        {
            // A full disk must not take the game down with the log.
            _writer = null;
            _options.ProblemOutput?.WriteLine($"The log file cannot be written any more: {exception.Message}");
        }
    }
}
