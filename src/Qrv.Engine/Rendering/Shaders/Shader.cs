namespace Qrv.Engine.Rendering;

/// <summary>GLSL code in passes, with render state, keywords and default values. docs/engine/drawing.md has the format.</summary>
public sealed class Shader : Asset
{
    private const string Folder = "shaders";

    // Content refers to one of the engine's own shaders by this alone.
    /// <summary>Names one of the engine's own shaders: "lit", "lit-transparent", "unlit", "blended" or "additive".</summary>
    [Stored]
    private string _builtIn = "";

    private ShaderSource? _source;

    /// <summary>Texture times colour, opaque.</summary>
    public static Shader Unlit => BuiltIn("unlit");

    /// <summary>Lit by the lightmap or probes and the brightest light; what glTF materials get.</summary>
    public static Shader Lit => BuiltIn("lit");

    public static Shader LitTransparent => BuiltIn("lit-transparent");

    /// <summary>Texture times colour times vertex colour, blended and two-sided: for the interface, lines and particles.</summary>
    public static Shader Blended => BuiltIn("blended");

    /// <summary>Like <see cref="Blended"/>, but adding light.</summary>
    public static Shader Additive => BuiltIn("additive");

    /// <summary>The values and keywords that all shaders share.</summary>
    public static ShaderGlobals Globals => RenderSystem.Current.Globals;

    /// <summary>Whether the device compiles all its passes; the reason is logged if not. True with no device.</summary>
    public bool IsSupported => RenderSystem.Current.Painter?.Supports(Source) ?? true;

    // While content is authored, one with only an address stands for its file, and has no passes.
    internal ShaderSource Source => _source ??= _builtIn == "" ? new ShaderSource(Name) : BuiltInShaders.Get(_builtIn);

    /// <summary>The parsed source, if this is more than a stand-in for a file not read yet.</summary>
    internal ShaderSource? KnownSource => _source ?? (_builtIn == "" ? null : Source);

    /// <summary>The content's <c>shaders/NAME.glsl</c>, if there is one.</summary>
    public static Shader? Find(string name) =>
        Runtime.Current.Assets.Exists($"{Folder}/{name}.glsl") ? Runtime.Current.Assets.Load<Shader>($"{Folder}/{name}.glsl") : null;

    /// <param name="name">For messages.</param>
    /// <param name="text">As in a shader file.</param>
    /// <param name="readInclude">Gives the text of an included file.</param>
    /// <exception cref="FormatException">The text is no shader.</exception>
    public static Shader Parse(string name, string text, Func<string, string>? readInclude = null) =>
        new() { Name = name, _source = new ShaderParser(name, readInclude).Parse(text) };

    public override Asset Copy() => new Shader { Name = Name, _builtIn = _builtIn, _source = _source };

    internal static Shader BuiltIn(string name) => new() { Name = name, _builtIn = name };

    // An unknown built-in name must fail the load, not a frame.
    protected internal override void OnLoaded() => _ = Source;
}
