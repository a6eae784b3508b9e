/*
 * Places a letter before the camera and moves it along its own up axis by a phase from 0 to 1.
 * ShowWorldScroll fixes the base position, subscribes to the input managers and locks most
 * controls; HideWorldScroll undoes the subscriptions and the lock through GiveBackControl, as does
 * destruction. In between, OnFrame handles touch, mouse and the held button, while the right stick
 * arrives by event. These routes change CurrentPhase, and RefreshPositionBasedOnCurrentPhase turns
 * it into a position.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A letter that is held up in front of the camera, and slid up and down to be read. Graphs show and hide it by name.</summary>
public sealed class WorldOpenLetter : IdentifiableComponent
{
    private const float StickPhasePerSecond = 0.01f;

    public float distanceFromCamera = 0.2f;

    /// <summary>Along the letter's up axis, at phase 1.</summary>
    public float phaseStart_YOffset = 0.04f;

    /// <summary>At phase 0, where reading begins.</summary>
    public float phaseEnd_TOffset = -0.04f;

    /// <summary>The change of phase for a drag over the whole height of the screen.</summary>
    public float heightEqualsThisMuchPhase = 3f;

    /// <summary>The power can be used while it is shown.</summary>
    public bool allowUseOfOculus;

    private float currentPhase;
    private Vector2 currentScreenPosition;
    private Vector2 lastScreenPosition;
    private Vector3 worldLetterBasePosition;
    private Vector3 worldLetterVectorUp;
    private bool refreshCameraByHoldingA;
    private ControlLock _lock;
    private ControllerManager? _controller;
    private GlobalInputManager? _input;

    public bool IsShown { get; private set; }

    public float CurrentPhase { get => currentPhase; set => currentPhase = Scalar.Clamp01(value); }

    public Vector2 DeltaScreenPosition => currentScreenPosition - lastScreenPosition;

    /// <summary>
    /// The flags to lock: everything except the pause menu, and except powers where the letter
    /// allows them.
    /// </summary>
    public GameControlingFlagsEnum ResolveFlags =>
        ~(GameControlingFlagsEnum.PauseMenuAccess | (allowUseOfOculus ? GameControlingFlagsEnum.UsePowers : 0));

    /// <summary>
    /// The first touch takes precedence over the mouse.
    /// </summary>
    private static Vector2 PointerPosition => Touchscreen.Touches is [var touch, ..] ? touch.Position : Mouse.Position;

    private static CameraManager? View => CameraManager.Instance(suppressError: true);

    public void ShowWorldScroll()
    {
        // A second call while shown would subscribe the handlers twice and take another lock.
        // Without a camera there is nowhere to put the letter, so nothing is changed.
        if (IsShown || View?.gameCamera.IfAlive()?.Transform is not { } eye)
        {
            return;
        }

        IsShown = true;
        InitDelta();
        PowersManager.Instance(suppressError: true)?.enabledPower(false);
        SceneObject.SetActive(true);
        View.cameraUpdateInScroll = true;
        (_controller, _input) = (ControllerManager.Instance(suppressError: true), GlobalInputManager.Instance(suppressError: true));
        _controller?.AnalogStickRChanged += WorldOpenLetter_AnalogStickRChanged;
        _input?.ClickedDown += WorldOpenLetter_ClickedDown;
        _input?.ClickedUp += WorldOpenLetter_ClickedUp;
        Transform.Position = eye.Position + eye.Forward * distanceFromCamera;
        // Turned against the camera's view. The position and up axis are stored right after this,
        // so later moves are offsets from a fixed base and do not add up.
        Transform.Rotation = Quaternion.LookRotation(-eye.Forward, eye.Up);
        (worldLetterBasePosition, worldLetterVectorUp, currentPhase) = (Transform.Position, Transform.Up, 0f);
        RefreshPositionBasedOnCurrentPhase();
        GeneralSoundsManager.Play(static sounds => sounds.Letter_Open);
        _lock = ControlLock.Take(ResolveFlags);
    }

    public void HideWorldScroll()
    {
        if (IsShown)
        {
            View?.cameraUpdateInScroll = false;
            GeneralSoundsManager.Play(static sounds => sounds.Letter_Close);
            GiveBackControl();
            SceneObject.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        InvokeRegister();
        DeactAfterReg();
    }

    protected override void OnFrame()
    {
        var touches = Touchscreen.Touches;
        // A new press starts from its own position; otherwise the distance from the previous press
        // would count as a drag.
        if (touches is [{ Phase: TouchPhase.Began }] || Mouse.Left.WasPressed)
        {
            InitDelta();
        }

        // Two or more fingers alone do not move the letter, and the held button counts only
        // without a touch.
        if (touches.Count == 1 || Mouse.Left.IsHeld || (refreshCameraByHoldingA && touches.Count == 0))
        {
            RefreshPositioning();
        }
    }

    protected override void OnDestroy()
    {
        GiveBackControl();
        base.OnDestroy();
    }

    /// <summary>
    /// Unsubscribes from the very managers kept by ShowWorldScroll, not from whichever instances
    /// exist now.
    /// </summary>
    private void GiveBackControl()
    {
        (IsShown, refreshCameraByHoldingA) = (false, false);
        _controller?.AnalogStickRChanged -= WorldOpenLetter_AnalogStickRChanged;
        _input?.ClickedDown -= WorldOpenLetter_ClickedDown;
        _input?.ClickedUp -= WorldOpenLetter_ClickedUp;
        _lock.Release();
    }

    private void InitDelta() => currentScreenPosition = lastScreenPosition = PointerPosition;

    private void RefreshDelta() => (lastScreenPosition, currentScreenPosition) = (currentScreenPosition, PointerPosition);

    private void RefreshPositioning()
    {
        // Runs during a pause too, so that pointer movement made meanwhile is not applied in one
        // leap afterwards.
        RefreshDelta();
        if (!PauseManager.IsPaused)
        {
            var pixels = Touchscreen.Touches.Count > 0 || Mouse.Left.IsHeld ? DeltaScreenPosition.Y : _controller?.lastPointerDelta.Y ?? 0f;
            // A drag of 108 pixels on a screen 1080 high, at the default 3, adds 0.3. From phase 0
            // the offset then goes from -0.04 to -0.016.
            CurrentPhase += pixels * heightEqualsThisMuchPhase / Screen.Height;
            RefreshPositionBasedOnCurrentPhase();
        }
    }

    private void RefreshPositionBasedOnCurrentPhase() =>
        Transform.Position =
            worldLetterBasePosition + worldLetterVectorUp * Scalar.LerpClamped(phaseEnd_TOffset, phaseStart_YOffset, currentPhase);

    private void WorldOpenLetter_ClickedDown()
    {
        refreshCameraByHoldingA = true;
        InitDelta();
    }

    private void WorldOpenLetter_ClickedUp() => refreshCameraByHoldingA = false;

    private void WorldOpenLetter_AnalogStickRChanged(float x, float y)
    {
        var profile = ProfileManager.Instance(suppressError: true)?.CurrentProfile;
        // Even a setting of 0 leaves a factor of 0.5, so the stick keeps working; a setting of 0.5
        // gives 1.25.
        var sensitivity = (profile?.CamSensitivity ?? ProfileContainer.DEFAULT_CAM_SENSITIVITY) * 1.5f + 0.5f;
        var tilt = profile?.CamInvertAxeY == true ? y : -y;
        CurrentPhase += StickPhasePerSecond * heightEqualsThisMuchPhase * sensitivity * Time.Delta * tilt;
        RefreshPositionBasedOnCurrentPhase();
    }
}
