using System.Text.RegularExpressions;

namespace Qrv.Engine.Rendering;

/// <summary>A parsed shader file.</summary>
internal sealed partial class ShaderSource(string name)
{
    public const string TilingSuffix = "_ST";

    /// <summary>The engine switches the first keywords itself, for each thing drawn.</summary>
    public const ulong LightmapBit = 1, ClipBit = 2;

    public string Name { get; } = name;
    public int Queue { get; set; } = RenderQueue.Opaque;
    public List<string> Keywords { get; } = ["LIGHTMAP", "CLIP_RECT"];
    public List<ShaderPass> Passes { get; } = [];
    public Dictionary<ShaderId, ShaderValue> Defaults { get; } = [];

    /// <summary>What a material can set: the declared properties with their tilings, and the uniforms of the code.</summary>
    public SortedSet<string> Properties => field ??= [.. Defaults.Keys.Select(id => id.Name), .. Passes.SelectMany(pass => Uniforms(pass.Vertex + pass.Fragment))];

    /// <summary>Those that the engine sets for every shader, which a material may also set.</summary>
    public static IReadOnlySet<string> EngineProperties { get; } = Uniforms(BuiltInShaders.Prelude).ToHashSet();

    /// <summary>The files by the numbers that the compiler's messages give them.</summary>
    public List<string> Files { get; } = [name];

    private static IEnumerable<string> Uniforms(string code) =>
        UniformDeclaration().Matches(code).SelectMany(declaration => declaration.Groups[1].Value.Split(','))
            .Select(name => name.Split('[')[0].Trim()).Where(name => name.Length > 0);

    [GeneratedRegex(@"\buniform\s+\w+\s+([^;]+);")]
    private static partial Regex UniformDeclaration();

    /// <summary>A keyword that the code does not mention is left out, so that it costs no second compilation.</summary>
    public string Compose(string stage, string code, ulong variant)
    {
        var defines = Keywords.Where((keyword, i) => (variant >> i & 1) != 0 && code.Contains(keyword, StringComparison.Ordinal));
        var header = string.Concat(defines.Append(stage).Select(name => $"#define {name}\n"));
        return $"#version 330 core\n{header}{BuiltInShaders.Prelude}{code}";
    }
}
