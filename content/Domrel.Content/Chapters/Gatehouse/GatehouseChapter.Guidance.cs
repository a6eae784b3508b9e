/*
 * Attaches the chapter's tutorial prompts and graded hints to stages that are already built. Guide
 * runs once, late in the constructor, and just registers conditions: a prompt shows when its stage
 * is arrived at and the checkpoints in its chain allow it, and leaving the stage ends it. The
 * hints follow the order of the puzzles, each set standing until its checkpoint is reached.
 * Lessons holds the prompts for Guide and also for the room builders, which raise several of them
 * in the middle of their own chains.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Chapters.Gatehouse;

internal sealed partial class GatehouseChapter
{
    /// <summary>
    /// Needs the drawer and the dial to exist, because Part looks them up here and not when a
    /// prompt shows. Called before BuildDesk or BuildSafe, it would throw.
    /// </summary>
    private void Guide(Stage desk, Stage safe, Item box, Stage clock, Stage winch)
    {
        // The dial can be turned from the start, so a player may open the safe with the note
        // unread. That is why this prompt and the desk's test both checkpoints.
        _hall.OnArrive.Unless(_noteRead).Unless(_safeOpen).Tutorial(Lessons.LookAndMove).Demonstrate(Gesture.Swipe, _now.Gate);
        desk.OnArrive.Unless(_noteRead).Unless(_safeOpen).Tutorial(Lessons.Pull).Demonstrate(Gesture.PullDown, Part(_now.Desk, "Drawer"));
        // The dial is a child of the door, so its path goes through the door's name.
        safe.OnArrive.Unless(_safeOpen).Tutorial(Lessons.Turn).Demonstrate(Gesture.Turn, Part(_now.Safe, "Safe door/SafeDial"));
        clock.OnArrive.If(_keyFound).Unless(_keyPlaced).Tutorial(Lessons.Use);
        // Follows the power's signal and not an arrival, because the clock's chain has already
        // brought the player to the hall when the power is switched on.
        _hall.When(PowersManager.PowerOnSignal).Unless(_brakeOff).Tutorial(Lessons.Portal);
        _hallThen.OnEnter.EndTutorial();
        // The views of the case and the key are close-ups of items, not places in the room, but
        // prompts such as Work and Back are raised there too and have to end on leaving.
        foreach (var stage in new[] { _hall, desk, safe, box.View, clock, winch, _key.View })
        {
            stage.OnLeave.EndTutorial();
        }

        // Each set goes from vague to explicit. Its last line gives the solution away and must
        // agree with the puzzle: VII with SafeHour, one turn with the clock's crank, two turns
        // with WinchTurns.
        Core.Hint(until: _safeOpen,
            ("A porter who cannot remember a number writes it down, close to where he sits.", "Vrátný, který si nepamatuje číslo, si ho napíše. Někam, kde sedává."),
            ("The note in the desk's drawer shows the safe and an hour.", "Lístek v zásuvce stolu ukazuje trezor a hodinu."),
            ("Turn the safe's dial until VII stands under the mark.", "Otočím kotoučem trezoru tak, aby pod značkou stála VII."));
        Core.Hint(until: _keyFound,
            ("The case from the safe rattles. I should take a closer look at it.", "V pouzdře z trezoru něco chrastí. Měla bych si ho prohlédnout."),
            ("Its lid slides to the side.", "Jeho víčko se odsouvá do strany."));
        Core.Hint(until: _clockWound,
            ("A winding key wants a clock.", "K natahovacímu klíči patří hodiny."),
            ("The key goes on the square below the clock's face, and once round to the right.", "Klíč patří na čtyřhran pod ciferníkem. Pak jednou dokola doprava."));
        Core.Hint(until: _brakeOff,
            ("The winch's brake has not always been rusted.", "Brzda rumpálu nebyla rezavá odjakživa."),
            ("With the escapement on, a rift shows in the bricked-up arch.", "Se zapnutým strojkem je v zazděném oblouku vidět trhlina."),
            ("I can go through it and throw the brake's lever over to the right.", "Projdu jí a přehodím páku brzdy doprava."));
        Core.Hint(until: _gateOpen,
            ("What I changed then has stayed so until now.", "Co jsem změnila tehdy, zůstalo tak dodnes."),
            ("Back in the present, the winch turns to the right.", "V přítomnosti teď jde rumpálem točit doprava."),
            ("Two whole turns of the wheel raise the gate.", "Mříž zvednou dvě celé otáčky kola."));
    }

    /// <summary>
    /// The path is made of child names joined by slashes. A part that was renamed stops the chapter
    /// from being built, with the frame and the path in the message, instead of leaving a gesture
    /// without a target.
    /// </summary>
    private static SceneObject Part(SceneObject frame, string path) =>
        frame.Transform.Find(path)?.SceneObject ?? throw new ContentException($"\"{frame.Path}\" has no \"{path}\"");

    private static class Lessons
    {
        public static readonly LocalisationKey LookAndMove = Texts.Of(
            "Drag to look around. Double-click a place, such as the desk on your left, to go there.",
            "Tažením se rozhlížíte. Dvojklikem přejdete na místo, třeba ke stolu vlevo.");

        public static readonly LocalisationKey Pull = Texts.Of(
            "Hold the drawer and pull it out.", "Uchopte zásuvku a vytáhněte ji.");

        public static readonly LocalisationKey StepBack = Texts.Of("A right click, or a pinch, steps back.", "Pravým tlačítkem nebo sevřením prstů ustoupíte.");

        public static readonly LocalisationKey Turn = Texts.Of("Hold the dial and move round it to turn it.", "Uchopte kotouč a krouživým pohybem jím otáčejte.");
        public static readonly LocalisationKey Take = Texts.Of("Click a thing to take it.", "Kliknutím věc vezmete.");
        public static readonly LocalisationKey Inspect = Texts.Of("Click an item in its slot to look at it closely.", "Kliknutím na předmět v přihrádce si jej prohlédnete.");
        public static readonly LocalisationKey Work = Texts.Of("Drag beside an item to turn it. Some of its parts may move.", "Tažením vedle předmětu jím otáčíte. Některé jeho části se mohou hýbat.");
        public static readonly LocalisationKey Back = Texts.Of("A right click puts the item away.", "Pravým tlačítkem předmět odložíte.");
        public static readonly LocalisationKey Use = Texts.Of("Drag an item from its slot to where it belongs.", "Přetáhněte předmět z přihrádky tam, kam patří.");
        /// <summary>
        /// Agrees with the -1 turn of the crank in BuildClock: to the right is negative here.
        /// </summary>
        public static readonly LocalisationKey Wind = Texts.Of("Turn the key once round to the right.", "Otočte klíčem jednou dokola doprava.");
        public static readonly LocalisationKey Power = Texts.Of("Switch the escapement on with its button, and look around.", "Zapněte strojek jeho tlačítkem a rozhlédněte se.");
        public static readonly LocalisationKey Portal = Texts.Of("The past shows through the rift. Press on it, and hold, to go there.", "Trhlinou prosvítá minulost. Podržte ji, a přejdete tam.");
    }
}
