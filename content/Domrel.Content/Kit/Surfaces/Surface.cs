using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A stuff that shapes are made of: its material, its colour and normal maps, and how the light bake sees it.</summary>
public sealed class Surface
{
    private static readonly Color DarkInk = Color.FromRgb(0x1E150C);

    private readonly Func<Vector2, Texel> _pattern;
    private readonly Vector2 _size;
    private readonly Texture2D _colorMap;
    private readonly Texture2D _normalMap;

    /// <summary>A pattern that repeats every <paramref name="tile"/> metres.</summary>
    public Surface(string name, Func<Vector2, Texel> pattern, float tile, int pixels = 512, [CallerFilePath] string source = "")
        : this(name, pattern, new Vector2(tile), (pixels, pixels), TextureWrap.Repeat, source, inputs: "")
    {
    }

    /// <param name="inputs">What the maps depend on besides the code of the calling file.</param>
    private Surface(string name, Func<Vector2, Texel> pattern, Vector2 size, (int Width, int Height) pixels, TextureWrap wrap, string source, string inputs)
    {
        (Name, _pattern, _size) = (name, pattern, size);
        var maps = new Lazy<(byte[] Color, byte[] Normal)>(() => PaintMaps(pixels.Width, pixels.Height));
        _colorMap = Painted.FromFile($"surfaces/{name}.png", () => maps.Value.Color, source, $"{size} {pixels} {inputs}");
        _normalMap = Painted.FromFile($"surfaces/{name}-normal.png", () => maps.Value.Normal, source, $"{size} {pixels} {inputs}");
        _colorMap.Wrap = _normalMap.Wrap = wrap;
    }

    private Surface(string name, Surface like)
    {
        (Name, _pattern, _size, _colorMap, _normalMap) = (name, like._pattern, like._size, like._colorMap, like._normalMap);
        (Mapping, Shine, Metal, Tint, Glow, Key) = (like.Mapping, like.Shine, like.Metal, like.Tint, like.Glow, like.Key);
    }

    public string Name { get; }

    public Mapping Mapping { get; init; }

    /// <summary>How strongly it mirrors the room, from 0 to 1. At 0 it is cheaper to draw.</summary>
    public float Shine { get; init; }

    /// <summary>How far the reflection takes its colour and replaces its scattered light.</summary>
    public float Metal { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The light of its own that it shows. What glows casts no shadow, so that it can hold a lamp.</summary>
    public Color? Glow { get; init; }

    /// <summary>
    /// The way to the key light of the room that it is used in, from which its relief is shaded; from above the room's middle unless
    /// given.
    /// </summary>
    public Vector3? Key { get; init; }

    /// <summary>For one that is drawn with another shader than the lit one. It takes no lightmap and casts no shadow.</summary>
    public Material? Unlit { get; init; }

    public Material Material => field ??= Unlit ?? MakeMaterial();

    /// <summary>Shared by every zone's light bake, on any thread.</summary>
    public Lazy<Color> AverageColor => field ??= new(() => Enumerable.Range(0, 256)
        .Aggregate(Color.Clear, (sum, i) => sum + _pattern(new Vector2(Noise.Hash(i), Noise.Hash(i, 1))).Color) * (1f / 256f) * Tint);

    /// <summary>A material of any kind as a surface, laid once over the given size.</summary>
    public static Surface From(Material material, float width = 1f, float height = 1f) =>
        new(material.Name, _ => default, new Vector2(width, height), (1, 1), TextureWrap.Clamp, "", inputs: "") { Unlit = material, Mapping = Mapping.Exact };

    /// <summary>The same under a material of its own, whose relief is shaded from the key light of a room, that way.</summary>
    public Surface KeyedTo(string name, Vector3 towards) => new(name, this) { Key = towards.NormalizedOrZero() };

    /// <summary>The same maps under a material of its own, which a graph can change without touching the others.</summary>
    public Surface Variant(string name, Color? tint = null, Color? glow = null) => new(name, this) { Tint = tint ?? Tint, Glow = glow ?? Glow };

    /// <summary>A piece of this stuff, of that size, with marks cut into it and filled with the pen's colour. For <see cref="Shape.Faced"/>.</summary>
    /// <param name="name">Unique in the whole content.</param>
    /// <param name="width">In metres, as is all that the pen draws.</param>
    /// <param name="height">In metres.</param>
    /// <param name="draw">Runs later, and only when the calling file or the inputs have changed.</param>
    /// <param name="depth">Of the cuts: 0 for ink, below 0 for raised marks.</param>
    /// <param name="pixels">Along the longer side.</param>
    /// <param name="source">The calling file.</param>
    /// <param name="inputs">What the drawing depends on that the calling file does not hold, such as colours handed to it.</param>
    /// <param name="shine">In place of this stuff's, for marks that cover it.</param>
    public Surface Engraved(
        string name, float width, float height, Action<Pen> draw, float depth = 0.0005f, int pixels = 512, [CallerFilePath] string source = "", string inputs = "",
        float? shine = null)
    {
        var size = new Vector2(width, height);
        var perMetre = pixels / MathF.Max(width, height);
        var (columns, rows) = (Scalar.CeilToInt(width * perMetre), Scalar.CeilToInt(height * perMetre));
        var marks = new Lazy<SkiaSharp.SKColor[]>(() =>
        {
            using var bitmap = Pen.Draw(columns, rows, perMetre, DarkInk, draw);
            return bitmap.Pixels;
        });
        // The ground is this stuff's pattern, which may be defined far from the calling file.
        return new Surface(name, Marked, size, (columns, rows), TextureWrap.Clamp, source, $"{Name} {Tint} {depth} {inputs}") { Mapping = Mapping.Exact, Shine = shine ?? Shine, Metal = Metal, Glow = Glow };

        Texel Marked(Vector2 at)
        {
            var ground = _pattern(at * size / _size);
            var mark = marks.Value[(rows - 1 - (int)(at.Y * rows)) * columns + (int)(at.X * columns)];
            var cover = mark.Alpha / 255f;
            var ink = new Color(mark.Red / 255f, mark.Green / 255f, mark.Blue / 255f);
            return new Texel(Color.LerpClamped(ground.Color * Tint, ink, cover * 0.92f), ground.Height - cover * depth, ground.Gloss * (1f - cover * 0.85f));
        }
    }

    /// <summary>The texture coordinates of a patch's vertices.</summary>
    internal IEnumerable<Vector2> Lay(Patch patch)
    {
        var first = patch.Vertices[0];
        if (Mapping == Mapping.Exact)
        {
            return patch.Vertices.Select(vertex => vertex.Flat / _size + new Vector2(0.5f));
        }

        if (Mapping == Mapping.Courses && patch.IsFlat)
        {
            var up = MathF.Abs(first.Normal.Y) > 0.7f ? Vector3.Forward : Vector3.Up;
            var right = Vector3.Cross(first.Normal, up).NormalizedOrZero();
            return patch.Vertices.Select(vertex => new Vector2(Vector3.Dot(vertex.Position, right), Vector3.Dot(vertex.Position, Vector3.Cross(right, first.Normal))) / _size);
        }

        var isUpright = Mapping == Mapping.Grain && patch.Layout is var layout && layout.Height > layout.Width;
        var place = Scalar.RoundToInt(Vector3.Dot(first.Position, new Vector3(713f, 1571f, 2903f)));
        var shift = new Vector2(Noise.Hash(place), Noise.Hash(place, 1));
        return patch.Vertices.Select(vertex => (isUpright ? new Vector2(vertex.Flat.Y, -vertex.Flat.X) : vertex.Flat) / _size + shift);
    }

    private (byte[] Color, byte[] Normal) PaintMaps(int width, int height)
    {
        var texels = new Texel[width * height];
        Parallel.For(0, texels.Length, i => texels[i] = _pattern(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        var step = 2f * _size.X / width;
        return (Picture.FromPixels(width, height, (x, y) => At(x, y).Color), Picture.FromPixels(width, height, (x, y) =>
        {
            var normal = new Vector3((At(x - 1, y).Height - At(x + 1, y).Height) / step, (At(x, y - 1).Height - At(x, y + 1).Height) / step, 1f);
            return Color.FromVector(new Vector4(normal.NormalizedOrZero() * 0.5f + new Vector3(0.5f), At(x, y).Gloss));
        }));

        Texel At(int x, int y) => texels[Noise.Wrap(y, height) * width + Noise.Wrap(x, width)];
    }

    private Material MakeMaterial()
    {
        var material = new Material(Shaders.Scene) { Name = Name, Address = $"materials/{Name}", MainTexture = _colorMap, Color = Tint };
        material.SetTexture("_NormalMap", _normalMap);
        material.SetKeyword("VERTEXCOLORAO", true);
        material.SetKeyword("REFLECTIVE", Shine > 0f);
        material.SetKeyword("EMISSIVE", Glow is not null);
        material.SetFloat("_Shine", Shine);
        material.SetFloat("_Metal", Metal);
        material.SetColor("_EmissionColor", Glow ?? Color.Black);
        if (Key is { } key)
        {
            material.SetVector("_KeyDirection", new Vector4(key, 1f));
        }

        return material;
    }
}
