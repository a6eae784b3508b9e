using System.Collections.Concurrent;

namespace Qrv.Engine.Rendering;

/// <summary>The name of a shader property or keyword, as a number. Keep one in a static field for use in every frame.</summary>
public readonly record struct ShaderId
{
    // Names are only ever added, and mean the same in every run.
    private static readonly ConcurrentDictionary<string, ShaderId> Known = new();
    private static int _count;

    private readonly int _number;
    private readonly string? _name;

    private ShaderId(string name) => (_name, _number) = (name, Interlocked.Increment(ref _count));

    public static ShaderId MainTexture { get; } = Of("_MainTex");
    public static ShaderId Color { get; } = Of("_Color");

    public string Name => _name ?? "";

    public static implicit operator ShaderId(string name) => Of(name);

    public static ShaderId Of(string name) => Known.GetOrAdd(name, static name => new ShaderId(name));

    public bool Equals(ShaderId other) => _number == other._number;
    public override int GetHashCode() => _number;
    public override string ToString() => Name;
}
