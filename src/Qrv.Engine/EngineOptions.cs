using System.Reflection;
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;

namespace Qrv.Engine;

/// <summary>All that the engine takes from outside. The same options and input give the same run.</summary>
public sealed record EngineOptions
{
    public required string ContentFolder { get; init; }

    /// <summary>For saves, preferences and the log. It is created if need be.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The assemblies, besides the engine's, whose components and assets content may name.</summary>
    public IReadOnlyList<Assembly> ContentAssemblies { get; init; } = [];

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>With none, nothing is drawn, but renderers still learn whether they are in view.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>With none, sounds run their course unheard.</summary>
    public IAudioOutput? Sound { get; init; }

    public IClock Clock { get; init; } = new SteppedClock();

    public DeviceTraits Device { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>Whether the game is to offer its developer tools.</summary>
    public bool IsDevelopment { get; init; }

    public FileStore Files { get; init; } = new();

    /// <summary>Gets a copy of every warning and error.</summary>
    public TextWriter? ProblemOutput { get; init; }
}
