using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>Shaped, wrapped text in a rectangle, with the tags b, i, color, size and br. Unless told to, it takes no hits.</summary>
public sealed partial class Label : Graphic
{
    public Label() => RaycastTarget = false;

    /// <summary>Rich text: bold, italic, colour and size tags.</summary>
    [Stored]
    public string Text { get; set => SetAndShape(ref field, value); } = "";

    /// <summary>A plain font of the system for none.</summary>
    [Stored]
    public Font? Font { get; set => SetAndShape(ref field, value); }

    /// <summary>Off for text that the player typed: tags then show as they stand.</summary>
    [Stored]
    public bool RichText { get; set => SetAndShape(ref field, value); } = true;

    /// <summary>In the canvas's pixels.</summary>
    [Stored]
    public float FontSize { get; set => SetAndBreak(ref field, value); } = 36f;

    /// <summary>Takes the largest size between the two limits at which the text fits, in place of <see cref="FontSize"/>.</summary>
    [Stored]
    public bool AutoSize { get; set => SetAndBreak(ref field, value); }

    /// <summary>The smallest size that automatic sizing may take.</summary>
    [Stored]
    public float AutoSizeMin { get; set => SetAndBreak(ref field, value); } = 18f;

    /// <summary>The largest size that automatic sizing may take.</summary>
    [Stored]
    public float AutoSizeMax { get; set => SetAndBreak(ref field, value); } = 72f;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    [Stored]
    public bool Wraps { get; set => SetAndBreak(ref field, value); } = true;

    /// <summary>Across the rectangle.</summary>
    [Stored]
    public TextAlignment Alignment { get; set => SetAndReshape(ref field, value); } = TextAlignment.Center;

    /// <summary>Down the rectangle.</summary>
    [Stored]
    public VerticalAlignment VerticalAlignment { get; set => SetAndReshape(ref field, value); } = VerticalAlignment.Middle;

    /// <summary>In hundredths of the font size, like the other three spacings. Spaced letters form no ligatures.</summary>
    [Stored]
    public float CharacterSpacing { get; set => SetAndShape(ref field, value); }

    /// <summary>Added between words, in hundredths of the font size.</summary>
    [Stored]
    public float WordSpacing { get; set => SetAndBreak(ref field, value); }

    /// <summary>Added between lines, in hundredths of the font size.</summary>
    [Stored]
    public float LineSpacing { get; set => SetAndBreak(ref field, value); }

    /// <summary>Added after each line feed.</summary>
    [Stored]
    public float ParagraphSpacing { get; set => SetAndBreak(ref field, value); }

    /// <summary>Sets the text off from a busy picture behind it. Clear for no shadow.</summary>
    [Stored]
    public Color ShadowColor { get; set => SetAndReshape(ref field, value); }

    /// <summary>Of the drop shadow, in pixels; it shows while <see cref="ShadowColor"/> is not clear.</summary>
    [Stored]
    public Vector2 ShadowOffset { get; set => SetAndReshape(ref field, value); } = new(2f, -2f);

    /// <summary>The room that the text takes as it is laid out now. It may be more than the rectangle has.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.Lines.Count;

    /// <summary>The text of each line as it is laid out, without the spaces at its ends.</summary>
    public IEnumerable<string> LineTexts =>
        Layout.Lines.Select(line => _shaper.TextOf(line.Start, line.End).Trim());

    public float FontSizeInUse => Layout.FontSize;

    internal override Material? MaterialInUse => base.MaterialInUse ?? Font.IfAlive()?.Material.IfAlive();

    private void SetAndShape<T>(ref T setting, T value) => _glyphsAreStale |= SetAndReshape(ref setting, value);

    private void SetAndBreak<T>(ref T setting, T value) => _linesAreStale |= SetAndReshape(ref setting, value);
}
