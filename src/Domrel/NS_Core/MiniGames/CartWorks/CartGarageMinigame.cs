/*
 * Couples a cart's travel to turntables and keeps the closed rails in line with their angles.
 * While the game is active, each frame passes the cart's place on the current section to that
 * section's trigger, which turns its wheels. When the cart leaves, RefreshIngnoredLines reads the
 * wheel angles and closes rails in the graph. The triggers set and clear curTrig through the enter
 * and exit calls.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A cart whose way over some rails turns the turntables that decide which other rails are closed.</summary>
public sealed class CartGarageMinigame : WorkedMiniGame
{
    public SnapClassicMultilinearWithCollisionActionObject? mainActionObject;
    public SnapNormalRotationActionObject? resetLever;
    public List<Wheel> wheels = [];
    public MultilinearGraph? MultiLinearGraph;
    public List<Collider?> triggerColliders = [];
    public Transform? endPosition;
    public float endPositionDistance = 0.1f;

    private CartGarageTrigger? curTrig;

    protected override IEnumerable<BaseActionObject?> Handles => [mainActionObject, resetLever];

    private bool minigameActive => inMiniGame;

    public override bool IsMiniGameFinished() => mainActionObject.IsAlive() && endPosition.IsAlive()
        && Vector3.DistanceSquared(mainActionObject.Transform.Position, endPosition.Position) < endPositionDistance * endPositionDistance;

    /// <summary>For a graph that has put the cart and the turntables back.</summary>
    public void AfterResetMinigame()
    {
        // The rails must match the restored turntables before the cart refreshes its line.
        RefreshIngnoredLines();
        mainActionObject.IfAlive()?.RefreshCurrentLine();
    }

    public void OnCartGarageTriggerEnter(CartGarageTrigger trigger) => curTrig = trigger;

    public void OnCartGarageTriggerExit(CartGarageTrigger trigger)
    {
        // Needs curTrig, so it comes before the clearing; the rails are then read from the angles
        // this last turn leaves.
        FollowCart();
        curTrig = null;
        RefreshIngnoredLines();
    }

    protected override void SetUsable(bool usable)
    {
        base.SetUsable(usable);
        triggerColliders.ForEach(box => box.IfAlive()?.Enabled = usable);
    }

    protected override void OnStart() => RefreshIngnoredLines();

    protected override void OnFrame()
    {
        if (minigameActive)
        {
            FollowCart();
            CheckEndMiniGame();
        }
    }

    private void FollowCart()
    {
        if (curTrig.IsAlive() && mainActionObject.IsAlive())
        {
            var (start, end) = (curTrig.StartPoint, curTrig.EndPoint);
            var onSection = MathematicFunctions.ProjectPointOnLineSegment(start, end, mainActionObject.Transform.Position);
            // With start and end 4 apart and the cart projected 1 from the start, the phase is
            // 0.25.
            curTrig.Refresh(Scalar.InverseLerp(0f, Vector3.Distance(start, end), Vector3.Distance(start, onSection)));
        }
    }

    private void RefreshIngnoredLines()
    {
        // The states only close rails here, so without this step those closed at an earlier angle
        // would stay closed.
        MultiLinearGraph.IfAlive()?.MakeAllNotIgnore();
        foreach (var wheel in wheels)
        {
            if (wheel.wheelTransform.IsAlive())
            {
                // Rounding absorbs small errors and the remainder folds a full turn: 359.7 becomes
                // 360, then 0. An angle without a state, such as one between two stops, closes
                // nothing.
                var angle = Scalar.RoundToInt(wheel.wheelTransform.LocalEulerAngles.Z) % 360;
                wheel.allStates.Find(state => state.zAngle == angle)?.inActiveLines.ForEach(line => line?.lineIgnored = true);
            }
        }
    }

    /// <summary>A turntable.</summary>
    public sealed class Wheel
    {
        public Transform? wheelTransform;
        public List<WheelState> allStates = [];
    }

    /// <summary>The rails that are closed while a turntable stands at a whole angle from 0 to 359.</summary>
    public sealed class WheelState
    {
        public float zAngle;
        public List<MultilinearLine?> activeLines = [];
        public List<MultilinearLine?> inActiveLines = [];
    }
}
