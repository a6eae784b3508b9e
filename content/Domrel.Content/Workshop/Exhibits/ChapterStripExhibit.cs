using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.UI;
using Qrv.General.Language;
using Qrv.General.UI;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// The chapter strip of the first generation, worked with the D-pad: up and down move a highlight between the chapter selector and a
/// bookmark, left and right turn the selector's chapter. A pad on the bench opens the strip over the workshop.
/// </summary>
internal sealed class ChapterStripExhibit() : Exhibit("Chapter strip")
{
    public const string ClosedSignal = "chapterStripClosed";
    public const string ChosenSignal = "chapterStripChosen";
    public const string ChosenStep = "stripChapterChosen";

    private const float RowHeight = 96f;

    // The seal's tint while the highlight is elsewhere.
    private static readonly Color Unlit = new(0.45f, 0.45f, 0.45f, 1f);

    public override void Build(Bay bay)
    {
        var pad = BuildPad(bay);
        var scene = bay.Chapter.Scene;
        var stages = scene.Manager<StageManager>();
        var overlay = scene.Overlay("Chapter strip", Layers.GAME_UI_LAYER2_CANVAS_ORDER);
        var plate = overlay.Area("Strip", Anchor.Middle, 0f, 0f, 900f, 540f);

        // Behind the plate, so that nothing in the workshop is touched while it is open.
        plate.Cover("Shade", -2400f).Add(new Image { Color = Palette.Ink.At(0.55f) });
        plate.Cover("Face").Framed(Frames.Plate);
        plate.Headed(Texts.Of("The chapter strip", "Pás kapitol"), 640f);
        plate.Area("Hint", Anchor.Top, 0f, -176f, 760f, 40f)
            .Says(Texts.Of("Up and down move the highlight, left and right turn the chapter", "Nahoru a dolů posouvá zvýraznění, vlevo a vpravo otáčí kapitolu"), 24f);

        var director = plate.Add(new NinControllableDirector());
        var selector = AddSelector(plate, director, stages);
        AddBookmark(plate, director);

        FirstMenusExhibit.Key(plate.Area("Choose chapter", Anchor.Bottom, -150f, 76f, 260f, 76f), Texts.Of("Choose", "Vybrat"),
            selector, nameof(selector.Enter_Down_CursorDisable));
        FirstMenusExhibit.Key(plate.Area("Close strip", Anchor.Bottom, 150f, 76f, 260f, 76f), Texts.Of("Close", "Zavřít"), target: null).Clicked.Calls.Add(
            new WiredCall { Target = stages, Method = nameof(stages.SendSignalToCurrentStage), TextArgument = ClosedSignal });
        plate.SetActive(false);

        // The bar's slots answer the D-pad too, whenever an item is held: they rest while the strip is open, so that a press acts once.
        var bar = scene.Roots.SelectMany(root => root.GetComponentsInChildren<NinControllableDirector>(includeInactive: true))
            .FirstOrDefault(group => group.SpecialCaseInventoryControllable)
            ?? throw new ContentException($"{bay.Stage.Name} has no inventory bar to quieten");
        const string enabled = $"set_{nameof(bar.Enabled)}";

        var chosen = bay.Chapter.Progress.Step(ChosenStep);
        var open = bay.When(bay.Stage.Button(pad).Clicked).Play(Sounds.Click, pad).Call(bar, enabled, false).Show(plate)
            .Wait(3600f).Locking(GameControlingFlagsEnum.PauseMenuAccess);
        bay.When(ChosenSignal).Play(Sounds.Chime, pad).Set(chosen);
        bay.When(ClosedSignal).Cancel(open).Hide(plate).Call(bar, enabled, true);
        bay.Stage.OnLeave.Cancel(open).Hide(plate).Call(bar, enabled, true);
    }

    /// <summary>A brass cross on a block of wood, the pad that the strip answers to.</summary>
    private static SceneObject BuildPad(Bay bay)
    {
        bay.Bench.Fixed("Card", Fittings.Plate(0.5f, 0.14f, Paper.Engraved(
            "workshop-chapter-strip-card", 0.5f, 0.14f, pen => pen.Text("Press the pad for the strip", 0.032f), pixels: 256)),
            new Vector3(0f, 0.101f, -0.2f), new Vector3(90f, 0f, 0f));
        bay.Bench.Fixed("Pad base", Block(0.5f, 0.1f, 0.32f).Of(DarkWood) + Rivet(0.008f).Row(2, x: 0.42f).At(0f, 0.1f, 0.12f).Of(Brass),
            new Vector3(0f, 0f, 0.1f));
        // One arm stands 3 mm above the other where they cross.
        var cross = Box(0.2f, 0.03f, 0.065f).Of(Brass) + Box(0.065f, 0.036f, 0.2f).Of(Brass) + Cylinder(0.02f, 0.034f).Of(Steel);
        var pad = bay.Bench.Moving("Strip pad", cross, new Vector3(0f, 0.115f, 0.1f));
        bay.Bench.Fixed("Papers", Clutter.Papers(0.3f, 4).At(-0.72f, 0f, 0.05f) + Clutter.Inkwell().At(0.62f, 0f, 0.1f));
        return pad;
    }

    /// <summary>The chapter selector: its caption shows the highlight, its arrows turn the chapter, and choosing it rings.</summary>
    private static NinControllableSelectChapter AddSelector(SceneObject plate, NinControllableDirector director, StageManager stages)
    {
        var row = Row(plate, "Selector", 0);
        var caption = row.Area("Caption", Anchor.Left, 130f, 0f, 220f, 64f).Says(Texts.Of("Chapter", "Kapitola"), 34f);
        var value = row.Area("Value", Anchor.Right, -230f, 0f, 420f, 72f);
        var switcher = value.Add(new UISwitcher
        {
            textForSwitching = value.Area("Chapter name", Anchor.Middle, 0f, 0f, 300f, 64f).Says(Texts.Of("Prologue", "Prolog"), 32f, Palette.BrightBrass),
            PossibleQuality = [Texts.Of("Prologue", "Prolog"), Texts.Of("The first chapter", "První kapitola"), Texts.Of("The second chapter", "Druhá kapitola")],
        });
        var left = FirstMenusExhibit.Arrow(value.Area("Chapter previous", Anchor.Left, 28f, 0f, 48f, 48f), 180f);
        left.Clicked.Calls(switcher, nameof(switcher.switchGraphicQualityLeft));
        var right = FirstMenusExhibit.Arrow(value.Area("Chapter next", Anchor.Right, -28f, 0f, 48f, 48f), 0f);
        right.Clicked.Calls(switcher, nameof(switcher.switchGraphicQualityRight));

        // What choosing presses: it tells the stage, which rings.
        var choice = row.Add(new Button());
        choice.Clicked.Calls.Add(new WiredCall { Target = stages, Method = nameof(stages.SendSignalToCurrentStage), TextArgument = ChosenSignal });

        return row.Add(new NinControllableSelectChapter
        {
            order = 0,
            ninControllableDirector = director,
            buttonLeft = left,
            buttonRight = right,
            buttonSelec = choice,
            Highlighter = row.Add(new NinControllableHighlighterTest
            {
                text = caption.text,
                NoHighlightColor = Palette.Ivory,
                FullHighlightColor = Palette.Glow,
            }),
        });
    }

    /// <summary>A plain item, which only shows that the highlight rests on it: its seal warms.</summary>
    private static void AddBookmark(SceneObject plate, NinControllableDirector director)
    {
        var row = Row(plate, "Bookmark", 1);
        row.Area("Caption", Anchor.Left, 130f, 0f, 220f, 64f).Says(Texts.Of("Bookmark", "Záložka"), 34f);

        // Where the bookmark lies, in the current language.
        var place = row.Area("Bookmark place", Anchor.Middle, 60f, 0f, 300f, 56f);
        place.TakesHits();
        place.Cover("Face").Framed(Frames.Plaque);
        var caption = place.Cover("Text", 16f, 4f).Lettering(28f, Palette.BrightBrass);
        place.Add(new DropDown { Caption = caption, ListColor = Palette.Ink, HighlightColor = Palette.DarkBrass });
        place.Add(new DropDownOptions
        {
            localizationKeys = [Texts.Of("At the first page", "Na první stránce"), Texts.Of("In the middle", "Uprostřed"), Texts.Of("At the last page", "Na poslední stránce")],
        });
        var seal = row.Area("Seal", Anchor.Right, -90f, 0f, 72f, 72f).Shows(Frames.Medallion, Unlit);
        row.Area("Seal icon", Anchor.Right, -90f, 0f, 36f, 36f).Shows(Icons.ClosedBook);
        row.Add(new NinControllable
        {
            order = 1,
            ninControllableDirector = director,
            Highlighter = row.Add(new NinControllableHighlighterUIImage
            {
                UIImage = seal,
                NoHighlightColor = Unlit,
                FullHighlightColor = Color.White,
            }),
        });
    }

    private static SceneObject Row(SceneObject plate, string name, int index)
    {
        var row = plate.Area(name, Anchor.Top, 0f, -250f - index * RowHeight, 760f, 80f);
        row.Cover("Face").Framed(Frames.Plaque);
        return row;
    }
}
