/*
 * Writes the chapter's diary entries and its hints. A diary entry is tied to the checkpoint that
 * brings it, and a hint to the one that ends it, so the advice follows the player's progress
 * through the same nodes that the puzzles set. Where a hint has several texts, they go from a
 * nudge to the plain solution. The texts repeat facts that the builders hold as numbers, so a
 * changed puzzle needs its hint changed too.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.Bridge;

internal sealed partial class BridgeChapter
{
    private void Guide()
    {
        // With null for its condition, this entry waits for no checkpoint, unlike the next one.
        Core.DiaryEntry(when: null, Texts.Of("The inner gate", "Vnitřní brána"), Texts.Of(
            "The gate into the works is barred from the far side, and the bridge beyond it lies at the bottom of the gorge. He meant nobody to follow.",
            "Brána do závodu je zatarasená z druhé strany a most za ní leží na dně rokle. Nechtěl, aby ho někdo následoval."), Sketches.Gate);
        Core.DiaryEntry(_boardSolved, Texts.Of("His pieces", "Jeho figury"), Texts.Of(
            "On his desk, under the board, the doctor's note: 'not past morning'. He set the pieces on it, as if to hold it down.",
            "Na jeho stole, pod deskou, lékařův lístek: ‚do rána ne'. Postavil na něj figury, jako by ho chtěl zatížit."), Sketches.Bridge);

        Core.Hint(until: _knocked,
            ("The gate has a knocker. Someone used to answer it.", "Brána má klepadlo. Kdysi na ně někdo odpovídal."),
            ("I lift the ring well up and let it fall. Twice.", "Kruh zvednu pořádně vysoko a pustím. Dvakrát."));
        // The two turns are WinchTurns, and the direction matches the arrows painted on the
        // winch's board.
        Core.Hint(until: _gateOpen,
            ("The winch by the gate draws its bolt.", "Naviják u brány vytahuje její závoru."),
            ("Two whole turns of the wheel, anticlockwise, in one go.", "Dvě celé otáčky kolem proti směru hodinek, bez puštění."));
        Core.Hint(until: _towerTaken, ("Something small lies on the ledge beyond the gate.", "Na římse za branou leží něco malého."));
        // This one ends on the evening's hall and not on a checkpoint: it covers the way there,
        // and the next hint takes over until the tower is set.
        Core.Hint(until: HallThen, ("The tower belongs on the board in his room, which stands only in the evening. With the escapement running, I press on the rift by the door and hold until I am through.", "Věž patří na desku v jeho síni, která stojí jen večer. Se spuštěným strojkem stisknu trhlinu u dveří a držím, dokud neprojdu."));
        Core.Hint(until: _towerSet,
            ("The tower belongs on the board in his room, the evening's.", "Věž patří na desku v jeho síni, té večerní."));
        // The order follows from the points in BuildBoard: the king ends on point 1, where the
        // bishop starts, and the tower on point 0, where the knight starts, so those two have to
        // leave first.
        Core.Hint(until: _boardSolved,
            ("Every piece has its sign engraved under some square.", "Každá figura má pod některým polem vyrytou svou značku."),
            ("On his board, a square must be free before a piece can go there: knight first, then bishop, king and tower.",
                "Na jeho desce musí být pole volné, než na ně figura smí: napřed jezdec, pak střelec, král a věž."));
        // Left and right are as the player sees the plate, which is turned: the third latch from
        // the left is the second entry of LatchColumns, column 9.
        Core.Hint(until: _latchesOpen,
            ("Each latch's teeth must pass between the studs to the bottom. The handle below shifts all four sideways.",
                "Zuby každé závory musí projít mezi čepy až dolů. Rukojeť dole posouvá všechny čtyři stranou."),
            ("The latches: two notches down, then a shift of the frame to the next gaps. The third latch from the left starts; the two on the left follow.",
                "Závory: dva zuby dolů, pak posunout rám k dalším mezerám. Začíná třetí závora zleva, ty dvě vlevo jdou po ní."),
            ("The latch on the right goes down only once the others are nearly through; the third from the left finishes.",
                "Závora vpravo jde dolů, až když jsou ostatní skoro venku; poslední dojede třetí zleva."));
        // Both steps share one hint, since it ends on _vaneSet and not on the _vaneTurned between
        // them.
        Core.Hint(until: _vaneSet,
            ("The sluice vane in the hall lets the water to the tank.", "Klapka stavidla v hale pouští vodu do nádrže."),
            ("First the vane by hand to the mark, then the handle all the way down.", "Napřed klapku rukou ke značce, pak rukojeť úplně dolů."));
        // Waiting is needed: the tank's game is entered on arriving at the ledge and left on
        // leaving it.
        Core.Hint(until: _bridgeUp, ("The tank is on the ledge. I wait beside it while it fills.", "Nádrž je na římse. Počkám u ní, než se naplní."));
        Core.Hint(until: _crossed, ("The bridge is up. Across it is the door to the works.", "Most je nahoře. Za ním jsou dveře do závodu."));
    }
}
