/*
 * Builds the hint button in the top right corner and the text panel it belongs with, which has one
 * button for each hint level. AddHints sets the waiting times on the scene's HintManager, then
 * makes both panels and ties their clicks to controllers by method name. LevelFace draws one level
 * button and its three animated states, and returns the visuals that the hint controller keeps in
 * a list. That list, the method names and the numerals all follow the same level order.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Hint;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

public static partial class Display
{
    private static void AddHints(SceneObject controls)
    {
        // A player who is stuck should not have to sit out the defaults.
        if (controls.Scene?.Manager<HintManager>() is { } hints)
        {
            (hints.hintTimeForNextHint, hints.hintSecondLevelTime, hints.hintThirdLevelTime, hints.hintMoreThanThirdLevelTime) =
                (40f, 15f, 20f, 30f);
        }

        // The 96 is the pause button's width of 76 and a gap of 20, so the offer stands just left
        // of that button.
        var offer = new Panel(
            controls.Area("Hint offer", Anchor.TopRight, -CornerInset - 96f, -CornerInset, SmallButton, SmallButton), new(0f, 40f));
        var glow = offer.Body.Cover("Glow", -40f);
        glow.Shows(Frames.Halo, Color.Clear);
        // Off is a still, clear tint. On is a loop whose first and last keys are equal, so the
        // glow does not jump when it starts again.
        var pulse = Fades.Between(UIPanel_HintBtnController.EffectOn, 0.4f, (clip, on) => on == 0f
            ? clip.Drive("", Fades.Tint, (0f, Palette.Glow.At(0f)))
            : Clips.Loop(2.4f).Drive("", Fades.Tint, (0f, Palette.Glow), (1.2f, Palette.Glow.At(0.25f)), (2.4f, Palette.Glow)));
        var caller = offer.RunBy(new UIPanel_HintBtnController { AdditiveEffectAnimator = glow.Layered(pulse) });
        Guard(offer.Body.Area("Hint", SmallButton).RoundButton(
            Icons.Question, caller, nameof(caller.OnHintBtnClicked)), GameControlingFlagsEnum.PauseMenuAccess);

        var panel = new Panel(controls.Area("Hint text", Anchor.TopRight, -480f, -246f, 680f, 224f), from: new Vector2(0f, 24f));
        panel.Body.Framed(Frames.Plate);
        var hint = panel.RunBy(
            new UIPanel_HintController { hintText = panel.Body.Cover("Text", 44f, 38f).Says(null, 34f, font: Fonts.Handwriting) });
        // Runs at each opening of the panel, so the controller can bring the text and buttons up
        // to date before they are used.
        panel.Control.OnOpenPanel.Calls(hint, nameof(hint.OnOpenHintPanel));
        // Indexed by level below, so it needs at least Hints.MostLevels names: raising that
        // constant alone would run past the end.
        string[] methods = [nameof(hint.OnHintBtnLvl1), nameof(hint.OnHintBtnLvl2), nameof(hint.OnHintBtnLvl3), nameof(hint.OnHintBtnLvl4)];
        for (var i = 0; i < Hints.MostLevels; i++)
        {
            // The buttons start at x = 80, 160, 240 and 320; each is 64 wide, which leaves gaps of
            // 16.
            var level = panel.Body.Area($"Level {i + 1}", Anchor.BottomLeft, 80f + i * 80f, -4f, 64f, 64f);
            level.Area($"Hint {i + 1}", 64f).RoundButton(null, hint, methods[i], Sounds.Page);
            // The list position is the level less one, so these must be added in rising order.
            hint.hintLvlBtnVisuals.Add(LevelFace(level, i + 1));
        }
    }

    private static HintLvlBtnVisuals LevelFace(SceneObject level, int number)
    {
        var numeral = level.Cover("Number", 6f).Lettering(32f, Palette.Faded.At(0.25f), Fonts.Heading);
        // Repeating "I" holds only up to three; four is spelled out, and a higher number would
        // also read "IV".
        numeral.Text = number < 4 ? new string('I', number) : "IV";
        var glass = level.Cover("Glass", 8f);
        glass.Add(new CanvasGroup { Alpha = 0f });
        var stain = glass.Cover("Stain").Shows(Frames.Halo, Palette.Ink);
        glass.Cover("Outline").Shows(Icons.Hourglass);
        // The bead sits 28 above the centre of this part, so turning the part carries the bead
        // round in a circle.
        var arrow = glass.Cover("Hand");
        arrow.Area("Bead", 14f, y: 28f).Shows(Frames.Halo, Palette.BrightBrass);

        // Locked is the first state and can go to Ready directly or by way of the hourglass. Ready
        // has no way out, so a level stays open once it is reached. The clips find "Number" and
        // "Glass" by name, so renaming those children breaks them.
        level.Animate(
            Face("Locked", 0.25f, 0f).On(HintLvlBtnVisuals.HintReady, to: "Ready")
                .On(HintLvlBtnVisuals.Hourglass, to: HintLvlBtnVisuals.Hourglass),
            Face(HintLvlBtnVisuals.Hourglass, 0f, 1f).On(HintLvlBtnVisuals.HintReady, to: "Ready", fade: 0.3f),
            Face("Ready", 1f, 0f));
        return level.Add(new HintLvlBtnVisuals
        {
            hintLvlBckStain = stain.Transform,
            sandTop = Sand("Upper sand", y: 1f, width: 14f, height: 12f, upsideDown: true),
            sandMiddle = Sand("Stream", y: -13f, width: 2f, height: 9f, upsideDown: true),
            sandBottom = Sand("Lower sand", y: -13f, width: 15f, height: 11f, upsideDown: false),
            helpArrow = arrow.Transform,
        });

        static AnimationState Face(string name, float numberAlpha, float glassAlpha) => Clips.Of(1f)
            .Drive("Number", Fades.TextColor, (0f, Palette.Ivory.At(numberAlpha))).Drive("Glass", Fades.Alpha, (0f, glassAlpha)).As(name);

        // It is scaled from its foot.
        Transform Sand(string name, float y, float width, float height, bool upsideDown)
        {
            // The foot has no size and the heap is raised by half its own height, so scaling the
            // foot shrinks the heap towards its base. The lower sand, 11 high with its foot at
            // -13, reaches up to -2.
            var foot = glass.Area(name, 0f, y: y);
            foot.Area("Heap", Anchor.Middle, 0f, height / 2f, width, height).Shows(Icons.Sand).Transform.LocalEulerAngles =
                Vector3.UnitZ * (upsideDown ? 180f : 0f);
            return foot.Transform;
        }
    }
}
