using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Tools;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// The menus of the first generation, which the game's own flow does not show: a bell on the lectern opens them over the workshop,
/// with the profile widgets, the options, the pause page, a credits roll and the corner buttons.
/// </summary>
internal sealed partial class FirstMenusExhibit() : Exhibit("First menus")
{
    public const string ClosedSignal = "firstMenusClosed";

    private const float Fade = 0.25f;

    public override void Build(Bay bay)
    {
        var scene = bay.Chapter.Scene;
        bay.Bench.Fixed("Lectern", Shape.Block(0.8f, 0.1f, 0.46f).Of(Surfaces.DarkWood));
        bay.Bench.Fixed("Card", Fittings.Plate(0.46f, 0.14f, Surfaces.Paper.Engraved(
            "workshop-first-menus-card", 0.46f, 0.14f, pen => pen.Text("Ring for the old menus", 0.034f), pixels: 256)),
            new Vector3(0f, 0.101f, -0.12f), new Vector3(90f, 0f, 0f));
        bay.Bench.Fixed("Papers", Clutter.Papers(0.3f, 5).At(-0.72f, 0f, 0.05f) + Clutter.Inkwell().At(0.62f, 0f, 0.1f));
        bay.Bench.Fixed("Stand", Shape.Cylinder(0.06f, 0.03f).Of(Surfaces.Iron), new Vector3(0f, 0.1f, 0.08f));
        var bell = bay.Bench.Moving("Menus bell", Shape.Lathe(
            16, (0.07f, 0f), (0.066f, 0.02f), (0.045f, 0.05f), (0.02f, 0.062f), (0.008f, 0.08f), (0f, 0.08f)).Of(Surfaces.Brass),
            new Vector3(0f, 0.13f, 0.08f));
        bell.Add(new PresentPastMeshMaterialSolver());

        // The clapper is made on the bench and hung in the bell at the start.
        var clapper = bay.Bench.Moving("Clapper", Shape.Ball(0.012f).Of(Surfaces.Iron), new Vector3(0.3f, 0.2f, 0f));
        bay.Bench.Add(new KronikaReparent { SetThis = clapper, UnderThis = bell });
        bay.Bench.Add(new StaticBatchUtility
        {
            parent = bay.Bench,
            objectsToBatch = [.. bay.Bench.Transform.Children.Select(child => child.SceneObject).Where(child => child != bell)],
        });
        bay.Bench.Add(new RendOptimisationIgnore());

        // The dialogs have a canvas of their own, as the plate goes back to the end of its canvas whenever it opens, and so to the
        // front. It is made first, as the gamepad's cursor tries canvases in that order.
        var dialogs = scene.Overlay("First menus dialogs", Layers.GAME_UI_LAYER3_CANVAS_ORDER);
        var overlay = scene.Overlay("First menus", Layers.GAME_UI_LAYER2_CANVAS_ORDER);
        var parking = overlay.CreateChild<RectTransform>("Parking");
        parking.SetActive(false);
        var plate = overlay.Area("Old menu", Anchor.Middle, 0f, 0f, 1240f, 880f);
        var screen = overlay.Add(new ControlAnimator
        {
            panelAnimator = Opening(plate),
            outOfRenderPanel = parking.Transform,
            setPanelsOutOfRenderOnInit = true,
        });

        // Behind the plate, so that nothing in the workshop is touched while it is open.
        plate.Cover("Shade", -2400f).Add(new Image { Color = Palette.Ink.At(0.55f) });

        plate.Cover("Face").Framed(Frames.Plate);
        plate.Headed(Texts.Of("The first menus", "První nabídky"), 700f);

        // A wheel under the title that turns where the screen is touched, and stands still with the other controllers' machine. It is
        // made apart and moved into its place at the start, which it then fills.
        var place = plate.Area("Wheel place", Anchor.Top, 0f, -178f, 40f, 40f);
        var wheel = overlay.Cover("Wheel");
        wheel.Shows(Frames.SmallGear);
        wheel.Add(new UIReparentOnStart { NewParentOnStart = place.RectTransform() });
        wheel.Add(new Animator());
        wheel.Add(new PlatDepAnimControllerSetter
        {
            androidIosAnimController = new StateMachine { Layers = [new AnimationLayer { States = [Clips.Loop(8f).Spin("", Vector3.UnitZ * -360f).As("Turning")] }] },
            switchAnimController = new StateMachine(),
        });

        var quit = Dialog(dialogs, "Quit question", Texts.Of("Quit the game?", "Ukončit hru?"), Texts.Of("The workshop will wait.", "Dílna počká."));
        plate.Add(new FakeExitButton
        {
            modPanDelProfileQuestionHeaderKey = Texts.Of("Quit the game?", "Ukončit hru?"),
            modPanDelProfileQuestionTextKey = Texts.Of("The workshop will wait.", "Dílna počká."),
            modalPanelInstance = quit.Dialog,
        });

        // The back press that asks the question also shows it: a dialog is shown as its content arranges.
        var asking = plate.Area("Back asks", Anchor.BottomLeft, 0f, 0f, 1f, 1f);
        asking.Add(new Button()).Clicked.Calls(quit.Shown, nameof(ControlAnimator.activateGUI));
        asking.Add(new BackButtonTrigger());

        AddProfiles(plate.Area("Profile", Anchor.Left, 330f, 10f, 540f, 560f), dialogs);
        AddOptions(plate.Area("Options", Anchor.Right, -330f, 60f, 540f, 460f));
        AddCorners(plate, AddPages(plate.Area("Pages", Anchor.Bottom, 0f, 92f, 1120f, 76f), screen, parking));
        plate.Area("Roll frame", Anchor.Right, -330f, -215f, 440f, 130f).Cover("Face").Framed(Frames.Plaque);
        AddCredits(plate.Area("Roll", Anchor.Right, -330f, -215f, 420f, 110f), bay);

        var held = bay.When(bay.Stage.Button(bell).Clicked).Play(Sounds.Bell, bell).Call(screen, nameof(screen.OpenAnimationPanel), true)
            .Wait(3600f).Locking(GameControlingFlagsEnum.PauseMenuAccess);
        bay.When(ClosedSignal).Cancel(held);
        bay.Stage.OnLeave.Cancel(held).Call(screen, nameof(screen.CloseAnimationPanel), true);
    }

    /// <summary>A state machine with the two states and the switch that a first-generation panel expects.</summary>
    private static Animator Opening(SceneObject panel)
    {
        panel.Add(new CanvasGroup { Alpha = 0f });
        return panel.Layered(new AnimationLayer
        {
            States =
            [
                Clips.Of(Fade).Drive("", Fades.Alpha, (0f, 0f)).Drive("", ClipTrack.Scale, (0f, new Vector3(0.96f)))
                    .As(ControlAnimator.StringClosedStateName)
                    .On(ControlAnimator.StringSwitchParam, to: ControlAnimator.StringOpenedStateName, fade: Fade),
                Clips.Of(Fade).Drive("", Fades.Alpha, (0f, 1f)).Drive("", ClipTrack.Scale, (0f, Vector3.One))
                    .As(ControlAnimator.StringOpenedStateName)
                    .On(ControlAnimator.StringSwitchParam, to: ControlAnimator.StringClosedStateName, value: 0, fade: Fade),
            ],
        });
    }

    /// <summary>
    /// A dialog that is shown by activating it, and hides itself at either answer, whoever listens to the answers. A control of its
    /// own shows it, for the calls that content wires.
    /// </summary>
    private static (ModalPanel Dialog, ControlAnimator Shown) Dialog(
        SceneObject canvas, string name, LocalisationKey title, LocalisationKey text)
    {
        var area = canvas.Area(name, Anchor.Middle, 0f, 0f, 760f, 380f);
        area.Cover("Shade", -2400f).Add(new Image { Color = Palette.Ink.At(0.6f) });
        area.Cover("Face").Framed(Frames.Plate);
        var dialog = area.Add(new ModalPanel
        {
            TitleSetter = area.Area("Title", Anchor.Top, 0f, -80f, 640f, 70f).Says(title, 46f, Palette.BrightBrass),
            TextSetter = area.Area("Text", Anchor.Middle, 0f, 10f, 640f, 90f).Says(text, 32f),
        });
        dialog.modalText = dialog.TextSetter?.Text;
        var shown = canvas.Add(new ControlAnimator { panelAnimator = area.Add(new Animator()) });
        var question = area.Area("Yes or no", Anchor.Bottom, 0f, 70f, 640f, 80f);
        Key(question.Area("Yes", Anchor.Left, 140f, 0f, 260f, 76f), Texts.Of("Yes", "Ano"), dialog, nameof(dialog.confirmClick), shown);
        Key(question.Area("No", Anchor.Right, -140f, 0f, 260f, 76f), Texts.Of("No", "Ne"), dialog, nameof(dialog.cancelClick), shown);
        var information = area.Area("Information", Anchor.Bottom, 0f, 70f, 300f, 80f);
        Key(information.Area("Ok", Anchor.Middle, 0f, 0f, 260f, 76f), Texts.Of("Very well", "Dobře"), dialog, nameof(dialog.confirmClick), shown);
        (dialog.modalPanelQuestionButtons, dialog.modalPanelInformationButtons) = (question, information);
        area.SetActive(false);
        return (dialog, shown);
    }

    /// <summary>A plain button of the first generation: a plaque that calls one method, and sounds.</summary>
    internal static Button Key(
        SceneObject area, LocalisationKey? text, Component? target, string method = "", ControlAnimator? alsoHides = null)
    {
        area.TakesHits();
        var face = area.Cover("Face");
        face.Framed(Frames.Plaque);
        face.Cover("Text", 24f, 6f).Says(text, 30f);
        var button = area.Add(new Button());
        if (target is not null)
        {
            button.Clicked.Calls(target, method);
        }
        if (alsoHides is not null)
        {
            button.Clicked.Calls(alsoHides, nameof(ControlAnimator.deactivateGUI));
        }

        if (area.Scene?.Manager<Core.Audio.AudioManager>() is { } audio)
        {
            button.Clicked.Calls.Add(new WiredCall { Target = audio, Method = nameof(audio.PlayAudioSound), ObjectArgument = Sounds.MenuConfirm.Id });
        }

        return button;
    }
}
