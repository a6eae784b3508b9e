using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qrv.Engine.Testing;

/// <summary>The engine with no window, a stepped clock and folders of its own. An error in the log that no test took fails it.</summary>
public class TestEngine : IDisposable
{
    private readonly List<LogEntry> _log = [];

    /// <param name="configure">Changes to the options, as in <c>options => options with { Seed = 3 }</c>.</param>
    /// <param name="settings">Layers and the like, for the empty content folder.</param>
    public TestEngine(Func<EngineOptions, EngineOptions>? configure = null, ContentSettings? settings = null)
    {
        var options = new EngineOptions
        {
            ContentFolder = Content.Path,
            DataFolder = Data.Path,
            ContentAssemblies = Assembly.GetEntryAssembly() is { } tests ? [tests] : [],
            Host = Host,
            Clock = Clock,
        };
        Options = configure?.Invoke(options) ?? options;
        if (settings is not null)
        {
            settings.Address = ContentSettings.FileName;
            Bake(settings);
        }

        Start();
    }

    public TemporaryFolder Content { get; } = new();
    public TemporaryFolder Data { get; } = new();
    public HeadlessHost Host { get; } = new();
    public SteppedClock Clock { get; } = new();
    public EngineOptions Options { get; }
    public Runtime Runtime => Runtime.Current;
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Writes scenes, and assets and templates with an address, into the content folder.</summary>
    public void Bake(params object[] content)
    {
        var writer = new ContentWriter(new ContentTypes(Options.ContentAssemblies));
        content.OfType<Scene>().ToList().ForEach(writer.Add);
        content.OfType<EngineObject>().ToList().ForEach(writer.Add);
        foreach (var (address, bytes) in writer.Write())
        {
            Content.Write(address, bytes);
        }
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / Clock.FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true within that much of the stepped clock's time.</exception>
    public void RunUntil(Func<bool> condition, double seconds = 5, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var limit = Options.Clock.Seconds + seconds;
        while (!condition())
        {
            if (Options.Clock.Seconds >= limit)
            {
                throw new TimeoutException($"Not within {seconds} s: {what}\n{string.Join('\n', _log.Where(IsError).Take(5))}");
            }

            RunFrames();
        }
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        var errors = _log.FindAll(IsError).ConvertAll(entry => entry.Text);
        _log.RemoveAll(IsError);
        return errors;
    }

    /// <summary>Ends the run and begins another on the same folders.</summary>
    public void Restart() => Start();

    public void Dispose()
    {
        if (Runtime.IsRunning)
        {
            Runtime.Dispose();
        }

        Content.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
        if (_log.Exists(IsError))
        {
            throw new InvalidOperationException($"The engine logged errors:\n{string.Join('\n', _log.Where(IsError).Take(10))}");
        }
    }

    protected virtual void RunFrame() => Runtime.RunFrame();

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private void Start()
    {
        // That may also be one left behind by a test whose set-up threw, which must not fail all the tests after it.
        if (Runtime.IsRunning)
        {
            Runtime.Dispose();
        }

        new Runtime(Options).Log.Written += _log.Add;
    }
}
