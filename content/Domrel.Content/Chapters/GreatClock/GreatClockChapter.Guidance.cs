/*
 * Gives the chapter its written help: two diary entries and a run of hints, each hint tied through
 * its until argument to a progress node of the chapter. Several of those nodes, such as _sunWhole
 * and _lockOpen, are the ones the ring puzzles name when they are solved. The wording repeats
 * facts of the puzzles by hand, so a change to a puzzle has to be carried over here in both
 * languages.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

internal sealed partial class GreatClockChapter
{
    /// <summary>
    /// Each text is a pair, English first and Czech second. Where a hint has several pairs, they go
    /// from a nudge to the plain answer, so keep that order.
    /// </summary>
    private void Guide()
    {
        // A null condition ties this entry to no progress, unlike the next one.
        Core.DiaryEntry(when: null, Texts.Of("The Great Clock", "Velké hodiny"), Texts.Of(
            "There is no further up. He did not break it; he could not have. He only took out its weights, muddled its days and tied its hands, as gently as one would a child's.",
            "Výš už to nejde. Nerozbil je, to by nedokázal. Jen jim vzal závaží, zpřeházel dny a svázal ruce, tak jemně, jako by to bylo dítě."), Sketches.Clock);
        // Hangs on the same node that ends the scissors hint below.
        Core.DiaryEntry(_cordsCut, Texts.Of("Two cords", "Dvě šňůry"), Texts.Of(
            "Sixty years hung on two lengths of sash cord. He left the scissors beside them. I think he has come down to look at them every evening.",
            "Šedesát let viselo na dvou kusech šňůry. Nůžky nechal hned vedle. Myslím, že se na ně chodí dívat každý večer."), Sketches.Sunrise);

        // The rings turn in steps of 45 degrees to 90, 225 and 135, from the inside out. The last
        // line names the row of spots instead of those angles, so it holds from whatever position
        // the rings are left in.
        Core.Hint(until: _sunWhole,
            ("The stone rings on the west wall once made a picture.", "Kamenné kruhy na západní stěně kdysi tvořily obraz."),
            ("The sunrise painted beside them shows it. I work from the hub outwards.",
                "Ukazuje ho východ slunce namalovaný vedle. Půjdu od středu ven."),
            ("On the painting the three red spots stand in a line up the middle ray. Each ring has its spot; I turn them until they line up so.",
                "Na malbě stojí tři červené tečky v řadě po prostředním paprsku. Každý kruh má svou; točím jimi, dokud se tak neseřadí."));
        // True to BuildStones, where each ring has one full groove and two that stop short. For
        // the weight at 45 degrees, grooves at 180, 135 and 225 need turns of -135, -90 and -180.
        Core.Hint(until: _stonesHome,
            ("Each weight needs one straight groove down to the cup.", "Každé závaží potřebuje jeden rovný žlábek až do misky."),
            ("Only one groove of each ring goes right through. First to one weight, then to the other.",
                "V každém kruhu vede skrz jen jeden žlábek. Napřed k jednomu závaží, pak ke druhému."));
        Core.Hint(until: _discsSorted,
            ("Days belong on the left and nights on the right. The head exchanges three at once.",
                "Dny patří vlevo a noci vpravo. Hlava vymění tři najednou."),
            ("I lift the moons, exchange them for the suns, and set those down on the far left.",
                "Zvednu měsíce, vyměním je za slunce a ta položím úplně vlevo."));
        // Ends at HallThen, before the drawing is solved. Its first sentence is also the next
        // hint's first line, so edit both together.
        Core.Hint(until: HallThen, ("The padlock's signs may still be on his drawing board, in the past. With the escapement running, I press on the rift by the door and hold until I am through.", "Značky k zámku by mohly být na jeho rýsovacím prkně, v minulosti. Se spuštěným strojkem stisknu trhlinu u dveří a držím, dokud neprojdu."));
        // The mark is the "▼" that BuildDrawing draws above the rings.
        Core.Hint(until: _drawingWhole,
            ("The padlock's signs may still be on his drawing board, in the past.",
                "Značky k zámku by mohly být na jeho rýsovacím prkně, v minulosti."),
            ("The drawing board's rings make one drawing, with its arrow under the mark.", "Kruhy rýsovacího prkna dají jeden výkres, se šipkou pod značkou."));
        Core.Hint(until: _letterSent, ("In the past, the tube behind the hatch leads to his room. I have a letter for him.",
            "V minulosti vede potrubí za dvířky do jeho pokoje. Mám pro něj dopis."));
        // The signs are spelled out here, while BuildLock takes its answer from Combination;
        // nothing keeps the two in step.
        Core.Hint(until: _lockOpen,
            ("The drawing shows the padlock's three signs.", "Na výkresu jsou tři značky k zámku."),
            ("Moon, star, sun, each under its mark.", "Měsíc, hvězda, slunce, každé pod svou ryskou."));
        Core.Hint(until: _cordsCut,
            ("Sun and moon have to change places. That lifts the first guard.",
                "Slunce a měsíc si musí vyměnit místa. Tím se zvedne první kryt."),
            ("I swing the scissors to the bare cord and work the lever; then the same on the other side.",
                "Natočím nůžky k odkryté šňůře a stisknu páku. Pak totéž na druhé straně."));
        Core.Hint(until: _flySet, ("The vanes to the right of the lever must stand upright.", "Křídla vpravo od páky musí stát svisle."));
        Core.Hint(until: _started, ("Only the great lever is left.", "Zbývá už jen velká páka."));
    }
}
