/*
 * Gives the player the yard's written help: two diary entries and a run of hints, with the same
 * text in English and then Czech. Each hint call names in its until the progress that makes it
 * obsolete, and the words are tied to the puzzles only through such markers. Where a call holds
 * several hints, they go from a general pointer to the exact answer. Those answers are written out
 * by hand, so a change to a puzzle's layout, measure or turns has to be carried over here in both
 * languages.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.Yard;

internal sealed partial class YardChapter
{
    private void Guide()
    {
        Core.DiaryEntry(when: null, Texts.Of("The yard", "Dvůr"), Texts.Of(
            "Pennants, a wheel of fortune, a shooting gallery, a carousel horse. A fair, built indoors for one small guest, and never taken down.",
            "Praporky, kolo štěstí, střelnice, koník z kolotoče. Pouť postavená pod střechou pro jednu malou návštěvnici a nikdy nerozebraná."),
            Sketches.Phonograph);
        // Shares its flag with the cap hint below: the reservoir sets _capOff in the past, so the
        // entry about the past waits for something done there.
        Core.DiaryEntry(_capOff, Texts.Of("The cake table", "Stůl s dortem"), Texts.Of(
            "In the past the cake is still whole, seven candles, unlit. He must have sent everyone away before she could be carried down.",
            "V minulosti je dort ještě celý, sedm svíček, nezapálených. Poslal všechny pryč dřív, než ji stačili snést dolů."), Sketches.Box);

        // Each hint names what it is about: offered at the phonograph, an answer that names nothing was taken for the phonograph's.
        Core.Hint(until: _wheelWon,
            ("The wheel of fortune's prize is the crossbow's bolts. The four cups round the wheel take a chip each.",
                "Výhrou u kola štěstí jsou šipky do kuše. Čtyři jamky kolem kola berou každá jeden žeton."),
            ("The wheel of fortune is painted in rings, and each cup stands over a ring of its own. A cup wins only with its ring's colour.",
                "Kolo štěstí je pomalované v kruzích a každá jamka stojí nad svým kruhem. Jamka vyhraje jen s barvou svého kruhu."),
            ("At the wheel of fortune: white in the right-hand cup, red at the top, black on the left, green at the bottom.",
                "U kola štěstí: bílý do pravé jamky, červený nahoru, černý doleva, zelený dolů."));
        Core.Hint(until: _loaded,
            ("The crossbow on its post is slack. The crank beside the bow spans it.", "Kuše na sloupku je povolená. Napne ji klika vedle luku."));
        Core.Hint(until: _jugsBroken,
            ("The crossbow is for the three jugs on the shelf across the yard. It aims where I look.",
                "Kuše je na tři džbány na polici naproti. Míří, kam se dívám."),
            ("At the crossbow I look at a jug and pull the trigger under the bow.", "U kuše se podívám na džbán a zmáčknu spoušť pod lukem."));
        Core.Hint(until: _stoneHome,
            ("On the little stone's board, the chips in the three slots are read in order when the lever is pulled.",
                "Na desce s kamínkem se žetony ve třech okénkách po zatažení páky čtou popořadě."),
            ("The little stone's board: first up and right; then open the barrier, up and up-left; then two steps up at once.",
                "Deska s kamínkem: nejdřív nahoru a doprava; pak otevřít závoru, nahoru a šikmo doleva; pak dva kroky nahoru naráz."));
        // Ends on HallThen, not on a puzzle's flag; the reservoir and the scales pass the same
        // value to GoTo when they are done.
        Core.Hint(until: HallThen,
            ("The phonograph is dry, and its oil is in the past. With the escapement running, I press on the rift by the door and hold until I am through.",
                "Fonograf je suchý a jeho olej je v minulosti. Se spuštěným strojkem stisknu trhlinu u dveří a držím, dokud neprojdu."));
        // Comes before the oil because the pour lever only gives a refusal tip while _capOff is
        // unset. The two turns are the reservoir's Turns.
        Core.Hint(until: _capOff,
            ("In the past the phonograph's reservoir is still capped.", "V minulosti má nádržka fonografu ještě víčko."),
            ("The reservoir's cap screw wants two full turns anticlockwise.", "Šroub víčka nádržky chce dvě celé otáčky proti směru hodin."));
        // The tap snaps every 45 of 360 degrees, an eighth; six notches make 270, the Measure the
        // pour is compared with.
        Core.Hint(until: _oilPoured,
            ("The scales in the past measure the phonograph's oil. The plate asks for three quarters.",
                "Váha v minulosti odměří olej pro fonograf. Štítek chce tři čtvrtiny."),
            ("Each notch of the scales' tap is an eighth: six notches, then the pour lever.",
                "Každý zoubek kohoutu u váhy je osmina: šest zoubků, pak páka k nalití."));
        // The order matters, as blocks vacate cells for one another. Counting rows and columns
        // from 0, block 4 leaves (1, 3) so that 5 can rise into it; 3 then shifts left, out from
        // under 6 at (1, 5), and 5 moves left to clear (1, 3) before 3 goes up. Recheck the moves
        // if Lying or Sentence changes.
        Core.Hint(until: _sentenceSet,
            ("The phonograph's word blocks belong on their numbered outlines. Then its lever plays them.",
                "Slova fonografu patří na svá očíslovaná místa. Pak je jeho páka přehraje."),
            ("The phonograph's blocks: 2 up and right onto its outline, then 1 up twice; 4 up and right; 5 up, 3 left, 5 left; 3 up twice, and 6 left.",
                "Slova fonografu: dvojka nahoru a doprava na své místo, pak jednička dvakrát nahoru; čtyřka nahoru a doprava; pětka nahoru, trojka doleva, pětka doleva; trojka dvakrát nahoru a šestka doleva."));
    }
}
