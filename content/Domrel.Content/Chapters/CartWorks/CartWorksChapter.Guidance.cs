/*
 * Gives the chapter its diary entries, one wall remark and its hints, each text in English and
 * Czech. Every hint group names what ends it through its until argument, mostly the same flags
 * that the boards set when solved. The groups stand in the order in which the chapter is played,
 * from coal through water and fire to the lift. Several texts state a board's exact answer, so
 * they must change together with the puzzle data in the Build methods.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.CartWorks;

internal sealed partial class CartWorksChapter
{
    private void Guide()
    {
        // With null for its condition, this entry waits for no flag, unlike the next one, which is
        // tied to _waterUp.
        Core.DiaryEntry(when: null, Texts.Of("The cart works", "Vozovna"), Texts.Of(
            "From here on there are no stairs, only a lift, and he let its fire go out behind him. Coal, water and a light: I have made tea with less.",
            "Odtud už schody nevedou, jen výtah, a on pod ním nechal vyhasnout. Uhlí, voda a oheň: čaj už jsem uvařila i z menšího."), Sketches.Cart);
        Core.DiaryEntry(_waterUp, Texts.Of("His tally", "Jeho čárky"), Texts.Of(
            "The wall by the pump is chalked with strokes, in fives. He has begun to count the evenings. I stopped at two thousand, and that was one corner.",
            "Zeď u čerpadla je popsaná křídovými čárkami, po pěti. Začal ty večery počítat. Já přestala u dvou tisíc, a to byl jen jeden roh."), Sketches.Wheels);
        // The chalk marks hang on the west wall of the past room, so the remark is given to
        // HallThen and not to the present hall.
        var tally = Then[Side.West].Fixed("Tally", CartWorksShapes.Tally(), new Vector3(0.35f, 1.3f, 0f));
        HallThen.Remarks(tally, "Evenings, in fives. This slate is not the first.", "Večery, po pěti. Tahle tabule není první.");

        // The lines go from the purpose, through the rule, to the full answer. That answer holds
        // only from the starting angles of the tables, hence its words about the start.
        Core.Hint(until: _shunted,
            ("The lift needs steam, and steam needs coal. The shunting board comes first.",
                "Výtah potřebuje páru a pára uhlí. Začnu posunovací deskou."),
            ("On the shunting board, each siding turns the tables written over it. Going back the same way undoes that.",
                "Na posunovací desce každá kolej otočí točnami, které má nad sebou napsané. Návrat stejnou cestou to zruší."),
            ("The shunting board, from the start: out by the middle siding, home by the lowest, then along the top.",
                "Posunovací deska, od začátku: tam prostřední kolejí, zpět spodní a pak horem do kůlny."));
        // The counts 1, 2, 2, 1 repeat the solution array in BuildGatePath. They hold only after a
        // reset, because a drum has three faces and keeps its turns: one that needs two pulls and
        // has had one needs just one more.
        Core.Hint(until: _trackLaid,
            ("The points' drums must carry one unbroken line from left to right.", "Přes bubny výhybek musí vést nepřerušená kolej zleva doprava."),
            ("At the points, after a reset, I pull the handles once, twice, twice and once.",
                "U výhybek po vrácení zatáhnu za táhla jednou, dvakrát, dvakrát a jednou."));
        Core.Hint(until: _tubFilled,
            ("The stick on the third board sends the tub from stop to stop.", "Páčka na třetí desce posílá hunt od zastávky k zastávce."),
            ("The tub's hoppers open only in their order: I, II, III.", "Násypky nad huntem se otevřou jen popořadě: I, II, III."));
        // The boiler's fire doors also ask for _coalIn, so this push can't be left until later.
        Core.Hint(
            until: _coalIn, ("The big cart is free and full. It only wants a push.", "Velký vozík je volný a plný. Stačí do něj strčit."));
        // This group ends on HallThen, a place, because its task is to get into the past and not
        // to solve a board.
        Core.Hint(until: HallThen,
            ("There has been no water here since that evening. With the escapement running, I press on the rift by the door and hold until I am through.",
                "Voda tu od toho večera není. Se spuštěným strojkem stisknu trhlinu u dveří a držím, dokud neprojdu."));
        // The three directions are the words BuildPipes listens for: UP turns clockwise, DOWN
        // anticlockwise and LEFT sends the arrow on.
        Core.Hint(until: _pipesSet,
            ("In the past, the waterworks' arrow must carry the water to the blue sign.",
                "V minulosti musí šipka vodárny dovést vodu k modré značce."),
            ("At the waterworks, up and down turn the arrow; left sends it on. It must reach the blue sign.",
                "U vodárny nahoru a dolů šipkou otáčí, doleva ji posílá dál. Musí dojít k modré značce."));
        // The wheel comes last because it stays disabled until the pump is primed and the lever is
        // up; those two can be done in either order.
        Core.Hint(until: _waterUp,
            ("The screw lifts the water, once its pump is primed.", "Šroub vodu zvedne, jen co se zavodní čerpadlo."),
            ("At the screw, pull the ring, put the lever up, and turn the wheel left until the float is at the top.",
                "U šroubu zatáhnu za kruh, zvednu páku a točím kolem doleva, až je plovák nahoře."));
        Core.Hint(until: _tinderTaken, ("In the present, the store's belt holds a tinderbox. The wheel lowers it.",
            "V přítomnosti je na pásu ve skladu křesadlo. Kolo ho spustí dolů."));
        // The gauges read 2, 4, 1, 3 from left to right. Lighting in the order of the figures
        // therefore means the third burner, then the first, fourth and second.
        Core.Hint(until: _steamUp,
            ("At the boiler, I open the fire doors and lay the tinder in.", "U kotle otevřu topeniště a vložím křesadlo."),
            ("The boiler's gauges number the burners: third, first, fourth, second.", "Budíky kotle hořáky číslují: třetí, první, čtvrtý, druhý."));
        Core.Hint(until: _liftStopped, ("A shove to the lift's flywheel; then its bell stops the next car.",
            "Strčím do setrvačníku výtahu. Zvonek pak zastaví nejbližší kabinu."));
    }
}
