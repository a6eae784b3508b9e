/*
 * Holds the wording and the drawings of a printed book in English and Czech, and builds its pages
 * once, when the class is initialised. The book is a list of spreads, each joined to the profile
 * flag of the chapter that it belongs to, with a bookplate kept apart from them. Both helpers end
 * in the same place, so that paper, ink and naming are the same on each page. Nothing is painted
 * here and no profile is read: the pages are descriptions, and the flag only travels beside them
 * for the reader of the list to judge.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Profile;
using Qrv.General.Language;
using static Qrv.Domrel.Core.Profile.ProfileDataFlagsEnum;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What the chronicle says: what the valley has always known, and then a spread for each chapter that is finished.</summary>
internal static class ChronicleText
{
    /// <summary>
    /// Must stay above the two properties. Static initialisers run from top to bottom, and the
    /// pages below copy this value into their ink while they are being built. Declared further
    /// down, it would still hold its default when they read it.
    /// </summary>
    private static readonly Color Print = Color.FromRgb(0x261A10);

    /// <summary>
    /// Stands outside the spreads and so carries no flag. The two languages have the same words on
    /// purpose of the Latin formula, but both must be given, as for the other texts. Its drawing is
    /// also used for the gatehouse, which is possible because a sketch is a plain method that keeps
    /// nothing between calls.
    /// </summary>
    public static Writing Bookplate { get; } = Page("bookplate", Texts.Of("Ex libris\nEliška", "Ex libris\nEliška"), null, Sketches.Escapement);

    /// <summary>
    /// In the order of the story, which is not the order of the flag numbers: after CH1 come CH8,
    /// CH3 and CH2, then CH4 to CH7. Sorting by flag would put the Yard before the Map Room and the
    /// Bridge at the end. A flag of 0 names no chapter, as on the title page and the three spreads
    /// of old history. Left is null on the title page alone, which has nothing facing it, so a
    /// reader of the list has to check for that.
    /// </summary>
    public static List<(Writing? Left, Writing Right, ProfileDataFlagsEnum Unlocked)> Spreads { get; } =
    [
        (null, Page("title", Texts.Of("A Chronicle of the Domrel Works", "Kronika Domrelovy manufaktury"), null, Sketches.Mountain), 0),
        Spread(0, Sketches.Wheels, Texts.Of("The Founding, 1838", "Založení, 1838"), Texts.Of(
            "Kasimir Domrel came to the valley with one lathe and a debt. The only land that he could afford stood on end, so he built upwards.\n\nIn twenty years the works had climbed to the top of the mountain, and two hundred people climbed with it every morning.",
            "Kasimir Domrel přišel do údolí s jedním soustruhem a dluhem. Jediná půda, na kterou měl, stála nastojato, a tak stavěl do výšky.\n\nZa dvacet let vyšplhala manufaktura až na vrchol hory a dvě stě lidí šplhalo každé ráno s ní.")),
        Spread(0, Sketches.Clock, Texts.Of("The Great Clock, 1859", "Velký orloj, 1859"), Texts.Of(
            "Other works have a mill race or a boiler. Here every lathe, gate and hoist was driven by one clock, whose weights sank through the mountain.\n\nThe workers said that the sun rose by it. They meant it as a joke.",
            "Jiné dílny mají náhon nebo kotel. Tady každý soustruh, bránu i rumpál poháněl jediný orloj, jehož závaží klesala nitrem hory.\n\nDělníci říkali, že podle něj vychází slunce. Mysleli to žertem.")),
        Spread(0, Sketches.Key, Texts.Of("The Winter of 1871", "Zima roku 1871"), Texts.Of(
            "One evening the master paid everybody to the end of the year and sent them home. At five to eight the clock stopped. He was not seen again.\n\nHis daughter Eliška grew up in the village. The rest of this book is for whoever goes up and looks.",
            "Jednoho večera mistr všem vyplatil mzdu do konce roku a poslal je domů. Za pět minut osm se orloj zastavil. Už ho nikdo nespatřil.\n\nJeho dcera Eliška vyrostla ve vsi. Zbytek této knihy patří tomu, kdo se vydá nahoru.")),
        Spread(CH0_FINISHED, Sketches.Escapement, Texts.Of("The Gatehouse", "Vrátnice"), Texts.Of(
            "Vojta the porter was the last to leave. He saw lamps burning in windows that were dark, and made an instrument to be sure of it.\n\nHe did not dare to use it. He left it in his lodge, for whoever came.",
            "Vrátný Vojta odcházel poslední. Viděl hořet lampy v oknech, která byla temná, a sestrojil přístroj, aby měl jistotu.\n\nPoužít ho si netroufl. Nechal ho ve vrátnici pro toho, kdo přijde.")),
        Spread(CH1_FINISHED, Sketches.Box, Texts.Of("The Pattern Room", "Modelárna"), Texts.Of(
            "Domrel's puzzle boxes stood on the tables of three emperors. None of them knew that the first was made to keep a sick child in bed for an afternoon.\n\nShe opened it in ten minutes. He made a harder one.",
            "Domrelovy skříňky s tajemstvím stály na stolech tří císařů. Žádný netušil, že první vznikla, aby udržela nemocné dítě jedno odpoledne v posteli.\n\nOtevřela ji za deset minut. Vyrobil těžší.")),
        Spread(CH8_FINISHED, Sketches.Bridge, Texts.Of("The Bridge", "Most"), Texts.Of(
            "It took four men to draw the bridge. That evening he did it alone, and barred the inner gate behind him.\n\nIn his pocket was the doctor's verdict: she would not live until morning.",
            "Ke zvednutí mostu bylo třeba čtyř mužů. Toho večera to dokázal sám a vnitřní bránu za sebou zavřel na závoru.\n\nV kapse měl lékařův ortel: rána se nedožije.")),
        Spread(CH3_FINISHED, Sketches.Compass, Texts.Of("The Map Room", "Mapový sál"), Texts.Of(
            "He had the whole valley in a model, to the last footbridge. On it he followed a second doctor, sent for from the town, hour by hour.\n\nThe little figure still stands at the pass, where the snow stopped him.",
            "Celé údolí měl v modelu, do poslední lávky. Hodinu po hodině na něm sledoval druhého lékaře, pro kterého poslal do města.\n\nFigurka dodnes stojí v průsmyku, kde ho zastavil sníh.")),
        Spread(CH2_FINISHED, Sketches.Phonograph, Texts.Of("The Yard", "Nádvoří"), Texts.Of(
            "For her seventh birthday he built a fair in the yard, and the whole works took the day off.\n\nOne of the machines could keep a voice. Its cylinder is worn nearly smooth.",
            "K jejím sedmým narozeninám postavil na nádvoří pouť a celá manufaktura dostala volno.\n\nJeden ze strojů uměl uchovat hlas. Jeho váleček je ohraný skoro do hladka.")),
        Spread(CH4_FINISHED, Sketches.Weight, Texts.Of("The Cave", "Jeskyně"), Texts.Of(
            "The weights of the clock hang in the heart of the mountain. Here he cut the drive, and brought the tunnel down so that nobody could mend it.\n\nIf morning did not come, he reasoned, she could not die.",
            "Závaží orloje visí v srdci hory. Tady přeťal pohon a strhl štolu, aby ho nikdo nemohl spravit.\n\nKdyž nepřijde ráno, usoudil, nemůže zemřít.")),
        Spread(CH5_FINISHED, Sketches.Cart, Texts.Of("The Cart Works", "Vozovna"), Texts.Of(
            "Coal and water went up from here. On the wall he began to chalk a stroke for every time that he grew tired.\n\nHe had meant it to last until the doctor came. The strokes go round all four walls.",
            "Odtud se vozilo nahoru uhlí a voda. Na zeď začal dělat křídou čárku pokaždé, když ho přemohla únava.\n\nMělo to trvat, jen než přijede lékař. Čárky obíhají všechny čtyři stěny.")),
        Spread(CH6_FINISHED, Sketches.Stars, Texts.Of("The Observatory", "Hvězdárna"), Texts.Of(
            "He used to set the clock by the stars. Now they stood as still as it did, and he understood what he had done.\n\nThe telescope could have shown him the village. He never turned it that way.",
            "Podle hvězd kdysi orloj seřizoval. Teď stály stejně nehybně jako on a mistr pochopil, co udělal.\n\nDalekohled mu mohl ukázat vesnici. Nikdy ho tím směrem neotočil.")),
        Spread(CH7_FINISHED, Sketches.Sunrise, Texts.Of("Morning", "Ráno"), Texts.Of(
            "Sixty years late, Eliška's letter reached her father: I lived. You can let it be morning.\n\nIn the village they heard the clock strike eight. Those who looked up saw the lamps go out, one by one, because it had grown light.",
            "Se zpožděním šedesáti let došel Eliščin dopis jejímu otci: Přežila jsem. Už může být ráno.\n\nVe vsi slyšeli orloj odbít osmou. Kdo vzhlédl, viděl lampy jednu po druhé zhasínat, protože se rozednilo.")),
    ];

    /// <summary>
    /// Shares one chapter between two pages: the title and its drawing go on the left, the text
    /// alone on the right. Both page names are made from the title's key, so a key "k" gives
    /// "chronicle-k-plate" and "chronicle-k". The suffix is what keeps the two apart, and a second
    /// spread with the same title key would get the same pair of names. The flag is handed through
    /// unchanged and covers both pages.
    /// </summary>
    private static (Writing, Writing, ProfileDataFlagsEnum) Spread(
        ProfileDataFlagsEnum unlocked, Action<Pen> plate, LocalisationKey title, LocalisationKey text) =>
        (Page($"{title.localKey}-plate", title, null, plate), Page(title.localKey, null, text, null), unlocked);

    /// <summary>
    /// The one place where a page is made, so a change to print or ink here reaches the bookplate,
    /// the title page and all the spreads. Title, text and drawing may each be null, and that part
    /// is then left out: a plate has no text, and a text page has neither title nor drawing. The
    /// name is only the last part; the prefix sets these pages apart from the writings named
    /// "diary-" and "letter-".
    /// </summary>
    private static Writing Page(string name, LocalisationKey? title, LocalisationKey? text, Action<Pen>? plate) =>
        new($"chronicle-{name}", title, text) { IsPrinted = true, Ink = Print, Sketch = plate };
}
