/*
 * Moves a cart through linked nodes by joystick and tracks whether the marked nodes are reached in
 * order. A zone entered by the joystick becomes a direction; moveObject then locks the controls
 * and either moves the cart to that neighbour of currentNode or springs the joystick back. On
 * arrival handleFinishNode updates currentIndex, the finish flags and the indicators, and the end
 * is checked afterwards. Letting go of the joystick only springs it back.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A joystick sends a cart from node to node; the marked nodes must be reached in their order.</summary>
public sealed class CartMazeMiniGame : WorkedMiniGame, IEnterZoneHandlerActionObject, IPointerUpHandleActionObject
{
    private const float SpringSeconds = 0.2f;

    public SnapClassicMultilinearWithCollisionActionObject? controler;
    public Transform? snapPoint;
    public Transform? movingObject;
    public Curve speedCurve = Curve.Linear();
    public BaseZone? zoneUp;
    public BaseZone? zoneBottom;
    public BaseZone? zoneRight;
    public BaseZone? zoneLeft;
    public List<CartMazeNode?> nodes = [];
    public CartMazeNode? startNode;
    public float nodeSpeed = 1f;
    public Curve nodeSpeedCurve = Curve.Linear();
    public List<FinishNode> finishZones = [];
    public Curve finishNodeCurveRotation = Curve.Linear();
    public float finishNodeDuration = 0.2f;

    private readonly List<Collider?> zones = [];
    private CartMazeNode? currentNode;
    private int currentIndex = 1;

    /// <summary>Where the joystick was pushed.</summary>
    public enum Direction { UP, BOTTOM, LEFT, RIGHT }

    protected override IEnumerable<BaseActionObject?> Handles => [controler];

    public override bool IsMiniGameFinished() => correctStageUsage() && finishZones.TrueForAll(stop => stop.isFinish);

    public void OnEnterZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO)
    {
        // The array must keep the order of Direction, since the position found is cast to it:
        // zoneLeft is at 2, which is LEFT. A zone that is not listed gives -1 and is ignored.
        if (Array.IndexOf([zoneUp, zoneBottom, zoneLeft, zoneRight], zone) is >= 0 and var direction)
        {
            StartRoutine(moveObject((Direction)direction, currentAO));
        }
    }

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current) => StartRoutine(snap());

    protected override void OnCreate()
    {
        base.OnCreate();
        // The order is free here, because these colliders are switched together.
        zones.AddRange(new[] { zoneUp, zoneBottom, zoneRight, zoneLeft }.Select(zone => zone.IfAlive()?.ColliderComponent));
        currentNode = startNode;
    }

    protected override void SetUsable(bool usable)
    {
        base.SetUsable(usable);
        zones.ForEach(zone => zone.IfAlive()?.Enabled = usable);
    }

    private IEnumerator<Wait> moveObject(Direction direction, BaseActionObject joystick)
    {
        LockEverything();
        var next = direction switch
        {
            Direction.UP => currentNode?.up,
            Direction.BOTTOM => currentNode?.bottom,
            Direction.LEFT => currentNode?.left,
            _ => currentNode?.right,
        };
        joystick.releaseObject(false);
        if (next.IsAlive() && movingObject.IsAlive())
        {
            // Dividing the distance by nodeSpeed gives long and short rails the same average pace:
            // 3 units at a speed of 1.5 take 2 seconds.
            var distance = Vector3.Distance(movingObject.Position, next.Transform.Position);
            yield return Motions?.move(movingObject, next.Transform, distance / nodeSpeed, nodeSpeedCurve);
            // Set only after the move and before handleFinishNode, which compares the marked nodes
            // with the node the cart now stands on.
            currentNode = next;
            handleFinishNode();
        }
        else
        {
            // With no neighbour that way, the cart and currentNode stay as they are.
            yield return SpringBack();
        }

        CheckEndMiniGame();
        UnlockEverything();
    }

    private IEnumerator<Wait> snap()
    {
        LockEverything();
        yield return SpringBack();
        UnlockEverything();
    }

    private Routine? SpringBack() => Motions?.move(controler.IfAlive()?.Transform, snapPoint, SpringSeconds, speedCurve, worldPosition: false);

    private void handleFinishNode()
    {
        // A plain node, or a marked one already done, turns the indicators of the open stops back
        // to their default, which also clears an earlier bad mark.
        if (finishZones.Find(stop => stop.finishNode == currentNode && !stop.isFinish) is not { } reached)
        {
            finishZones.FindAll(stop => !stop.isFinish).ForEach(stop => Indicate(stop, stop.defaultRotationState));
            return;
        }

        // With currentIndex at 1, reaching the stop of index 2 shows the bad pose and advances
        // nothing; reaching index 1 finishes it and raises currentIndex to 2. A mistake does not
        // undo stops already finished.
        reached.isFinish = reached.finishIndex == currentIndex;
        currentIndex += reached.isFinish ? 1 : 0;
        Indicate(reached, reached.isFinish ? reached.angleCorrect : reached.angleBad);
    }

    private void Indicate(FinishNode stop, Transform? pose) =>
        Motions?.rotation(stop.rotateObject, pose, finishNodeDuration, finishNodeCurveRotation, worldRotation: false);

    /// <summary>A node that must be reached in its turn, counted from 1, and the indicator that says whether it was.</summary>
    public sealed class FinishNode
    {
        public CartMazeNode? finishNode;
        public int finishIndex;
        public Transform? rotateObject;
        public Transform? angleCorrect;
        public Transform? angleBad;
        public Transform? defaultRotationState;
        public bool isFinish;
    }
}
