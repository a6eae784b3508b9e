using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>Two letters whose reading fills the diary with every kind of page.</summary>
internal sealed class BooksExhibit() : Exhibit("Books")
{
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

        chapter.DiaryEntry(null, Texts.Of("The workshop", "Dílna"), Texts.Of(
            "A hall full of benches, and on each a machine that does one thing, for no reason that I can see. I feel quite at home.",
            "Síň plná ponků a na každém stroj, který dělá jedinou věc, a nevím proč. Cítím se tu skoro jako doma."), Sketches.Wheels);
        chapter.DiaryEntry(orderRead, Texts.Of("A minute a week", "Minuta týdně"), Texts.Of(
            "He complained about a minute. I wonder whether anybody dared to answer.",
            "Stěžoval si kvůli jedné minutě. Zajímalo by mě, jestli se někdo odvážil odpovědět."), Sketches.Clock,
            later: (replyRead, Texts.Of("Somebody did. I have kept both letters.", "Někdo ano. Oba dopisy jsem si schovala.")), onScrap: true);
        chapter.DiaryLetter(orderRead, order);
        chapter.DiaryLetter(replyRead, reply);
    }
}
