using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Splines;
using static Qrv.Domrel.Core.Graphs.Logic.CameraChangeAngleWaiting;
using static Qrv.Domrel.Core.Graphs.Logic.CameraModuleCompareInternalValues;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A surveyor's telescope that looks at a star chart. Its eyepiece is a stage of its own, whose clamp loosens once the player is
/// there; sweeping onto the bright star locks the telescope on it.
/// </summary>
internal sealed partial class SightingExhibit() : Exhibit("Sighting")
{
    // Degrees to either side that the clamped and the loosened telescope let the view turn.
    private const float ClampedSideways = 6f;
    private const float ClampedUpDown = 4f;
    private const float LooseSideways = 40f;
    private const float LooseUpDown = 20f;

    // The part of the loosened range, from the left, in which the star stands; and where the lock sets the view.
    private const float StarFrom = 0.85f;
    private const float StarTo = 1f;
    private static readonly Vector2 OnTheStar = new(0.9f, 0.5f);

    // From the next look on, a locked telescope shows the star sharp and softens the chart around it.
    private const float LockedFocus = 0.6f;

    private const float LampHeight = 0.62f;

    // Metres above the eyepiece that the way there rises, to look down at the telescope on the way.
    private const float RouteRise = 0.35f;

    // The hand comes off the view before the telescope snaps onto the star, and the view is held there while it locks.
    private const float SettleSeconds = 0.3f;
    private const float HoldSeconds = 1.5f;

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var (telescope, sight, eyepieceAt) = BuildTelescope(bay, new Vector3(TelescopeX, 0f, TelescopeZ));
        BuildChart(bay, panel);

        var eyepiece = bay.Bench.Stage("Eyepiece", eye: eyepieceAt, lookAt: (TelescopeX, EyeHeight + 0.04f, 0.22f),
            Viewing.Around(ClampedSideways, ClampedUpDown), fov: 40f, look: Look.Past);
        eyepiece.Node.StoreStageOnceVisitedValue = true;
        eyepiece.Node.PreviousStageBackupID = bay.Stage.Id;
        var toEyepiece = bay.Stage.Connect(eyepiece, Route.Through(eyepieceAt + new Vector3(0f, RouteRise, -0.4f)));
        var bend = BendOf(bay.Stage, eyepiece);
        toEyepiece.DoNotStorePreviousStageAtTheEndOfTransition = false;
        eyepiece.Connect(bay.Stage);
        eyepiece.Hides(telescope, sight);

        var progress = bay.Chapter.Progress;
        var sighted = progress.Step("starSighted");
        var locked = progress.Step("starLocked", after: sighted);

        bay.Stage.Script.Note(new LargeNote
        {
            largeNote = "The telescope's eyepiece is a stage that the hall does not lead to: the Look button takes the player there by its own " +
            "transition, Recall by the stage that it saves, and after a first look a double click on the sight.",
        });
        eyepiece.Script.Note(new MediumNote { mediumNote = "Each look begins clamped; the clamp loosens as the camera comes to rest." });
        eyepiece.Script.Note(new SmallNote { smallNote = "Star at the right edge." });

        bay.When(bay.LabelledButton(panel, "Look", 0.2f).Clicked).Then(new SetTransitonToStage
        {
            stageControlID = eyepiece.Id,
            stageTransition = toEyepiece,
        });
        var recalled = progress.Step("eyepieceRecalled");
        bay.When(bay.LabelledButton(panel, "Recall", 0.45f).Clicked)
            .Then(new ValueNodeManualBoolSetWithStage { valueToSet = true, valueNodeList = new(recalled), stage = eyepiece.Node })
            .Then(new InitStage());

        // Each entry clamps the telescope again; the move that is on its way goes to the view as it is now.
        eyepiece.OnEnter.Then(new CameraSimplePointModuleValues
        {
            stageControllID = eyepiece.Id,
            positiveHorizontalAngle = ClampedSideways,
            negativeHorizontalAngle = -ClampedSideways,
            positiveVerticalAngle = ClampedUpDown,
            negativeVerticalAngle = -ClampedUpDown,
        }).Then(new StageManagerUtility { refreshCurrentTransitionModule = true });
        eyepiece.OnBack.Then(new BackingBehind
        {
            stages = [bay.Stage.Id],
            stagesPos = [bay.Stage.Marker("Bench eye", bay.Stage.Eye).Id()],
        });

        var arrived = eyepiece.OnArrive;
        arrived.Then(new PreviousStageCompare { stageControlID = bay.Stage.Id })
            .Lights(bay, "fromBench", panel, new Vector3(-0.7f, LampHeight, 0f));
        arrived.Then(new CameraSimplePointModuleValues
        {
            positiveHorizontalAngle = LooseSideways,
            negativeHorizontalAngle = -LooseSideways,
            positiveVerticalAngle = LooseUpDown,
            negativeVerticalAngle = -LooseUpDown,
        }).Play(Sounds.Latch, sight).Unless(locked)
            .Then(new CameraChangeAngleWaiting { angleType = CameraAngleTypeEnum.Horizontal, phaseAngleMin = StarFrom, phaseAngleMax = StarTo })
            .Set(sighted).Meanwhile(side => side.Lights(bay, "sighted", panel, new Vector3(-0.5f, LampHeight, 0f)))
            .Wait(SettleSeconds).Locking().Then(new CameraModuleInternalValues { newInternalValues = OnTheStar })
            .Then(new CameraBump()).Play(Sounds.Clang, sight)
            .Then(new CameraModuleCompareInternalValues
            {
                checkX = true,
                comparsionX = ComparsionOperation.GreaterOrEquals,
                comparedX = StarFrom,
                checkY = true,
                comparsionY = ComparsionOperation.LessOrEquals,
                comparedY = OnTheStar.Y,
                logicOperation = LogicOperation.And,
            })
            .Set(locked).Then(new ChangeStageNodeValues { stageControlID = eyepiece.Id, dofStrength = LockedFocus })
            .Then(new CurvePoint { moveToThisObject = bend.Id(), controlTypePoint = SplineHandles.Symmetric })
            .Then(new DebugText { debugText = "Sighting: the telescope is locked on the star." })
            .Meanwhile(side => side.Lights(bay, "locked", panel, new Vector3(-0.3f, LampHeight, 0f))).Wait(HoldSeconds).Locking();

        // The first look through the eyepiece teaches the sight to take the player there.
        var back = bay.Stage.OnArrive;
        back.Then(new FirstVisitedStage { stageControlID = eyepiece.Id })
            .Then(new StageEnterHandlerComponent { objectToChange = sight.Id(), newStageEnterHandler = true, connectedStage = eyepiece.Control.Id() })
            .Lights(bay, "eyepieceVisited", panel, new Vector3(-0.1f, LampHeight, 0f));
        ShowsWhereStands(bay, panel, back, locked);
    }

    /// <summary>
    /// The point over the telescope through which the camera comes to the eyepiece. Until the telescope is locked on its star it is a
    /// corner, where the camera stops short and turns down; after that the way rounds it.
    /// </summary>
    private static SceneObject BendOf(Stage from, Stage to)
    {
        var route = from.Control.SceneObject.Transform.Find($"Route to {to.Name}")
            ?? throw new ContentException($"the way from \"{from.Name}\" to \"{to.Name}\" has no route");
        var bend = route.GetChild(1);
        bend.SceneObject.GetComponent<SplinePoint>()?.Handles = SplineHandles.Absent;
        return bend.SceneObject;
    }

    /// <summary>A window whose card says how the lock stands: due, done, done out of turn, or not due yet.</summary>
    private static void ShowsWhereStands(Bay bay, SceneObject panel, Chain when, ValueNode step)
    {
        var at = new Vector3(0.75f, 0.42f, 0f);
        panel.Fixed("Annunciator", Fittings.Plate(0.34f, 0.13f), at);
        var cards = Array.ConvertAll(["Due", "Done", "Ahead", "Not yet"], word => Surfaces.Paper.Engraved(
            $"sighting-{word.Replace(' ', '-').ToLowerInvariant()}", 0.26f, 0.07f, pen => pen.Text(word, 0.045f), pixels: 256));
        var card = panel.Moving("Lock card", Shape.Sheet(0.26f, 0.07f).Of(cards[^1]), at + (Vector3.Back * 0.011f));
        when.Branch(new ValueNodeQueryDepend { queryNode = step }, [.. cards.Select(face => (Action<Chain>)(way => way.Repaint(card, face)))]);
        panel.Fixed("Lock plate", Benchwork.NamePlate("sighting-lock", "Lock", leastWidth: 0.26f), at + new Vector3(0f, 0.135f, 0f));
    }
}
