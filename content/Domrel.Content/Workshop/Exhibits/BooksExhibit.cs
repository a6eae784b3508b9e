/*
 * Lays out two letters, the diary pages that depend on them, and a tray of loose invoices. Reading
 * a letter sets its progress step, and the diary's entries and kept letters wait on those same
 * steps, so Build fetches the steps before anything else uses them. The pile works apart from
 * this: one Shuffler holds the sheets, arriving at the bench scatters them, and a button puts them
 * back in order and then straightens each in turn.
 */
using Qrv.Domrel.Content.Languages;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>Two letters whose reading fills the diary with every kind of page, and a pile of invoices that falls untidy.</summary>
internal sealed class BooksExhibit() : Exhibit("Books")
{
    private const int Invoices = 7;

    // From one sheet of the pile to the next, and how far each may slip and turn when the pile is let fall.
    private static readonly Vector3 SheetOnSheet = new(0f, 0.0015f, 0f);
    /// <summary>
    /// No slip in height, and a twist about the upright axis only, so that scattered sheets stay
    /// flat and keep their order in the stack.
    /// </summary>
    private static readonly Vector3 Slip = new(0.035f, 0f, 0.03f);
    private static readonly Vector3 Twist = new(0f, 24f, 0f);

    private static readonly Surface Invoice = Paper.Engraved("workshop-invoice", 0.21f, 0.28f, pen =>
    {
        pen.Text("Domrel Works", 0.018f, 0f, 0.11f);
        pen.Text("Invoice", 0.013f, 0f, 0.09f);
        for (var line = 0; line < 8; line++)
        {
            // Eight rows run from 0.06 down to -0.08, each a long stroke for the item and a short
            // one for the sum.
            var y = 0.06f - (line * 0.02f);
            pen.Line((-0.08f, y), (0.04f, y));
            pen.Line((0.055f, y), (0.085f, y));
        }
    }, pixels: 256);

    public override void Build(Bay bay)
    {
        var chapter = bay.Chapter;
        var (orderRead, replyRead) = (chapter.Progress.Step("orderRead"), chapter.Progress.Step("replyRead"));
        var order = Texts.Of(
            "To the foreman,\n\nThe new wheels run a minute fast in a week. Have them cut again, and tell the apprentice that a file is not a saw.\n\nK. Domrel",
            "Mistrovi dílny,\n\nnová kola se za týden předbíhají o minutu. Nechte je vyříznout znovu a řekněte učedníkovi, že pilník není pila.\n\nK. Domrel");
        var reply = Texts.Of("Sir,\n\nThe wheels are right. It is the week that is slow.\n\nThe foreman", "Pane,\n\nkola jdou správně. To ten týden se zpožďuje.\n\nMistr dílny");
        bay.Stage.Letter(bay.Bench.Moving("Order", Letters.Sheet.Lying(), new Vector3(-0.8f, 0f, -0.1f), Vector3.Up * 12f), order).Set(orderRead);
        bay.Stage.Letter(bay.Bench.Moving("Reply", Letters.Sheet.Lying(), new Vector3(-0.5f, 0f, -0.15f), Vector3.Down * 9f), reply).Set(replyRead);

        BuildPile(bay);

        // With null for a step this page waits for no letter; the others are held back until
        // theirs is read.
        chapter.DiaryEntry(null, Texts.Of("The workshop", "Dílna"), Texts.Of(
            "A hall full of benches, and on each a machine that does one thing, for no reason that I can see. I feel quite at home.",
            "Síň plná ponků a na každém stroj, který dělá jedinou věc, a nevím proč. Cítím se tu skoro jako doma."), Sketches.Wheels);
        // Reading the order brings the page, and its later line waits for the reply, so the two
        // letters may be read in either order.
        chapter.DiaryEntry(orderRead, Texts.Of("A minute a week", "Minuta týdně"), Texts.Of(
            "He complained about a minute. I wonder whether anybody dared to answer.",
            "Stěžoval si kvůli jedné minutě. Zajímalo by mě, jestli se někdo odvážil odpovědět."), Sketches.Clock,
            later: (replyRead, Texts.Of("Somebody did. I have kept both letters.", "Někdo ano. Oba dopisy jsem si schovala.")), onScrap: true);
        // The diary is given the very texts that lie on the bench, so a change of wording reaches
        // both.
        chapter.DiaryLetter(orderRead, order);
        chapter.DiaryLetter(replyRead, reply);
    }

    /// <summary>The invoices lie anyhow whenever the player comes to the bench, and a button squares them.</summary>
    private static void BuildPile(Bay bay)
    {
        var tray = bay.Bench.Fixed("Letter tray", Extrusion(Outline.Rectangle(0.26f, 0.33f), 0.03f, 0.004f, Outline.Rectangle(0.23f, 0.3f))
            .Lying().Of(DarkWood) + Sheet(0.24f, 0.31f).Lying().At(0f, 0.002f, 0f).Of(DarkWood), new Vector3(0.35f, 0f, -0.05f));
        var pile = tray.Child("Invoices", Vector3.Up * 0.004f);
        // Each sheet lies 1.5 mm above the last, the seventh at 9 mm. ToArray keeps one set of
        // sheets, since the shuffler and the button's chain must both act on the same objects.
        var sheets = Enumerable.Range(0, Invoices).Select(i => pile.Moving($"Invoice {i}", Sheet(0.21f, 0.28f).Lying().Of(Invoice), SheetOnSheet * i).Transform).ToArray();
        var shuffler = pile.Add(new Shuffler
        {
            pages = sheets,
            direction = SheetOnSheet,
            translRangeMin = -Slip,
            translRangeMax = Slip,
            rotRangeMin = -Twist,
            rotRangeMax = Twist,
        });
        bay.Stage.OnArrive.Call(shuffler, nameof(shuffler.ShufflePages));
        var squaring = bay.When(bay.DeskButton("Square the pile", 0.8f, "Square").Clicked).Play(Sounds.Paper, pile).Call(shuffler, nameof(shuffler.OrderPages));
        // Each turn is added to the chain the last one returned, so the sheets straighten one
        // after another, seven at 0.05 s or about a third of a second.
        foreach (var sheet in sheets)
        {
            squaring = squaring.TurnTo(sheet.SceneObject, seconds: 0.05f);
        }
    }
}
