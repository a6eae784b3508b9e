/*
 * Registers the map room's diary entries and hints with the core, each text in English and Czech.
 * Entries and hints are tied to the same progress steps that the puzzles set, and where a hint has
 * several texts they go from a nudge to the full answer. The answers are written out by hand, so a
 * change to a puzzle's order, signs or combination must be repeated here in both languages.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

internal sealed partial class MapRoomChapter
{
    private void Guide()
    {
        // With a null condition this entry waits for no step, while the next one needs the lock
        // open.
        Core.DiaryEntry(when: null, Texts.Of("The map room", "Mapový sál"), Texts.Of(
            "His model of the valley, every farm and footbridge. He traced something on it in red, and then shot the wall map to pieces.",
            "Jeho model údolí, každý statek a lávka. Něco na něm obtáhl červeně a pak nástěnnou mapu rozstřílel."), Sketches.Compass);
        Core.DiaryEntry(_lockOpen, Texts.Of("The second doctor", "Druhý lékař"), Texts.Of(
            "There was a second doctor, sent for from the town. The snow held him for five days. Grandfather followed him on this map, day by day.",
            "Byl i druhý lékař, poslaný z města. Sníh ho držel pět dní. Děda ho na téhle mapě sledoval, den po dni."), Sketches.Compass);

        // The signs follow BoltSigns, whose bolts stand at 90, 180, 270 and 360 degrees. The
        // quarters add up to 1 + 1 + 1 + 2 = 5, the turn and a quarter of the first text.
        Core.Hint(until: _cageOpen,
            ("The cage holds a blank card. Its wheel must go round a turn and a quarter.", "V kleci je prázdný štítek. Její kolo musí oběhnout otáčku a čtvrt."),
            ("Each button opens the bolt with its sign, and lets go of the last. A bolt stays open only while the wheel stands right at it.",
                "Každé tlačítko otevře závoru se svou značkou a pustí tu předchozí. Závora zůstane otevřená, jen když kolo stojí přímo u ní."),
            ("The cage's wheel: ◆, then a quarter; ●, a quarter; ▲, a quarter; ■, and the last two quarters.", "Kolo klece: ◆ a čtvrt otáčky; ●, čtvrt; ▲, čtvrt; ■ a poslední dvě čtvrtiny."));
        // The pairs stand in the past and the gun in the present, so the player has to cross over
        // before the bars can come off.
        Core.Hint(until: HallThen, ("The gun's bars were put on in his time, by the game of pairs. With the escapement running, I press on the rift by the door and hold until I am through.", "Závory děla se nasadily v jeho čase, u hry na dvojice. Se spuštěným strojkem stisknu trhlinu u dveří a držím, dokud neprojdu."));
        // Wanted is 2, 0, 1, which in PairSigns reads ☽, ★, ☀.
        Core.Hint(until: _cardsMatched,
            ("The gun is barred. The bars were put on in his time, by the game of pairs.", "Dělo je zajištěné. Závory se nasadily v jeho čase, u hry na dvojice."),
            ("The game of pairs' pointer asks for one pair at a time: ☽ first, then ★, then ☀.", "Ručička hry na dvojice chce vždy jednu dvojici: nejdřív ☽, pak ★, pak ☀."));
        // The ringed tiles are those in Marked, and _mapShot is set only when all of them are
        // broken.
        Core.Hint(until: _mapShot,
            ("The stamping machine punches the card; the gun shoots wherever it is punched.", "Razicí stroj děruje štítek; dělo střílí všude, kde je proraženo."),
            ("Punch the four tiles that he ringed in red on the wall map, then pull the gun's lever.",
                "Proděruji čtyři dlaždice, které na nástěnné mapě zakroužkoval červeně, a pak zatáhnu za páku děla."));
        Core.Hint(until: _puckHome,
            ("The two stone pieces behind the holes route the puck. Each must bend its groove the puck's way.", "Dva kamenné díly za otvory vedou kotouč. Každý musí stočit žlábek po cestě kotouče."),
            ("The lower one turns the puck up, the upper one turns it right, into the cup. Then push the plunger.",
                "Spodní stočí kotouč nahoru, horní doprava, do misky. Pak zatlačím píst."));
        // Same numbers as Combination and the writing over the dial: 3, -5 and 2 notches, with
        // anticlockwise positive.
        Core.Hint(until: _lockOpen,
            ("The combination is over the dial: notches, and which way.", "Kombinace je nad číselníkem: zářezy a kterým směrem."),
            ("Three notches anticlockwise, let go; five clockwise, let go; two anticlockwise.", "Tři zářezy proti směru hodin, pustit; pět po směru, pustit; dva proti směru."));
        // Day 5 is the one place with a day on the second half, so its sign comes into view only
        // once the sheet unfolds.
        Core.Hint(until: _doctorFollowed,
            ("His log shows one day of the doctor's journey at a time, with the sign of where he slept.",
                "Jeho deník ukazuje vždy jeden den lékařovy cesty a značku místa, kde spal."),
            ("Slide the bag to that sign on the map. The last day is on the folded half.", "Posunu brašnu na tu značku na mapě. Poslední den je na přeložené polovině."));
    }
}
