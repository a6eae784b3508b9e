/*
 * Finds the view of each frame in two steps and puts the camera there. OnFrame takes it from the
 * running transition, or lets inertia act on the camera module; OnLateFrame, outside a transition,
 * asks the module for the next view, applies a new field of view and calls Show. Show writes the
 * plain view to two marker objects and the zoomed, bumped one to the camera. ActualView reads the
 * markers back for the module's next step, so zoom and bump do not build up in the eye and target
 * points. Init must run first, as it creates the markers and finds the camera.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Audio;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Owns the game camera, and places it after all other work of the frame.</summary>
[HookOrder(GameHookOrder.Camera)]
public sealed partial class CameraManager : MonoSingleton<CameraManager>
{
    [NotStored]
    public Camera? gameCamera;

    /// <summary>Heard when a double click finds nothing with a view of its own.</summary>
    public AudioItemID? nothingThereAudioItemID;

    private BoxCollider? planeFitterBoxCollider;
    private StageManager? _stages;
    private float fieldOfView;
    private float nearClipPlane;
    private float farClipPlane;

    // This frame's view before zoom and bump, and the field of view that came with it.
    private CameraView _view = CameraView.Origin;
    /// <summary>
    /// Written by the transition or the module; OnLateFrame ignores a value of 0 or less.
    /// </summary>
    private float fov = BaseCameraModule.UnchangedFov;

    public Camera? GameCamera => gameCamera.IfAlive();

    private AudioSource? cameraMovementAudioSource;
    private SceneObject? CameraSourceActual;
    private SceneObject? CameraTargetActual;
    private bool ARGB32TEXFORMATRENDERTEXSupported;

    public AudioSource? CameraMovementAudioSource => cameraMovementAudioSource;

    /// <summary>This frame's eye point, before zoom and bump.</summary>
    public Vector3 CameraSource => _view.Source;

    /// <summary>This frame's look-at point, before zoom and bump.</summary>
    public Vector3 CameraTarget => _view.Target;

    public Vector3 VectorUp => _view.Up;

    /// <summary>The marker of the eye, without zoom and bump. The camera module smooths from the two markers.</summary>
    public Transform? CameraSourceActualT => CameraSourceActual?.Transform;

    public Transform? CameraTargetActualT => CameraTargetActual?.Transform;

    public Vector3 CameraSourceActualWPosition => CameraSourceActualT?.Position ?? default;

    public Vector3 CameraTargetActualWPosition => CameraTargetActualT?.Position ?? default;

    public Vector3 CameraUpAdditionalPointActualWPosition => GameCamera?.Transform is { } eye ? eye.Position + eye.Up : Vector3.Up;

    /// <summary>
    /// The points come from the markers, but the up direction is the camera's own, as no marker
    /// holds one.
    /// </summary>
    public CameraView ActualView => new(CameraSourceActualWPosition, CameraTargetActualWPosition, GameCamera?.Transform.Up ?? Vector3.Up);

    public BaseCameraModule? StageCameraModule { get; private set; }

    public BaseTransitionModule? TransitionModule { get; private set; }

    public float FieldOfView { get => fieldOfView; set => SetLens(ref fieldOfView, value); }

    public float NearClipPlane { get => nearClipPlane; set => SetLens(ref nearClipPlane, value); }

    public float FarClipPlane { get => farClipPlane; set => SetLens(ref farClipPlane, value); }

    private bool InTransition => _stages?.InTransition == true;

    /// <summary>
    /// Negative in a reversed transition, so the same module plays backwards: a frame of 0.02 s
    /// steps by -0.02.
    /// </summary>
    private float TransitionStep => _stages?.TransitionReversed == true ? -Time.Delta : Time.Delta;

    private static PowersManager? Powers => PowersManager.Instance(suppressError: true);

    /// <summary>A scene without a main camera still gets the fade.</summary>
    public override void Init()
    {
        base.Init();
        // Must come before ListenForZoom, which subscribes to the stage manager found here.
        _stages = StageManager.Instance(suppressError: true);
        ListenForZoom();
        Screen.Resized += FitToScreen;
        CameraSourceActual = SceneObject.CreateChild(nameof(CameraSourceActual));
        CameraTargetActual = SceneObject.CreateChild(nameof(CameraTargetActual));
        CreateFade();
        gameCamera = SceneManager.FindWithTag(Tags.MAIN_CAMERA_TAG)?.GetComponent<Camera>();
        if (gameCamera is { } camera)
        {
            SetUp(camera);
        }
    }

    public void SetCameraModule(BaseCameraModule? module)
    {
        StageCameraModule = module;
        module?.InitWhenEntered();
    }

    public void SetTransitionModule(BaseTransitionModule? module) => TransitionModule = module;

    public void InstantTransitionToCurrentModuleWithValues(Vector2 values)
    {
        // Inertia left over from a drag would push the new values on. Show also moves the markers,
        // so the module's next step starts from this view instead of gliding over from the old
        // one.
        EndInertia();
        if (StageCameraModule is { } module)
        {
            module.InternalModuleValues = values;
            _view = module.GetCameraPositionsBasedOnCurrentValues();
            Show(_view);
        }
    }

    public Vector2 getModuleVector2Values(Transform source, Transform target) => StageCameraModule?.InversCalc(source, target) ?? default;

    /// <summary>The box that catches look-around drags fills the view, half-way to the far plane.</summary>
    public void refreshPlaneFitter()
    {
        if (GameCamera is { } camera && planeFitterBoxCollider is { } box)
        {
            // At half the far distance the full height is 2 * (far / 2) * tan(half angle), which
            // shortens to this. A far plane of 100 and a field of view of 60 degrees give about
            // 57.7, and an aspect of 1.5 a width of about 86.6.
            var height = camera.FarPlane * MathF.Tan(camera.FieldOfView / 2f * Scalar.DegreesToRadians);
            (box.Transform.LocalPosition, box.Transform.LocalRotation) = (Vector3.Forward * camera.FarPlane / 2f, Quaternion.Identity);
            box.Size = new Vector3(height * camera.Aspect, height, 1f);
        }
    }

    protected override void OnFrame()
    {
        RefreshOtherWorldCamera();
        if (Time.Delta <= 0f)
        {
            return;
        }

        if (InTransition)
        {
            EndInertia();
            // Without a transition module the last view stays, and so does the last field of view.
            _view = TransitionModule?.UpdateTransition(TransitionStep, out fov) ?? _view;
        }
        else if (!cameraLookAround && inertiaElapsedTime < inertiaTiming && StageCameraModule is { } module)
        {
            StepInertia(module);
        }
    }

    /// <summary>Places the camera again, for what has moved since its place in this frame was found.</summary>
    public void RefreshCameraPlacement() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0f || _stages?.GetCurrentStageControl() is not { } stage)
        {
            return;
        }

        StepPostProcessBlend();
        // In a transition OnFrame has already set the view, and a module step would overwrite it.
        // Without a module the last view is shown again.
        if (!InTransition && StageCameraModule is { } module)
        {
            _view = module.ExecuteNextStep(Time.Delta, ActualView, module.GetCameraPositionsBasedOnCurrentValues(), out fov);
        }

        // The comparison spares both cameras and the drag box a needless update in frames where
        // the lens stays the same.
        if (fov > 0f && fov != fieldOfView)
        {
            FieldOfView = fov;
        }

        DomrelPostEffect?.DOF_FocalPoint = FocalPoint.Transform.Position;
        Show(Zoomed(stage), cameraBumpOffset);
        // Comes after Show, when the game camera has its place for this frame.
        FollowWithOtherWorldCamera();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        portalRenderTexture?.Destroy();
        // The screen's event is static and would keep this manager referenced, and called, after
        // its scene is gone.
        Screen.Resized -= FitToScreen;
        StopListeningForZoom();
    }

    /// <summary>
    /// The lens fields are copied from the scene's camera because SetLens writes all three at once:
    /// were they still 0, setting the far plane alone would also give the camera a field of view of
    /// 0.
    /// </summary>
    private void SetUp(Camera camera)
    {
        var holder = camera.SceneObject;
        var output = AudioMixerManager.Instance(suppressError: true)?.soundEffectsMixerGroup;
        cameraMovementAudioSource = holder.Add(new AudioSource { Volume = 0f, Loops = true, PlaysOnActivation = false, Output = output });
        ARGB32TEXFORMATRENDERTEXSupported = Graphics.SupportsRgbaRenderTextures;
        (DomrelPostEffect, DomrelEffect) = (holder.GetComponent<TheDomrelPostEffect>(), holder.GetComponent<TheDomrelEffect>());
        (fieldOfView, nearClipPlane, farClipPlane) = (camera.FieldOfView, camera.NearPlane, camera.FarPlane);

        var catcher = holder.CreateChild("Camera plane fitter").OnLayer(Layers.CAMERA_PLANE_FITTER);
        planeFitterBoxCollider = catcher.Add(new BoxCollider { IsTrigger = true });
        catcher.AddComponent<CameraDragHandler>();
        catcher.AddComponent<DoubleClickOnNothing>();

        CreateOtherWorldCamera(camera);
        // Last, because refreshPlaneFitter does nothing until the box exists.
        FitToScreen();
    }

    private void FitToScreen()
    {
        refreshPlaneFitter();
        changeTextureScale();
    }

    /// <summary>
    /// The field is stored before the loop reads it back, so both cameras get the new value along
    /// with the two unchanged ones. The drag box is refitted because its size depends on the field
    /// of view and the far plane.
    /// </summary>
    private void SetLens(ref float setting, float value)
    {
        setting = value;
        foreach (var camera in (ReadOnlySpan<Camera?>)[GameCamera, OtherWorldCamera])
        {
            if (camera is not null)
            {
                (camera.FieldOfView, camera.NearPlane, camera.FarPlane) = (fieldOfView, nearClipPlane, farClipPlane);
            }
        }

        refreshPlaneFitter();
    }

    // The markers take the view as the module gave it; only the camera is zoomed and bumped.
    private void Show(CameraView shown, Vector3 offset = default)
    {
        CameraSourceActualT?.Position = _view.Source;
        CameraTargetActualT?.Position = _view.Target;
        // The offset moves the eye but not the target, so a bump also turns the camera slightly to
        // keep the target in its centre.
        var eye = shown.Source + offset;
        GameCamera?.Transform.SetPose(eye, Quaternion.LookRotation(shown.Target - eye, shown.Up));
    }
}
