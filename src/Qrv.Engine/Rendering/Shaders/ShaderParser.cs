/*
 * Turns shader text into a ShaderSource, line by line. Read sends plain lines to the current code
 * buffer and directive lines to Apply, which switches the buffer, changes render state, records
 * defaults or reads an included file through Include and Read again. When all lines are in, Parse
 * joins the shared code with each pass's own. Results pile up in the fields, so an instance serves
 * one Parse call.
 */
using System.Globalization;
using System.Text;

namespace Qrv.Engine.Rendering;

/// <summary>Reads a shader file: GLSL with directives, each on a line that starts with @.</summary>
internal sealed class ShaderParser(string name, Func<string, string>? readInclude)
{
    /// <summary>
    /// A variant is a ulong with one bit per keyword; two are listed from the start, which leaves
    /// 62 for the file.
    /// </summary>
    private const int MostKeywords = 64;
    private const int DeepestInclude = 16;

    private static readonly Dictionary<string, int> Queues = new()
    {
        ["background"] = RenderQueue.Background,
        ["opaque"] = RenderQueue.Opaque,
        ["cutout"] = RenderQueue.Cutout,
        ["sky"] = RenderQueue.LastOpaque,
        ["transparent"] = RenderQueue.Transparent,
        ["overlay"] = RenderQueue.Overlay,
    };

    private readonly ShaderSource _source = new(name);
    private readonly List<Section> _passes = [];
    private readonly Section _shared = new(new RenderState());
    /// <summary>
    /// Null while code goes to the section's Common, which both stages get.
    /// </summary>
    private StringBuilder? _stage;

    private Section Current => _passes.Count == 0 ? _shared : _passes[^1];
    private StringBuilder Code => _stage ?? Current.Common;

    /// <exception cref="FormatException">With the file and the line.</exception>
    public ShaderSource Parse(string text)
    {
        Read(text, file: 0, depth: 0);
        foreach (var pass in _passes.DefaultIfEmpty(new Section(_shared.State)))
        {
            var common = $"{_shared.Common}{pass.Common}";
            _source.Passes.Add(new ShaderPass(
                pass.State,
                common + Stage("@vertex", pass.Vertex, _shared.Vertex),
                common + Stage("@fragment", pass.Fragment, _shared.Fragment)));
        }

        return _source;
    }

    private static string Stage(string directive, StringBuilder own, StringBuilder shared)
    {
        var code = $"{shared}{own}";
        if (!code.Contains("main", StringComparison.Ordinal))
        {
            throw new FormatException($"a pass has no {directive} stage with a main");
        }

        // Unequal brace counts, such as three opened and two closed, are refused here, before a
        // device sees the code.
        return code.AsSpan().Count('{') == code.AsSpan().Count('}') ? code : throw new FormatException($"a {directive} stage is cut short");
    }

    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"\"{word}\" is no number");

    /// <summary>
    /// Enum.TryParse would also take digits, even for undefined values, so the first character must
    /// be a letter. Words are never empty, as the split drops empty ones.
    /// </summary>
    private static T Choice<T>(string word)
        where T : struct, Enum => char.IsLetter(word[0]) && Enum.TryParse<T>(word, ignoreCase: true, out var choice)
        ? choice
        : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Gives a changed copy. Two blend factors serve for alpha too: "blend one zero" becomes "blend
    /// one zero one zero".
    /// </summary>
    private static RenderState Changed(RenderState state, string[] words) => words switch
    {
        ["blend", "off"] => state with { Blend = Blending.Off },
        ["blend", var from, var to] => Changed(state, ["blend", from, to, from, to]),
        ["blend", var from, var to, var alphaFrom, var alphaTo] => state with
        {
            Blend = new(Choice<BlendFactor>(from), Choice<BlendFactor>(to), Choice<BlendFactor>(alphaFrom), Choice<BlendFactor>(alphaTo)),
        },
        ["depthwrite", "on" or "off"] => state with { WritesDepth = words[1] == "on" },
        ["depthtest", var test] => state with { DepthTest = Choice<Comparison>(test) },
        ["cull", var faces] => state with { Cull = Choice<CullMode>(faces) },
        ["colormask", var channels] => state with { ColorMask = Choice<ColorMask>(channels) },
        ["stencil", var test, var reference, var action] => state with
        {
            Stencil = new(Choice<Comparison>(test), (byte)Number(reference), Choice<StencilAction>(action)),
        },
        _ => throw new FormatException($"\"@{string.Join(' ', words)}\" is not understood"),
    };

    private void Read(string text, int file, int depth)
    {
        var (number, afterDirective) = (0, true);
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            number++;
            if (line.TrimStart() is not ['@', .. var directive])
            {
                Code.Append(afterDirective ? $"#line {number} {file}\n" : "").Append(line).Append('\n');
                afterDirective = false;
                continue;
            }

            try
            {
                // A trailing // comment is cut off first. A lone @ gives no words and ends as "not
                // understood".
                Apply(directive.ToString().Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries), depth);
                afterDirective = true;
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{(file == 0 ? "" : _source.Files[file] + " ")}line {number}: {fault.Message}", fault);
            }
        }
    }

    private void Apply(string[] words, int depth)
    {
        switch (words)
        {
            case ["pass", ..]:
                // Starts from the shared state; later state directives change this pass only.
                _passes.Add(new Section(_shared.State));
                // Otherwise the code that follows would still go to a stage of the section before.
                _stage = null;
                break;
            case ["vertex"]:
                _stage = Current.Vertex;
                break;
            case ["fragment"]:
                _stage = Current.Fragment;
                break;
            case ["include", var file]:
                Include(file.Trim('"'), depth);
                break;
            case ["queue", var queue, .. var offset] when offset.Length <= 1:
                // "queue transparent -5" gives 3000 - 5 = 2995; a plain number may replace the
                // name.
                _source.Queue = (Queues.TryGetValue(queue, out var known) ? known : (int)Number(queue)) + (int)offset.Sum(Number);
                break;
            case ["keywords", .. var keywords]:
                // A keyword's index is its bit in the variant, so new ones go at the end and
                // repeats are dropped; the file's first gets bit 2.
                _source.Keywords.AddRange([.. keywords.Except(_source.Keywords)]);
                if (_source.Keywords.Count > MostKeywords)
                {
                    throw new FormatException($"a shader can have {MostKeywords} keywords at most");
                }

                break;
            case ["property", var property, .. var numbers] when numbers.Length is >= 1 and <= 4:
                // The zeros fill up missing numbers: "2" becomes (2, 0, 0, 0). Vector4 reads only
                // the first four, so surplus zeros do no harm.
                SetDefault(property, new Vector4([.. numbers.Select(Number), 0f, 0f, 0f]));
                break;
            case ["texture", var property, var color]:
                SetDefault(property, StandInColor(color).ToVector());
                // Scale 1 and offset 0 leave texture coordinates unchanged until a material sets
                // its own tiling.
                SetDefault(property + ShaderSource.TilingSuffix, new Vector4(1f, 1f, 0f, 0f));
                break;
            default:
                Current.State = Changed(Current.State, words);
                break;
        }
    }

    private static Color StandInColor(string word) => word switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "gray" => Color.Gray,
        "clear" => Color.Clear,
        "normal" => new Color(0.5f, 0.5f, 1f),
        _ => throw new FormatException($"\"{word}\" is none of white, black, gray, clear, normal"),
    };

    /// <summary>
    /// A later declaration of the same property replaces the earlier one.
    /// </summary>
    private void SetDefault(string property, Vector4 value) =>
        _source.Defaults[property] = new ShaderValue { Name = property, Value = value };

    private void Include(string file, int depth)
    {
        // The main file has depth 0, so includes nest 16 deep at most. This ends a cycle, which
        // would otherwise recurse without end.
        if (depth == DeepestInclude || readInclude is null)
        {
            throw new FormatException(readInclude is null ? "only a file can include another" : $"\"{file}\" includes itself");
        }

        // Must come before Read, which uses the file's index for #line and looks up its name for
        // messages. A file included twice gets two entries.
        _source.Files.Add(file);
        Read(readInclude(file), _source.Files.Count - 1, depth + 1);
    }

    /// <summary>
    /// Code and state of one pass, or of what the passes share.
    /// </summary>
    private sealed class Section(RenderState state)
    {
        public RenderState State { get; set; } = state;
        public StringBuilder Common { get; } = new();
        public StringBuilder Vertex { get; } = new();
        public StringBuilder Fragment { get; } = new();
    }
}
