namespace Qrv.Engine.Rendering;

/// <summary>A shader with values for its properties.</summary>
public sealed class Material : ShaderValues
{
    /// <summary>A shader file's address, or one of the engine's own.</summary>
    public Shader? Shader;

    /// <summary>Draws back faces too, whatever the shader culls.</summary>
    public bool IsTwoSided;

    /// <summary>Overrides the shader's drawing order; -1 keeps it.</summary>
    [Stored]
    private int _queue = -1;

    private (ShaderSource? Source, int Own, int Global) _variantIsFor;
    private ulong _variant;

    public Material()
    {
    }

    public Material(Shader? shader) => (Shader, Name) = (shader, shader?.Name ?? "");

    /// <summary>A copy, which shares the shader and the textures.</summary>
    public Material(Material original)
    {
        (Name, Shader, IsTwoSided, _queue) = (original.Name, original.Shader, original.IsTwoSided, original._queue);
        CopyValuesOf(original);
    }

    /// <summary>Lower is drawn first; see <see cref="RenderQueue"/>. Setting -1 goes back to the shader's.</summary>
    public int Queue
    {
        get => _queue >= 0 ? _queue : Shader?.Source.Queue ?? RenderQueue.Opaque;
        set => _queue = value;
    }

    public Color Color
    {
        get => GetColor(ShaderId.Color);
        set => SetColor(ShaderId.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderId.MainTexture);
        set => SetTexture(ShaderId.MainTexture, value);
    }

    /// <summary>The property that holds a texture's tiling: scale in XY, offset in ZW.</summary>
    public static ShaderId TilingOf(string textureProperty) => textureProperty + ShaderSource.TilingSuffix;

    public Vector2 GetTextureOffset(ShaderId tiling) => new(GetVector(tiling).Z, GetVector(tiling).W);
    public void SetTextureOffset(ShaderId tiling, Vector2 offset) =>
        SetVector(tiling, GetVector(tiling) with { Z = offset.X, W = offset.Y });
    public void SetTextureScale(ShaderId tiling, Vector2 scale) => SetVector(tiling, GetVector(tiling) with { X = scale.X, Y = scale.Y });

    public override Asset Copy() => new Material(this);

    /// <summary>
    /// A file that sets a property or keyword that its shader lacks is refused: drawn, it would only be ignored, and a misspelt name
    /// would leave the surface white without a word. What the game sets at run time is not checked.
    /// </summary>
    /// <exception cref="ContentException">A name is unknown to the shader.</exception>
    protected internal override void OnLoaded()
    {
        if (Shader?.KnownSource is not { } source)
        {
            return;
        }

        var (properties, shader) = (source.Properties, Shader.Name is "" ? source.Name : Shader.Name);
        var unknown = ValueNames.Where(name => !properties.Contains(name) && !ShaderSource.EngineProperties.Contains(name)).ToList();
        if (unknown.Count > 0)
        {
            throw new ContentException($"the material \"{Name}\" sets {Quoted(unknown)}, which its shader \"{shader}\" does not have; "
                + $"it has {(properties.Count == 0 ? "no properties" : string.Join(", ", properties.Where(IsNoTiling)))}");
        }

        var unknownKeywords = Keywords.Where(keyword => !source.Keywords.Contains(keyword)).ToList();
        if (unknownKeywords.Count > 0)
        {
            var own = source.Keywords.Skip(2).ToList();
            throw new ContentException($"the material \"{Name}\" switches on {Quoted(unknownKeywords)}, which its shader \"{shader}\" does "
                + $"not have; it has {(own.Count == 0 ? "no keywords" : string.Join(", ", own))}");
        }

        // A texture's tiling goes without saying.
        static bool IsNoTiling(string name) => !name.EndsWith(ShaderSource.TilingSuffix, StringComparison.Ordinal);

        static string Quoted(List<string> names) => string.Join(" and ", names.Select(name => $"\"{name}\""));
    }

    /// <summary>One bit for each of the shader's keywords that is on, here or globally.</summary>
    internal ulong Variant(ShaderSource source, ShaderGlobals globals)
    {
        if (_variantIsFor != (source, KeywordVersion, globals.KeywordVersion))
        {
            (_variantIsFor, _variant) = ((source, KeywordVersion, globals.KeywordVersion), 0);
            for (var i = 0; i < source.Keywords.Count; i++)
            {
                _variant |= HasKeyword(source.Keywords[i]) || globals.HasKeyword(source.Keywords[i]) ? 1UL << i : 0;
            }
        }

        return _variant;
    }

    private protected override ShaderValue? FindDefault(ShaderId property) => Shader?.Source.Defaults.GetValueOrDefault(property);
}
