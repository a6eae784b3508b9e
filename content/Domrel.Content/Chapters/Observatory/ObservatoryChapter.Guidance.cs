/*
 * Supplies what the player reads for guidance: two diary entries, the letter on the desk in the
 * past, and the hints. Guide runs last in the constructor and adds no puzzle of its own; it ties
 * texts to the checkpoints that the other methods set. The hints follow the order of play, and
 * each is given the point at which it is no longer needed. Several of them spell out solutions
 * held as data elsewhere in the class, so changing a puzzle means changing its hint in both
 * languages.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.Observatory;

internal sealed partial class ObservatoryChapter
{
    /// <summary>
    /// Uses the rooms, the halls and the checkpoints, which therefore have to exist before it is
    /// called.
    /// </summary>
    private void Guide()
    {
        Core.DiaryEntry(when: null, Texts.Of("The observatory", "Hvězdárna"), Texts.Of(
            "He set the clock by the stars from here. The last chart on the desk is the same as the one under it, and the one under that.",
            "Odtud řídil hodiny podle hvězd. Poslední mapa na stole je stejná jako ta pod ní, a jako ta další."), Sketches.Stars);
        var letter = Texts.Of(
            "Aldebaran has not moved by a hair. I know what I have done.\nIf I let the clock go, it will be morning, and someone will come up these stairs to tell me.\nI have put out the lamps.\nK. D.",
            "Aldebaran se nepohnul ani o vlas. Vím, co jsem udělal.\nPustím-li hodiny, bude ráno a někdo po těch schodech přijde, aby mi to řekl.\nZhasl jsem lampy.\nK. D.");
        // This spot lies on top of the desk that Build places at (3.6, 0, -0.6), 4 mm above the
        // wood; if the desk moves, this has to follow.
        var desk = Then[Side.South].Child("Writing place", new Vector3(3.45f, Furniture.TableHeight + 0.004f, -0.8f));
        var writing = desk.Stage("Desk", eye: (0f, 0.7f, -0.75f), lookAt: (0f, 0.05f, 0.1f), look: Look.Past)
            .EnteredFrom(HallThen, by: new Bounds(Vector3.Zero, new Vector3(1.2f, 0.7f, 0.7f)));
        writing.Letter(desk.Moving("HisNote", Letters.Sheet.Lying()), letter);
        Then.Lantern(desk, new Vector3(0.62f, 0.13f, 0.02f), power: 0.3f);
        writing.Backs(desk, "Writing place");
        // Tied to _plateExposed, since the text describes the finished plate and would give the
        // Bull away earlier.
        Core.DiaryEntry(_plateExposed, Texts.Of("The Bull", "Býk"), Texts.Of(
            "One plate, exposed for one evening, which is to say for sixty years. The stars on it are perfect points. He must have looked at them until he could not.",
            "Jedna deska, osvícená za jediný večer, čili za šedesát let. Hvězdy na ní jsou dokonalé body. Díval se na ně jistě tak dlouho, až už nemohl."), Sketches.Compass);

        Core.Hint(
            until: _pictureMoved, ("Nobody hangs a picture on a rail without a reason.", "Nikdo nevěší obraz na kolejničku jen tak."));
        // The second text follows Order, with places taken from Planets at 45 degrees a step:
        // Saturn is index 6, so 270 degrees, which is the left.
        Core.Hint(until: _planetsPressed,
            ("The signs behind the picture are on the left-hand table too.", "Značky zpoza obrazu jsou i na levém stole."),
            ("Saturn, the Moon, Mars, Mercury: left, top right, bottom right, bottom.",
                "Saturn, Měsíc, Mars, Merkur: vlevo, vpravo nahoře, vpravo dole, dole."));
        // The advice holds for the present layout: the third and fourth rows and the first column
        // have a single wheel.
        Core.Hint(until: _squareFilled,
            ("Each of the four signs belongs once in every row and every column.",
                "Každá ze čtyř značek patří jednou do každého řádku a sloupce."),
            ("I begin with a row or a column that has only one wheel in it.",
                "Začnu řádkem nebo sloupcem, ve kterém je jen jedno kolečko."));
        Core.Hint(until: _punchOpen, ("The cabinet beside the picture has been unlocked.", "Skříň vedle obrazu se odemkla."));
        // Ends on reaching the hall of the past, not on a checkpoint, as the journey itself is
        // what it asks for.
        Core.Hint(until: HallThen, ("The plate is blank. The lantern that exposes it burns only in the past. With the escapement running, I press on the rift by the door and hold until I am through.", "Deska je prázdná. Lucerna, která ji osvítí, hoří jen v minulosti. Se spuštěným strojkem stisknu trhlinu u dveří a držím, dokud neprojdu."));
        // The last text reads out the sets in BuildLantern: blue, red, none, and then green, blue,
        // red.
        Core.Hint(until: _plateExposed,
            ("The plate is blank. The lantern that exposes it burns only in the past.",
                "Deska je prázdná. Lucerna, která ji osvítí, hoří jen v minulosti."),
            ("At the lantern, a picture glows on for a while. All of one column must glow together.",
                "U lucerny obrázek chvíli dosvítí. Všechny z jednoho sloupce musí svítit zároveň."),
            ("The lantern's pictures: blue on top, red in the middle. Then green, blue and red from the top down.",
                "Obrázky lucerny: nahoře modrá, uprostřed červená. Pak shora zelená, modrá a červená."));
        Core.Hint(until: _cardPunched, ("I punch the five stars of the plate, no more, and pull the handle.",
            "Vyrazím pět hvězd z desky, nic víc, a zatáhnu za táhlo."));
        // Covers the canvas and the card as well as the pose, for those two checkpoints have no
        // hint of their own. The texts go from a nudge to the full answer.
        Core.Hint(until: _bullFormed,
            ("Whatever is under the canvas takes a card.", "To, co je pod plachtou, bere štítky."),
            ("The plate showed the Bull. He is drawn at the lower right.", "Na desce byl Býk. Je nakreslený vpravo dole."),
            ("From the start: the left knob a quarter turn left, the other two half a turn.",
                "Od začátku: levým knoflíkem o čtvrt otáčky doleva, ostatními o půl."));
        // Two obstacles share this checkpoint: the first text is about turning the statue, the
        // second about its wheel.
        Core.Hint(until: _stairsLit,
            ("The dragon has to face the brazier.", "Drak se musí dívat na ohniště."),
            ("A whole turn of its wheel, without letting go.", "Otočím jeho kolem celou otáčku a nepustím ho."));
    }
}
