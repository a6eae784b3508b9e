using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.Particles;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A crossbow on a mount that aims wherever the player looks. Spanned and with its magazine in, each pull of the lever looses an
/// arrow; what it hits answers when the arrow arrives, and tells the graph by a signal. The graph decides what that solves.
/// </summary>
public sealed partial class CrossBowMiniGame : WorkedMiniGame, IEndSnappingHandlerActionObject, IEnterTriggerZoneHandleActionObject,
    IInitializePotentialDragHandlerActionObject, IStartSnappingHandlerActionObject, IExitTriggerZoneHandleActionObject
{
    public const int MAX_ARROWS = 10;
    public const string NotLoadedSignal = "Qrt_NOT_LOADED";
    public const string NoArrowsSignal = "Qrt_NOT_ARROWS";
    public const string LoadedSignal = "LOADED_CROSSBOW";
    public const string LastShotSignal = "LAST_SHOT";
    public const string ShotState = "DuringSecond";
    public const string LastShotState = "DuringThird";

    private const float MagazineStep = 5f;
    private const float CounterStep = 45f;

    // The aiming marker looks along the arrow's line; the bow's own model faces the other way.
    private const float BackToFront = 180f;

    public SnapNormalRotationActionObject? mainLever;
    public SnapNormalRotationActionObject? leverToLoad;
    public ValueNode? crossBowLoaded;
    public ValueNode? magazinePlaced;
    public Transform? crossBowVerticalAxis;
    public Transform? crossBowHorizontalAxis;
    public Transform? tmpPoint;
    /// <summary>By default, the point at which the camera looks.</summary>
    public Transform? zoomPoint;
    public bool refreshAOLever = true;
    public Animator? crosbowAnimator;
    public Transform? crossbowCounter;
    public Transform? crossbowMagazineHelper;
    public List<SceneObject?> arrows = [];
    public float durationCrossbowMagazine = 0.2f;
    public Curve phaseCurveCrossBowMagazine = Curve.Linear();
    public float durationCrossbowLock = 0.3f;
    public Curve phaseCurveCrossBowLock = Curve.Linear();
    public List<Collider?> enviromentHitColliders = [];
    public float shootingSpeedMS = 10f;
    public Curve speedCurve = Curve.Linear();
    public float destroyTimeArrowSeconds = 3f;
    public Transform? prefabArrow;
    public Transform? parentArrowInstancePosRot;
    public Transform? prentArrowOutOfCrossbow;

    /// <summary>Degrees added to the vertical aim.</summary>
    public float offsetCircle = 1f;

    public List<Collider?> canalNodeGrides = [];
    public List<Collider?> bellDrop = [];
    public Collider? bell;
    public RigidBody? bellRb;
    public float powerBellTorque = 5f;
    public Collider? targetDisc;
    public List<SceneObject?> wineJugsPresent = [];
    public bool spoutIsReady = true;
    public ParticleSystem? particleHit;
    public List<WineJug> wineJugs = [];
    public AudioItemID? normalShoot;
    public AudioItemID? lastShoot;
    public AudioItemID? hitBell;
    public AudioItemID? hitBarell;

    private int countShootedJugs;
    private int indexOfArrow = 1;
    private bool enableMiniGame;

    public int CountShootedJugs => countShootedJugs;

    /// <summary>The number of the next arrow, from 1.</summary>
    public int IndexOfArrow => indexOfArrow;

    protected override IEnumerable<BaseActionObject?> Handles => [mainLever];

    /// <summary>The graph judges the hits; the puzzle never runs the test itself.</summary>
    public override bool IsMiniGameFinished() => correctStageUsage();

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        if (tmpPoint.IsAlive() && CameraManager.Instance(suppressError: true)?.CameraSourceActualT is { } eye)
        {
            tmpPoint.SetParent(eye);
            tmpPoint.Reset();
        }

        enableMiniGame = true;
        SetEnvironment();
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        enableMiniGame = false;
        SetEnvironment();
    }

    /// <summary>Takes the next jug off the shelf, and counts it.</summary>
    public void addShotWineJuge()
    {
        if (wineJugsPresent.Find(jug => jug.IsAlive() && jug.ActiveSelf) is { } jug)
        {
            jug.SetActive(false);
            countShootedJugs++;
        }
    }

    public void setSpoutReady(bool enable) => spoutIsReady = enable;

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        refreshAOLever = false;
        CameraManager.Instance(suppressError: true)?.stopCameraMove();
    }

    public void OnStartSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => LockEverything();

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        refreshAOLever = true;
        UnlockEverything();
    }

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (currentAO == mainLever)
        {
            if (crossBowLoaded?.Value > 0f && magazinePlaced?.Value > 0f)
            {
                Fire();
            }
            else
            {
                mainLever.deactivateAO(false, false, true, false);
                sendCustomSignal(crossBowLoaded?.Value > 0f ? NoArrowsSignal : NotLoadedSignal);
            }
        }
        else if (currentAO == leverToLoad)
        {
            sendCustomSignal(LoadedSignal, outOfCurrentStage: true);
        }
    }

    public void OnExitTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
    }

    protected override void OnLateFrame()
    {
        if (!enableMiniGame || !tmpPoint.IsAlive())
        {
            return;
        }

        // With no point of its own it looks where the camera does: the eye marker carries no rotation.
        if ((zoomPoint.IsAlive() ? zoomPoint : CameraManager.Instance(suppressError: true)?.CameraTargetActualT) is { } looked)
        {
            tmpPoint.LookAt(looked.Position);
        }

        var aim = tmpPoint.EulerAngles;
        if (crossBowHorizontalAxis.IsAlive())
        {
            var own = crossBowHorizontalAxis.EulerAngles;
            crossBowHorizontalAxis.Rotation = Quaternion.Euler(own.X, aim.Y + BackToFront, own.Z);
        }

        if (crossBowVerticalAxis.IsAlive())
        {
            var own = crossBowVerticalAxis.EulerAngles;
            crossBowVerticalAxis.Rotation = Quaternion.Euler(own.X, own.Y, offsetCircle - aim.X);
        }

        CameraManager.Instance(suppressError: true)?.RefreshCameraPlacement();
        if (refreshAOLever)
        {
            mainLever.IfAlive()?.hardInitAO();
        }
    }

    // Whether the room's surfaces stop arrows follows the puzzle's own switch.
    private void SetEnvironment() => enviromentHitColliders.ForEach(collider => collider.IfAlive()?.Enabled = Enabled);

    private void Fire()
    {
        arrows.ElementAtOrDefault(indexOfArrow - 1).IfAlive()?.SetActive(false);
        Shoot();
        if (indexOfArrow == MAX_ARROWS)
        {
            Play(lastShoot);
            crosbowAnimator.IfAlive()?.Play(LastShotState, 0, 0f);
            sendCustomSignal(LastShotSignal);
            mainLever.IfAlive()?.deactivateAO(false, false, true, false);
            indexOfArrow = 1;
        }
        else
        {
            Play(normalShoot);
            crosbowAnimator.IfAlive()?.Play(ShotState, 0, 0f);
            indexOfArrow++;
        }

        Motions?.rotationCustom(crossbowMagazineHelper, durationCrossbowMagazine, phaseCurveCrossBowMagazine, rotationAngleY: MagazineStep,
            oppositeY: true, worldRotation: false);
        Motions?.rotationCustom(
            crossbowCounter, durationCrossbowLock, phaseCurveCrossBowLock, rotationAngleY: CounterStep, oppositeY: true, worldRotation: false);
    }

    /// <summary>A jug that an arrow can break.</summary>
    public sealed class WineJug
    {
        public Collider? hitCollider;
        public Animator? animWig;

        /// <summary>The broken jug, shown on a hit.</summary>
        public Transform? activateTransform;

        public ValueNode? barelValueNode;
    }
}
