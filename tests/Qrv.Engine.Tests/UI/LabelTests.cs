/*
 * Checks how labels break, measure and style their text, by adding labels to the overlay and
 * reading their lines and sizes. AddLabel gives each one the same font and size, so that widths
 * can be compared, and WidthOf measures a text on a line wide enough for it. The widths in the
 * cases depend on the named fonts being installed.
 */
using Qrv.Engine.Tests.Input;
using Qrv.Engine.UI;

namespace Qrv.Engine.Tests.UI;

public sealed class LabelTests : InputTest
{
    /// <summary>
    /// The first family does not exist, so the labels also rely on the next one in the list being
    /// taken.
    /// </summary>
    private static readonly Font Serif = new() { Families = ["No Such Family", "DejaVu Serif"] };

    /// <summary>
    /// The no-break space keeps "one two" together and leaves one break before "a". The long word
    /// has no place to break, so it is cut to fit its width.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100f, 3)]
    [InlineData("one two three", 1000f, 1)]
    [InlineData("one<br>two\nthree", 1000f, 3)]
    [InlineData("one\u00A0two a", 150f, 2)]
    [InlineData("Donaudampfschiff", 200f, 2)]
    public void Lines_break_at_spaces_and_feeds_and_a_word_only_if_it_must(string text, float width, int lines)
    {
        var label = AddLabel(text, width);
        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.TextSize.X, 1f, width);
    }

    [Theory]
    [InlineData("At first light Kasimir Domrel came down", 560f)]
    [InlineData("Mira found the gate oiled, the stove warm,", 600f)]
    [InlineData("Za svítání sešel Kasimir Domrel z hory.", 600f)]
    [InlineData("všem, kdo kdy natáhli hodiny pro někoho jiného", 700f)]
    [InlineData("one two three four five six seven eight nine", 240f)]
    public void A_paragraph_never_ends_on_a_word_alone_and_its_last_two_lines_come_out_even(string text, float width)
    {
        var label = AddLabel(text, width);
        // If the text without its last word needs one line less, plain filling would have put that
        // word on a line of its own. Without this check, a change of font could make the case pass
        // for nothing.
        var withoutItsLastWord = AddLabel(text[..text.LastIndexOf(' ')], width);
        Assert.True(label.LineCount == withoutItsLastWord.LineCount + 1, "the last word would not stand alone; the case shows nothing");

        var lines = label.LineTexts.ToList();
        // Joining with spaces gives back the text, so no word was cut or lost; a space in the last
        // line means at least two words.
        Assert.Equal(text, string.Join(' ', lines));
        Assert.Contains(' ', lines[^1]);
        // Each of the two lines is measured in a label of its own, since TextSize covers the whole
        // paragraph.
        var (upper, lower) = (AddLabel(lines[^2], width).TextSize.X, AddLabel(lines[^1], width).TextSize.X);
        Assert.InRange(lower, 0.6f * upper, width);
        Assert.InRange(label.TextSize.X, 1f, width);
    }

    [Theory]
    [InlineData("one two three", 100f, new[] { "one", "two", "three" })]
    [InlineData("one two\nthree", 1000f, new[] { "one two", "three" })]
    [InlineData("Donaudampfschiff", 200f, new[] { "Donaudamp", "fschiff" })]
    public void A_word_alone_stays_where_nothing_can_join_it(string text, float width, string[] lines) =>
        Assert.Equal(lines, AddLabel(text, width).LineTexts);

    [Fact]
    public void Text_is_shaped_styled_and_spaced()
    {
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1f, "not kerned");
        Assert.Equal(WidthOf("é"), WidthOf("e\u0301"));
        Assert.Equal(WidthOf("gear"), WidthOf("<color=#ff8000>gear</color>"));
        Assert.Equal(2f * WidthOf("gear"), WidthOf("<size=200%>gear"), 0.01f);
        Assert.True(WidthOf("<b>gear</b>") > WidthOf("gear"), "not bold");
        // The faulty tag keeps its angle brackets as visible text, which makes it wider than the
        // same text without them.
        Assert.True(WidthOf("<size=x>") > WidthOf("size=x"), "a faulty tag is text");

        var label = AddLabel("a b");
        (label.CharacterSpacing, label.WordSpacing) = (50f, 100f);
        // Spacing is in hundredths of the font size: two gaps of 0.5 and one space of 1 make 2
        // sizes, or 64 at size 32. Nothing is added after the last character.
        Assert.Equal(WidthOf("a b") + 2f * label.FontSize, label.TextSize.X, 0.01f);

        label.Font = new Font { Families = ["DejaVu Sans Mono"] };
        (label.Text, label.CharacterSpacing) = ("iii", 0f);
        Assert.True(label.TextSize.X > 1.5f * WidthOf("iii"), "the font was not swapped");
    }

    [Fact]
    public void Figures_can_be_asked_to_stand_on_the_line()
    {
        var label = AddLabel("0123456789");
        label.Font = new Font { Families = ["EB Garamond"], Italic = true };
        var oldStyle = label.TextSize.X;
        label.Font = new Font { Families = ["EB Garamond"], Italic = true, LiningFigures = true };
        Assert.NotEqual(oldStyle, label.TextSize.X);
    }

    [Fact]
    public void Auto_size_takes_the_largest_size_that_fits_without_cutting_a_word()
    {
        var label = AddLabel("Manufactory", width: 150f);
        label.AutoSize = true;
        Assert.Equal(1, label.LineCount);
        // The result must use at least 147 of the 150 units, so a size that merely fits is not
        // enough.
        Assert.InRange(label.TextSize.X, 147f, 150f);

        label.RectTransform.Size = new Vector2(2000f, 500f);
        Assert.Equal(label.AutoSizeMax, label.FontSizeInUse);
    }

    private float WidthOf(string text) => AddLabel(text).TextSize.X;

    private Label AddLabel(string text, float width = 1000f)
    {
        var label = Overlay.CreateChild<RectTransform>("Label").Add(new Label { Text = text, Font = Serif, FontSize = 32f });
        label.RectTransform.Size = new Vector2(width, 500f);
        return label;
    }
}
