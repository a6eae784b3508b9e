using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

public static partial class Display
{
    private static void AddWords(SceneObject words)
    {
        words.Needs<QrtManager>();
        var tip = Line(words.Area("Tip", Anchor.Bottom, 0f, 200f, 860f, 104f), from: -16f, ruled: true);
        tip.RunBy(new UIPanel_QrtController { qrtText = tip.Body.Cover("Text", 0f, 6f).Says(null, 38f, font: Fonts.Handwriting) });

        // A tip holds the game until it is clicked away, and the first step back only takes it away: it says so.
        // The prompt sits under the rule, in the band's margin, where a second line of the tip cannot run into it.
        var prompt = tip.Body.Area("Prompt", Anchor.BottomRight, -40f, -13f, 240f, 26f);
        prompt.Says(Texts.Of("Click to go on", "Kliknutím pokračujte"), 22f, Palette.Faded);
        PromptsOnceClicksCount(tip, prompt);

        words.Needs<TutorialManager>();
        var lesson = Line(words.Area("Tutorial", Anchor.Top, 0f, -76f, 860f, 96f), from: 16f, ruled: true);
        lesson.RunBy(new UIPanel_TutorialController { tutorialText = lesson.Body.Cover("Text", 0f, 6f).Says(null, 34f) });

        words.Needs<DialogueManager>();
        var subtitles = Line(words.Area("Subtitles", Anchor.Bottom, 0f, 80f, 920f, 100f), from: 0f, ruled: false);
        var line = subtitles.Body.Cover("Text").Says(null, 38f);
        subtitles.RunBy(new UIPanel_DialogueController { dialogueTextSetter = line, dialogueTextTMP = line.text });
    }

    /// <summary>
    /// A tip or a found item ignores clicks for its first half second, so that the click that brought it does not also send it away.
    /// Its prompt to click comes up only then: shown with the rest, it drew clicks that did nothing, and the player had to click again.
    /// </summary>
    private static void PromptsOnceClicksCount(Panel panel, SceneObject prompt)
    {
        var fading = prompt.Appears(default, Panel.Seconds);
        panel.Control.openingSequence.Add(new() { pause = ClickAwaitingNode.maxWaitingTime - Panel.Seconds });
        panel.Control.openingSequence.Add(new() { IOpenableObject = fading.SceneObject });

        // Closed with the rest, or it would stand ready for the next opening.
        panel.Control.closingSequence.Insert(0, new() { IOpenableObject = fading.SceneObject });
    }

    /// <summary>A dark band for a line or two of text.</summary>
    private static Panel Line(SceneObject area, float from, bool ruled)
    {
        var panel = new Panel(area, new Vector2(0f, from));
        panel.Body.Cover("Shade", -130f, -26f).Shows(Frames.Band, Palette.Ink.At(0.8f));
        foreach (var edge in ruled ? [Anchor.Top, Anchor.Bottom] : Array.Empty<Vector2>())
        {
            panel.Body.Area("Rule", edge, 0f, 0f, area.RectTransform().SizeDelta.X, 2f).Shows(Frames.Hairline);
        }

        return panel;
    }

    private static void AddSkipping(SceneObject words)
    {
        words.Needs<SkippingManager>();
        var notice = new Panel(words.Area("Skip notice", Anchor.Top, 0f, -176f, 300f, 50f));
        notice.RunBy(new UIPanel_SkippingEnableController());
        notice.Body.Cover("Shade", -40f, -16f).Shows(Frames.Band, Palette.Ink.At(0.7f));
        notice.Body.Cover("Text").Says(Texts.Of("Hold to skip", "Podržením přeskočíte"), 30f, font: Fonts.Handwriting);

        var ring = new Panel(words.Area("Skip ring", 132f));
        ring.Body.Shows(Frames.Medallion);
        ring.Body.Area("Arrow", 52f, x: -9f).Shows(Icons.Chevron);
        ring.Body.Area("Arrow", 52f, x: 11f).Shows(Icons.Chevron);
        var fill = ring.Body.Area("Ring", 104f).Shows(Icons.Ring, Palette.BrightBrass);
        (fill.Fill, fill.FillAmount) = (ImageFill.Radial, 0f);
        ring.RunBy(new UIPanel_SkippingController { MaskImage = fill });
    }

    private static void AddPushingIcon(SceneObject canvas)
    {
        canvas.Needs<PushingIconManager>();
        var icon = canvas.Area("Pushing icon", 110f);
        var graphics = icon.Cover("Graphics");
        graphics.Animate(
            Clips.Loop(1.4f).Drive("", ClipTrack.Scale, (0f, Vector3.One), (0.7f, new(0.85f)), (1.4f, Vector3.One)).As("Pushing"));
        icon.Add(new PushingIconController
        {
            ourCanvas = canvas.GetComponent<Canvas>(),
            iconGraphicsRoot = graphics,
            mainImage = graphics.Shows(Icons.Hand, Color.Clear),
            pushingIconAnimator = icon.Layered(Fades.Between(
                PushingIconController.Showed, 0.3f, (clip, on) => clip.Drive("Graphics", Fades.Tint, (0f, Color.White.At(on))))),
        });
    }
}
