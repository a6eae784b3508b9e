using System.Diagnostics.CodeAnalysis;

namespace Qrv.Engine;

/// <summary>One run of the engine. It owns all engine state, and one at a time exists in a process.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;
    private readonly List<EngineSystem> _systems = [];
    private bool _quitRequested;
    private int _framesUntilGivingBack;

    /// <exception cref="StartupException">The content or the data folder cannot be used.</exception>
    public Runtime(EngineOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("The engine is running already: dispose of it first.");
        }

        Options = options;

        // The log comes first, so that content which cannot be opened is on record as well as on the terminal.
        Log = OpenLog(options);
        try
        {
            Assets = new AssetLibrary(options.ContentFolder, new ContentTypes(options.ContentAssemblies));
        }
        catch (StartupException failure)
        {
            Log.KeepStartupFailure(failure);
            Log.Dispose();
            throw;
        }

        Random = new Random(options.Seed);
        Timing = new FrameTiming(options.Clock);
        Routines = new RoutineScheduler(Timing);
        Window = new WindowState(options.Host);
        RunNumber++;
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>False while content is authored.</summary>
    public static bool IsRunning => _current is not null;

    public EngineOptions Options { get; }

    public LogFile Log { get; }

    public AssetLibrary Assets { get; }

    public Preferences Preferences => field ??= new Preferences(Options.Files, Options.DataFolder);

    public bool IsQuitting => _quitRequested || Options.Host.WantsToClose;

    internal static long RunNumber { get; private set; }
    internal Random Random { get; }
    internal FrameTiming Timing { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal SceneSet Scenes { get; } = new();
    internal WindowState Window { get; }

    /// <summary>The run's system of that class, made on first use.</summary>
    public T System<T>()
        where T : EngineSystem, new() => TryGetSystem<T>(out var system) ? system : AddSystem(new T());

    public bool TryGetSystem<T>([NotNullWhen(true)] out T? system)
        where T : EngineSystem
    {
        foreach (var candidate in _systems)
        {
            if (candidate is T match)
            {
                system = match;
                return true;
            }
        }

        system = null;
        return false;
    }

    /// <summary>For a system that the program sets up itself. It takes its declared place among the others.</summary>
    public T AddSystem<T>(T system)
        where T : EngineSystem
    {
        var place = _systems.Count;
        while (place > 0 && _systems[place - 1].Order > system.Order)
        {
            place--;
        }

        _systems.Insert(place, system);
        return system;
    }

    /// <summary>The run ends after this frame.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>After a change of scene, where something is drawn: the frame at whose end the load's garbage is given back.</summary>
    internal void GiveBackAfterFrames(int frames)
    {
        if (Options.Graphics is not null)
        {
            _framesUntilGivingBack = frames;
        }
    }

    /// <summary>
    /// At a change of scene, where something is drawn: the outgoing room and the garbage of the reading are handed back before the
    /// new room's first frame uploads what it shows, which would otherwise come on top of both.
    /// </summary>
    internal void GiveBackAtSceneChange()
    {
        ForgetTheLastScene();
        if (Options.Graphics is not null)
        {
            GiveBackWhatTheLoadLeft();
        }
    }

    /// <summary>
    /// Each list that drops what is destroyed only in its own next pass drops it now. A change of scene made from within a pass
    /// leaves them to that pass, which is still going through them.
    /// </summary>
    private void ForgetTheLastScene()
    {
        if (_isInPass)
        {
            return;
        }

        Lifecycle.ForgetDestroyed();
        Routines.ForgetEnded();
        foreach (var system in _systems)
        {
            Guard(system.ForgetTheLastScene);
        }
    }

    /// <summary>
    /// A load leaves the garbage of its reading: once the first frame has uploaded what the room shows, a compacting collection hands
    /// the heap's empty space back to the system. Once, as the room fades in, and not in a windowless run, which draws nothing and
    /// leaves the heap to the collector. What the driver freed meanwhile it keeps for its next frames, which would otherwise fault
    /// it in anew and draw slower for a while.
    /// </summary>
    private static void GiveBackWhatTheLoadLeft() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.Broadcast(Hook.Quit);
        Scenes.DestroyAll();
        AbandonBackgroundWork();
        Assets.ReleaseAll();
        for (var i = _systems.Count - 1; i >= 0; i--)
        {
            Guard(_systems[i].Shutdown);
        }

        Guard(Preferences.Save);
        Log.Dispose();
        _current = null;
    }

    /// <summary>Calls code that is not the engine's own: an exception is logged, and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>The same, for a call that takes what it needs, so that the call itself is made only once.</summary>
    internal static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private static LogFile OpenLog(EngineOptions options)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return new LogFile(options);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{options.DataFolder}\" cannot be written; choose another with --data-dir.", exception);
        }
    }
}
