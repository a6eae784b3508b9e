/*
 * Loads GLSL from the assembly's embedded resources and caches each parsed ShaderSource by name,
 * so callers share one instance; Read also serves as the parser's include reader.
 */
using System.Collections.Concurrent;

namespace Qrv.Engine.Rendering;

/// <summary>The shader files that are embedded in the engine.</summary>
internal static class BuiltInShaders
{
    private static readonly ConcurrentDictionary<string, ShaderSource> Parsed = new();

    public static string Prelude { get; } = Read("prelude.glsli");

    public static ShaderSource Get(string name) =>
        Parsed.GetOrAdd(name, static name => new ShaderParser(name, Read).Parse(Read(name + ".glsl")));

    public static string Read(string file)
    {
        // Being a FormatException, a missing include gets its line number from the parser.
        using var stream = typeof(BuiltInShaders).Assembly.GetManifestResourceStream(file)
            ?? throw new FormatException($"the engine has no shader \"{file}\"");
        return new StreamReader(stream).ReadToEnd();
    }
}
