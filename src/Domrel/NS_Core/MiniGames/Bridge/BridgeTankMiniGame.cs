using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Animation;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A tank whose water lifts a bridge against its weight. Once the vane is set, entering fills the tank and leaving empties it.
/// </summary>
public sealed class BridgeTankMiniGame : BaseMiniGame
{
    public const string FillDoneSignal = "FillDone";
    public const string OutFillDoneSignal = "OutFillDone";

    private const string BridgeState = "DuringThird";
    private const int BaseLayer = 0;
    private static readonly ShaderId Opacity = "_Opacity";

    public ValueNode? MoveAdjustmentVane;
    public Animator? bridgeAnimator;

    /// <summary>On while the water moves, for the remarks about the bridge.</summary>
    public Collider? qrtColliderBridge;
    public Collider? colliderBridgeToTop;
    public Collider? colliderToStairs;

    /// <summary>From the bridge's position to that of its animation.</summary>
    public Curve modificationCurve = Curve.Linear();

    /// <summary>The bridge's position from which the filling asks whether the puzzle is done.</summary>
    public float phaseToShowBridge = 0.3f;

    public Transform? waterLevel;
    public Transform? waterLevelFull;
    public Transform? waterLevelEmpty;
    public BoxCollider? waterLevelBoxCollider;
    public Renderer? waterLevelRenderer;
    public Curve opacityCurveByAmoutOfWater = Curve.Linear();

    // All per second: the bridge's speed up with a full tank and down by its weight, and the water's.
    public float waterForceWhenFull = 0.5f;
    public float bridgeConstantForce = 0.25f;
    public float waterFillSpeed = 0.2f;
    public float waterEmptingSpeed = 15f;

    private float waterAmountInTank;
    private float bridgePosition;

    public float WaterAmountInTank
    {
        get => waterAmountInTank;
        set => waterAmountInTank = Scalar.Clamp01(value);
    }

    public float BridgePosition
    {
        get => bridgePosition;
        set => bridgePosition = Scalar.Clamp01(value);
    }

    private bool VaneIsSet => ValueNode.IsSet(MoveAdjustmentVane);

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        if (VaneIsSet)
        {
            StopAllRoutines();
            StartRoutine(Fill());
        }
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        if (VaneIsSet)
        {
            StopAllRoutines();
            StartRoutine(Empty());
        }
    }

    public override bool IsMiniGameFinished() => correctStageUsage();

    /// <summary>Shows the bridge raised on a full tank.</summary>
    public void initBridge()
    {
        (WaterAmountInTank, BridgePosition) = (1f, 1f);
        UpdateGraphics();
    }

    protected override void OnStart() => UpdateGraphics();

    private void UpdateGraphics()
    {
        UpdateBridge();
        UpdateWater();
    }

    private void UpdateBridge() => bridgeAnimator.IfAlive()?.Play(BridgeState, BaseLayer, modificationCurve.Evaluate(bridgePosition));

    private void UpdateWater()
    {
        if (waterLevel.IsAlive() && waterLevelEmpty.IsAlive() && waterLevelFull.IsAlive())
        {
            waterLevel.Position = Vector3.LerpClamped(waterLevelEmpty.Position, waterLevelFull.Position, waterAmountInTank);
            waterLevel.LocalScale = Vector3.LerpClamped(waterLevelEmpty.LocalScale, waterLevelFull.LocalScale, waterAmountInTank);
        }

        waterLevelBoxCollider.IfAlive()?.Enabled = waterAmountInTank > 0f;
        waterLevelRenderer.IfAlive()?.Materials.ElementAtOrDefault(0).IfAlive()
            ?.SetFloat(Opacity, opacityCurveByAmoutOfWater.Evaluate(waterAmountInTank));
    }

    // The water pushes the bridge up by its amount, and its weight pulls it down all the time.
    private void MoveBridge(float seconds) =>
        BridgePosition = bridgePosition + (seconds * (waterAmountInTank * waterForceWhenFull)) - (seconds * bridgeConstantForce);

    private void SetColliders(bool moving, bool up, bool down)
    {
        qrtColliderBridge.IfAlive()?.Enabled = moving;
        colliderBridgeToTop.IfAlive()?.Enabled = up;
        colliderToStairs.IfAlive()?.Enabled = down;
    }

    private IEnumerator<Wait> Fill()
    {
        SetColliders(moving: true, up: false, down: false);
        while (bridgePosition < 1f)
        {
            SetColliders(moving: true, up: false, down: false);
            WaterAmountInTank += Time.Delta * waterFillSpeed;
            UpdateWater();
            MoveBridge(Time.Delta);
            if (bridgePosition >= phaseToShowBridge)
            {
                CheckEndMiniGame();
            }

            UpdateBridge();
            yield return Wait.EndOfFrame;
        }

        BridgePosition = 1f;
        SetColliders(moving: false, up: true, down: false);
        sendCustomSignal(FillDoneSignal, outOfCurrentStage: true);
    }

    private IEnumerator<Wait> Empty()
    {
        SetColliders(moving: true, up: false, down: false);
        while (bridgePosition > 0f || waterAmountInTank > 0f)
        {
            SetColliders(moving: true, up: false, down: false);
            WaterAmountInTank -= Time.Delta * waterEmptingSpeed;
            UpdateWater();
            MoveBridge(Time.Delta);
            UpdateBridge();
            yield return Wait.EndOfFrame;
        }

        (BridgePosition, WaterAmountInTank) = (0f, 0f);
        SetColliders(moving: false, up: false, down: true);
        sendCustomSignal(OutFillDoneSignal, outOfCurrentStage: true);
    }
}
