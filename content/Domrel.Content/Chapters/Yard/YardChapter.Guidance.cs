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
        Core.DiaryEntry(_capOff, Texts.Of("The cake table", "Stůl s dortem"), Texts.Of(
            "In the past the cake is still whole, seven candles, unlit. He must have sent everyone away before she could be carried down.",
            "V minulosti je dort ještě celý, sedm svíček, nezapálených. Poslal všechny pryč dřív, než ji stačili snést dolů."), Sketches.Box);

        Core.Hint(until: _wheelWon,
            ("The wheel's prize is the crossbow's bolts. The four sockets round it take a chip each.",
                "Výhrou u kola jsou šipky do kuše. Čtyři jamky kolem něj berou každá jeden žeton."),
            ("The disc repeats red, blue, yellow, green. With a chip of each colour in the sockets, every spin opens one lock.",
                "Kotouč opakuje červenou, modrou, žlutou a zelenou. S žetonem od každé barvy v jamkách otevře každé točení jeden zámek."),
            ("Red, blue, yellow and green go in; black and white win nothing. Spin until four locks are open.",
                "Dovnitř patří červená, modrá, žlutá a zelená; černá a bílá nevyhrají nic. Točit, dokud nejsou otevřené čtyři zámky."));
        Core.Hint(until: _loaded, ("The crossbow on its post is slack. The crank spans it.", "Kuše na sloupku je povolená. Klika ji napne."));
        Core.Hint(until: _jugsBroken,
            ("Three jugs on the shelf across the yard. The bow aims where I look.", "Tři džbány na polici naproti. Kuše míří, kam se dívám."),
            ("I look at a jug and pull the trigger under the bow.", "Podívám se na džbán a zmáčknu spoušť pod kuší."));
        Core.Hint(until: _stoneHome,
            ("The chips in the three slots are read in order when the lever is pulled.", "Žetony ve třech okénkách se po zatažení páky čtou popořadě."),
            ("First up and right; then open the barrier, up and up-left; then two steps up at once.",
                "Nejdřív nahoru a doprava; pak otevřít závoru, nahoru a šikmo doleva; pak dva kroky nahoru naráz."));
        Core.Hint(until: _capOff,
            ("The phonograph is dry. In the past its reservoir is still capped; the rift is by the door.",
                "Fonograf je suchý. V minulosti má nádržku ještě zavíčkovanou; trhlina je u dveří."),
            ("The cap screw wants two full turns anticlockwise.", "Šroub víčka chce dvě celé otáčky proti směru hodin."));
        Core.Hint(until: _oilPoured,
            ("The scales measure the oil. The plate asks for three quarters.", "Váha odměří olej. Štítek chce tři čtvrtiny."),
            ("Each notch of the tap is an eighth: six notches, then the pour lever.", "Každý zoubek kohoutu je osmina: šest zoubků, pak páka k nalití."));
        Core.Hint(until: _sentenceSet,
            ("The word blocks belong on their numbered outlines. Then the lever plays them.",
                "Slova patří na svá očíslovaná místa. Pak je páka přehraje."),
            ("Up with 1 and 3 first, then 2 and 4, then 6; 5 goes right and then up.",
                "Nejdřív nahoru 1 a 3, pak 2 a 4, potom 6; pětka doprava a pak nahoru."));
    }
}
