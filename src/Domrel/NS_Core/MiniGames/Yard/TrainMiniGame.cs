using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// Direction chips laid in a row of program slots send a stone through a tree of points when the lever is pulled. A run that ends on a
/// new finish point opens the next section of the board; any other brings the stone back.
/// </summary>
public sealed partial class TrainMiniGame : WorkedMiniGame, IInitializePotentialDragHandlerActionObject, IPointerUpHandleActionObject,
    IEnterTriggerZoneHandleActionObject
{
    // A chip that comes back to the stock starts a little in front of its socket.
    private static readonly Vector3 ReturnLift = new(0f, 0f, -0.02f);
    private const float ReturnDuration = 0.6f;

    public List<SnapLinearMovementActionObject?> firstPhaseChipsAO = [];
    public List<SnapLinearMovementActionObject?> secondPhaseChipsAO = [];
    public List<SnapLinearMovementActionObject?> thirdPhaseChipsAO = [];
    public float distanceTresholdPlace = 0.1f;
    public Phase currentPhase;
    public List<SocketChip> socketChips = [];
    public List<TrainMiniGameTreePoint?> pointsTree = [];
    public Transform? stoneT;
    public Curve phaseMoveCurveStone = Curve.Linear();
    public float stoneTspeed = 1f;
    public Transform? initPositionStone;
    public Curve phaseRotaCheckerCurve = Curve.Linear();
    public float durationChecker = 0.75f;
    public Transform? resetLever;
    public Transform? startPLever;
    public Transform? endPLever;
    public Curve moveResetLever = Curve.Linear();
    public float durationResetLever = 1f;
    public Transform? mainLeverHolder;
    public Transform? positionForSecondPhase;
    public Transform? positionForThirdPhase;
    public Curve phaseCurveMainLeverHolder = Curve.Linear();
    public float duratioMainLeverHolder = 5f;
    public Curve rotationBarierInfoCurve = Curve.Linear();
    public float durationBarierRotation = 0.5f;
    public float rotationSpeed = 45f;
    public Curve rotationCurve = Curve.Linear();

    /// <summary>Shares the stone's parent; a turn is measured on it.</summary>
    public Transform? rotationHelper;

    public AudioItemID? audioItemIdChipGrab;
    public AudioItemID? audioItemIdChipRelease;
    public AudioItemID? audioItemIdCheckerRotate;
    public AudioItemID? audioItemIdResetLever;
    public AudioItemID? audioItemIdMainLeverMoveToPos2;
    public AudioItemID? audioItemIdMainLeverMoveToPos3;
    public AudioItemID? audioItemIdBarierOpens;
    public AudioItemID? audioItemIdBarierCloses;

    private readonly List<Transform> finalTravelPath = [];
    private readonly Stack<Quaternion> rotationsAtPath = new();
    private SnapLinearMovementActionObject? currentChipHold;
    private Transform? currentPosition;
    private bool _running;

    /// <summary>What a chip does: a step, two steps up, or opening a closed way where the stone stands.</summary>
    public enum Direction { None, UP, LEFT, RIGHT, RIGHTDIAGONAL, LEFTDIAGONAL, DOUBLEFORWARD, UNLOCKBARIER }

    /// <summary>The section of the board in play.</summary>
    public enum Phase { First, Second, Third }

    public Transform? CurrentPosition => currentPosition;

    public bool RunIsGoing => _running;

    protected override IEnumerable<BaseActionObject?> Handles => currentPhase switch
    {
        Phase.First => firstPhaseChipsAO,
        Phase.Second => secondPhaseChipsAO,
        _ => thirdPhaseChipsAO,
    };

    /// <summary>It ends with the signal "finish" to the stage, never with the test.</summary>
    public override bool IsMiniGameFinished() => true;

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        currentChipHold = current as SnapLinearMovementActionObject;
        Play(audioItemIdChipGrab);
    }

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (!currentChipHold.IsAlive())
        {
            return;
        }

        var chip = currentChipHold;
        var target = NearestSocket(chip.Transform.Position) is { chip: null, position: { } place } near
            && Vector3.DistanceSquared(place.Position, chip.Transform.Position) <= distanceTresholdPlace * distanceTresholdPlace
            ? near
            : null;
        var own = socketChips.Find(socket => socket.chip == chip);
        Play(audioItemIdChipRelease);
        if (target?.position is { } into && own is not null)
        {
            chip.Transform.Position = into.Position;
            chip.Transform.SetParent(into);
            (target.chip, target.direction) = (chip, own.direction);
            (own.chip, own.direction) = (null, Direction.None);
        }
        else if (own?.position is { } home)
        {
            chip.Transform.Position = home.Position;
        }

        StartRoutine(CorrectPlaceRoutine());
    }

    /// <summary>Every pull of the lever starts a run, unless one is going.</summary>
    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (!_running)
        {
            StartRoutine(handleMoveStone());
        }
    }

    /// <summary>Whether the stone could take the slot's step from where it stands; if so, it takes it.</summary>
    public bool checkMoveFromSlotByCurrentPosition(SocketChip slot) => getNextPointByDirection(slot.direction);

    /// <summary>Sends the slot's chip back to the first free socket of the stock.</summary>
    public void returnTokenToEmptyPosition(SocketChip slot)
    {
        if (slot.chip is not { } chip || socketChips.Find(socket => socket.chip is null && socket.initAO is not null) is not { } free
            || !free.position.IsAlive())
        {
            return;
        }

        (free.chip, free.direction) = (chip, slot.direction);
        (slot.chip, slot.direction) = (null, Direction.None);
        if (!chip.IsAlive())
        {
            return;
        }

        chip.Transform.SetParent(free.position);
        chip.Transform.Reset();
        chip.Transform.LocalPosition = ReturnLift;
        Motions?.move(chip.Transform, Vector3.Zero, ReturnDuration, phaseMoveCurveStone, worldPosition: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentPosition = initPositionStone;
        socketChips.ForEach(socket => socket.initDirection = socket.direction);
    }

    private SocketChip? NearestSocket(Vector3 point) => Nearest(socketChips, socket => socket.position, point);

    private TrainMiniGameTreePoint.PointTree? TreeAt(Transform? point) =>
        point is null ? null : pointsTree.Find(each => each.IsAlive() && each.tree.point == point)?.tree;

    private bool getNextPointByDirection(Direction direction)
    {
        if (TreeAt(currentPosition) is not { } here)
        {
            return false;
        }

        switch (direction)
        {
            case Direction.UNLOCKBARIER:
                if (here.pointPaths.Find(path => path.isPathBlocked) is not { } closed)
                {
                    return false;
                }

                closed.isPathBlocked = false;
                return true;
            case Direction.DOUBLEFORWARD:
                if (!Step(here, Direction.UP))
                {
                    return false;
                }

                if (TreeAt(currentPosition) is { } next && Step(next, Direction.UP))
                {
                    return true;
                }

                finalTravelPath.RemoveAt(finalTravelPath.Count - 1);
                currentPosition = finalTravelPath[^1];
                return false;
            default:
                return Step(here, direction);
        }
    }

    private bool Step(TrainMiniGameTreePoint.PointTree from, Direction direction)
    {
        if (from.pointPaths.Find(path => path.direction == direction && !path.isPathBlocked) is not { point: { } to })
        {
            return false;
        }

        finalTravelPath.Add(to);
        currentPosition = to;
        return true;
    }

    /// <summary>A socket of the stock (with a chip to begin with) or a program slot (without).</summary>
    public sealed class SocketChip
    {
        public SnapLinearMovementActionObject? chip;
        public Transform? position;
        public Direction direction;
        public Direction initDirection;
        public SnapLinearMovementActionObject? initAO;
        public Transform? greenChecker;
        public Transform? redChecker;
    }
}
