/*
 * Sets out a board with six buttons and gives each a chain of actions that runs when it is
 * clicked. The local Press makes a button and returns its chain, which Build then extends, so the
 * order of the calls is also the order of the buttons from left to right. A progress step links
 * the hint to the first button.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A row of push buttons, each of which calls up a part of the display.</summary>
internal sealed class GuidanceExhibit() : Exhibit("Guidance")
{
    private const int ButtonCount = 6;

    private static readonly Item Wheel =
        new("SpareWheel", Texts.Of("Spare wheel", "Náhradní kolečko"), Shape.Gear(0.06f, 14, 0.012f, spokes: 4).Of(Surfaces.Brass));

    public override void Build(Bay bay)
    {
        bay.Bench.Fixed("Board", Shape.Block(1.5f, 0.3f, 0.1f).Of(Surfaces.DarkWood));
        var count = 0;

        var pressed = bay.Chapter.Progress.Step("guidanceButtonPressed");
        // The hint stands until this step is set, which the first button's chain does.
        bay.Chapter.Hint(until: pressed,
            ("Every bay of this workshop shows something. One of them has a row of buttons.",
                "Každý kout této dílny něco předvádí. V jednom je řada tlačítek."),
            ("The sign above it says Guidance.", "Na ceduli nad ním stojí Guidance."),
            ("I should press the first of those buttons.", "Měla bych stisknout první z těch tlačítek."));
        Press("Tip button").Set(pressed).Tip("Nothing happens. At least it is well oiled.", "Nic se neděje. Aspoň že je dobře promazané.");

        Press("Tutorial button").Tutorial("Drag to look around.", "Tažením se rozhlédnete.").Demonstrate(Gesture.Swipe, at: bay.Stage.Focus)
            .Wait(5f).EndTutorial();
        Press("Push button").ShowPushIcon(bay.Bench).Wait(3f).HidePushIcon();
        // The step records that the wheel has been given, so pressing again does not hand out
        // another.
        Press("Item button").Once(bay.Chapter.Progress.Step("guidanceWheelTaken")).Give(Wheel);
        Press("Power button").GivePower();

        var voice = bay.Chapter.Scene.Manager<DialogueManager>();
        var speech = Press("Speech button").AllowSkipping()
            .Call(voice, nameof(voice.ChangeDialogSubtitleText), Texts.Of(
                "A clock does not make the time. It only keeps it, and I have kept this evening long enough.",
                "Hodiny čas nevyrábějí. Jen ho opatrují, a já jsem tenhle večer opatroval už dost dlouho."))
            .Call(voice, nameof(voice.ShowDialogPanel)).Wait(10f);
        // Speech ends in one place, whether its ten seconds run out or the skip signal cancels it.
        // Cancelling matters: otherwise the old wait would run on and hide the panel a second
        // time.
        Chain.Join(speech, bay.When(SkippingManager.DEFAULT_SKIP_SIGNAL).Cancel(speech)).EndSkipping()
            .Call(voice, nameof(voice.HideDialogPanel));

        Chain Press(string name)
        {
            // Each call takes the next place, centred on the board: (0 - 2.5) * 0.23 is -0.575 for
            // the first and 0.575 for the sixth. ButtonCount must match the number of calls, or
            // the row sits off centre.
            var at = new Vector3((count++ - (ButtonCount - 1) / 2f) * 0.23f, 0.16f, -0.05f);
            bay.Bench.Fixed("Collar", Shape.Cylinder(0.07f, 0.01f).Turned(x: -90f).Of(Surfaces.Iron), at);
            var button = bay.Bench.Moving(name, Shape.Cylinder(0.05f, 0.03f).Turned(x: -90f).Of(Surfaces.Brass), at);
            return bay.When(bay.Stage.Button(button).Clicked);
        }
    }
}
