/*
 * Gives the chapter's diary entries and hints to Core, each with its text in English and Czech.
 * The hints follow the puzzle's own order: find the cog wheel, seat it, set the discs, work the
 * crane, go through. Each is bound to the flag that ends its step, and nothing here sets those
 * flags, so a step that gains, loses or moves its flag elsewhere needs its hint changed here too.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.Cave;

internal sealed partial class CaveChapter
{
    /// <summary>
    /// The flags are handed over as they stand when this is called, so their fields have to be
    /// assigned before it runs.
    /// </summary>
    private void Guide()
    {
        Core.DiaryEntry(when: null, Texts.Of("The cave", "Jeskyně"), Texts.Of(
            "The manufactory goes on into the mountain. A crane over a chasm, a cart of ore, and a gate of iron bars that will not lift.",
            "Manufaktura pokračuje do hory. Jeřáb nad propastí, vozík s rudou a mříž, která se nechce zvednout."), Sketches.Bridge);
        // Tied to the flag that the solved disc lock sets, which also ends the hint about the
        // discs: the crane is explained once its levers are let go.
        Core.DiaryEntry(_discsOpen, Texts.Of("The crane", "Jeřáb"), Texts.Of(
            "The bars are hung from the ore cart: weight put into the cart draws them up. The raised bridge keeps the crane from the cart. Two sacks of stones, two jobs. The hook comes down by a sack only with the trolley right over it, and it has to be taken to the sack's neck by hand.",
            "Mříž visí na vozíku s rudou: tíha vložená do vozíku ji vytáhne nahoru. Zvednutý most nepustí jeřáb k vozíku. Dva pytle kamení, dvě práce. Hák sjede k pytli, jen když kočka stojí přímo nad ním, a k hrdlu pytle se musí přenést rukou."), Sketches.Weight);

        // The lines go from what bars the desk to the very spot of the wheel. Left is right only
        // for someone facing the lock: it hangs on the north side and the crate stands by the
        // west.
        Core.Hint(until: _wheelTaken,
            ("The crane's desk stays barred until the lock of discs is set: it is on the far wall, across from the door I came in by.",
                "Pult jeřábu zůstane zamčený, dokud se nenastaví zámek s kotouči: je na protější zdi, naproti dveřím, kterými jsem přišla."),
            ("The lock of discs across from the door wants a cog wheel. It is not in this time.", "Zámek s kotouči naproti dveřím chce ozubené kolo. V tomhle čase není."),
            ("With the escapement on, a rift shows in the bricked-up arch beside the door I came in by.",
                "Se zapnutým strojkem je v zazděném oblouku vedle dveří, kterými jsem přišla, vidět trhlina."),
            ("In the past the wheel lies on a crate under a lantern, by the left-hand wall as I face the lock.", "V minulosti leží kolo na bedně pod lucernou, u levé zdi, když stojím čelem k zámku."));
        Core.Hint(until: _wheelPlaced, ("The wheel goes on the bare end of the disc axle.", "Kolo patří na holý konec hřídele s kotouči."));
        // The last line is the whole answer and rests on the arrays in BuildDiscs. The marks start
        // at 1+6, 5+7 and 2+0 steps, which is 7, 4 and 2 round a rim of eight. The first disc
        // turns 3+2+2 notches, the second 2+2 and the third 2, so each mark ends at the top.
        // Change a cut, a mark or a start and this count must be worked out again.
        Core.Hint(until: _discsOpen,
            ("The wheel turns the discs up to the slider. The slider only passes where two black cut-outs meet at the top.",
                "Kolo otáčí kotouči až po jezdec. Jezdec projde jen tam, kde se nahoře potkají dva černé zářezy."),
            ("All three red marks must stand at the top.", "Všechny tři červené značky musí stát nahoře."),
            ("Three notches one way, slide on, two more, slide on, two more.", "Tři zuby jedním směrem, posunout, další dva, posunout, další dva."));
        // The knobs are told apart only by their place, so this text must keep to the order of the
        // levers on the desk.
        Core.Hint(until: _bridgeFallen,
            ("At the desk: the left knob moves the crane along the rail, the middle one the trolley, the right one the rope. The hook is then taken to a sack by hand.",
                "U pultu: levý knoflík vozí jeřáb po kolejnici, prostřední kočku, pravý lano. K pytli se pak hák přenese rukou."),
            ("Let the rope down with the trolley right over a sack, then, close up at the sack, carry the hook over to its neck: there it catches.",
                "Spustit lano, když kočka stojí přímo nad pytlem, a pak zblízka u pytle přenést hák k jeho hrdlu: tam se zachytí."),
            ("One sack holds the bridge down over the chasm; the crane can then roll to the cart with the other.",
                "Jeden pytel drží most nad propastí dole; jeřáb pak dojede s druhým až k vozíku."));
        Core.Hint(until: _through, ("The bars have gone up into their arch: the gallery in the far wall is open.",
            "Mříž vyjela nahoru do oblouku: štola v protější zdi je otevřená."));
    }
}
