/*
 * Opens the chapter strip from its pad and works it by D-pad and clicks, checking which part is
 * lit, which chapter is shown and where the bookmark goes. The steps form one chain, each starting
 * from the light and chapter index the last one left. OnStrip finds the strip's components, and
 * Tinted judges by colour whether a part is lit. While the strip is open the inventory bar must be
 * disabled, and closing it must enable the bar again.
 */
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.Engine.UI;
using Qrv.General.UI;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    private const string Strip = "Chapter strip";

    /// <summary>
    /// The D-pad's first press lights the selector's caption, right turns its chapter, down moves the light to the bookmark's seal,
    /// where right turns nothing; back up, left turns the chapter back, and choosing it rings. The bookmark's place is chosen from a
    /// list in the current language.
    /// </summary>
    private void WorkChapterStrip()
    {
        Player.GoTo(Strip);
        Game.Shot("Chapter strip bench");
        Player.Click("Strip pad");
        Game.RunSeconds(0.5);
        Game.Shot("Chapter strip open");
        // Looked up only now that the strip is open, and kept to the end, where the selector is
        // still needed to see that its object has become inactive.
        var selector = OnStrip<NinControllableSelectChapter>();
        var caption = OnStrip<NinControllableHighlighterTest>();
        var seal = OnStrip<NinControllableHighlighterUIImage>();
        var chapters = OnStrip<UISwitcher>();
        var bar = SceneManager.FindComponents<NinControllableDirector>().Find(group => group.SpecialCaseInventoryControllable);
        // A bar that was not found is null and fails this pattern too, so the check cannot pass
        // for want of a bar.
        Expect(() => bar is { Enabled: false }, seconds: 0, "the bar's slots leave the D-pad to the strip");

        // Though it is a press down, it only wakes the light on the selector. It takes the second
        // one to reach the seal.
        Player.Press(GamepadButton.DPadDown);
        Expect(() => Tinted(caption.text?.Color, caption.FullHighlightColor), what: "the first press lights the selector");
        Expect(() => Tinted(seal.UIImage?.Color, seal.NoHighlightColor), seconds: 0, "the seal is dark while the selector is lit");
        Player.Press(GamepadButton.DPadRight);
        Expect(() => chapters.Index == 1, what: "right turns the chapter");
        Game.Shot("Chapter strip turned");

        Player.Press(GamepadButton.DPadDown);
        Expect(() => Tinted(seal.UIImage?.Color, seal.FullHighlightColor), what: "down lights the bookmark's seal");
        Expect(() => Tinted(caption.text?.Color, caption.NoHighlightColor), what: "and puts the selector's light out");
        Player.Press(GamepadButton.DPadRight);
        // Gives an unwanted turn time to show. The check below does not wait, and straight after
        // the press it could pass too early.
        Game.RunSeconds(0.3);
        Expect(() => chapters.Index == 1, seconds: 0, "right on the bookmark leaves the chapter alone");
        Game.Shot("Chapter strip bookmark");

        Player.Press(GamepadButton.DPadUp);
        Expect(() => Tinted(caption.text?.Color, caption.FullHighlightColor), what: "up goes back to the selector");
        Player.Press(GamepadButton.DPadLeft);
        Expect(() => chapters.Index == 0, what: "left turns the chapter back");
        // Given no message, Expect uses the text of the condition itself in its failure.
        Expect(() => selector.buttonSelec is not null, seconds: 0);

        Player.Click("Choose chapter");
        Expect(() => Game.IsSet("stripChapterChosen"), what: "choosing the chapter rings");
        var place = OnStrip<DropDown>();
        // Compares texts and order, so a missing, swapped or untranslated entry fails. The order
        // also matters below, where index 1 stands for "In the middle".
        Expect(() => place.Options.SequenceEqual(["At the first page", "In the middle", "At the last page"]), seconds: 0,
            "the bookmark's places are in the current language");

        Player.Click("Bookmark place");
        Expect(() => place.IsOpen, what: "the bookmark's places open");
        Game.Shot("Chapter strip places");
        Player.Click("In the middle");
        Expect(() => place.Value == 1 && !place.IsOpen, what: "the bookmark goes to the middle");

        Player.Click("Close strip");
        Expect(() => !selector.SceneObject.ActiveInHierarchy && bar is { Enabled: true }, what: "the strip closes and gives the bar its D-pad back");
        Game.Shot("Chapter strip worked");
        Player.GoBack();
    }

    /// <summary>
    /// The slash after the name keeps out objects whose names merely begin alike: "Chapter strip
    /// bench/..." does not match. The first match is taken, and none at all is an error.
    /// </summary>
    private static T OnStrip<T>()
        where T : Component =>
        SceneManager.FindComponents<T>().Find(thing => thing.SceneObject.Path.StartsWith($"{Strip}/", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"The chapter strip has no {typeof(T).Name}.");

    /// <summary>
    /// Adds up the differences of red, green and blue and leaves alpha out. One channel off by
    /// 0.015 still matches, three off by 0.01 each make 0.03 and do not. No colour is no match.
    /// </summary>
    private static bool Tinted(Color? color, Color goal) =>
        color is { } shown && MathF.Abs(shown.R - goal.R) + MathF.Abs(shown.G - goal.G) + MathF.Abs(shown.B - goal.B) < 0.02f;
}
