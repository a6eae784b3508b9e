namespace Qrv.Engine.Rendering;

/// <summary>A parsed shader file.</summary>
internal sealed class ShaderSource(string name)
{
    public const string TilingSuffix = "_ST";

    /// <summary>The engine switches the first keywords itself, for each thing drawn.</summary>
    public const ulong LightmapBit = 1, ClipBit = 2;

    public string Name { get; } = name;
    public int Queue { get; set; } = RenderQueue.Opaque;
    public List<string> Keywords { get; } = ["LIGHTMAP", "CLIP_RECT"];
    public List<ShaderPass> Passes { get; } = [];
    public Dictionary<ShaderId, ShaderValue> Defaults { get; } = [];

    /// <summary>The files by the numbers that the compiler's messages give them.</summary>
    public List<string> Files { get; } = [name];

    /// <summary>A keyword that the code does not mention is left out, so that it costs no second compilation.</summary>
    public string Compose(string stage, string code, ulong variant)
    {
        var defines = Keywords.Where((keyword, i) => (variant >> i & 1) != 0 && code.Contains(keyword, StringComparison.Ordinal));
        var header = string.Concat(defines.Append(stage).Select(name => $"#define {name}\n"));
        return $"#version 330 core\n{header}{BuiltInShaders.Prelude}{code}";
    }
}
