/*
 * Starts and stops a take recorder together with a timeline, so that a performance is captured
 * against a chosen stretch of a cutscene. Record toggles between StartRecording and StopRecording,
 * and OnFrame can end the take by itself at the end frame. Each frame also copies the cutscene's
 * camera markers, found in OnEnable, onto this component's own two, and hands the performer's
 * transform to the recorder.
 */
using Qrv.Domrel.Core.Cutscenes;
using Qrv.Engine.Timeline;
using Qrv.Services;

/// <summary>Plays a stretch of a cutscene while a performance is recorded against it.</summary>
public sealed class FaceCaptureMain : Component
{
    private const float FramesPerSecond = 30f;

    public Transform? cameraSource;
    public Transform? cameraTarget;
    public SceneObject? insertCameraPrefab;
    public CutsceneDescriptorSO? cutsceneDescriptor;
    public SceneObject? cutsceneRoot;
    public TimelinePlayer? director;
    public BindingResolver? bindingResolver;
    public Transform? performer;
    public int startRecordingFrame;
    public int endRecordingFrame;
    public bool automaticTurnOffRecording;
    public Vector3 rotationSpawnCompesation = new(-90f, 0f, 0f);

    /// <summary>
    /// Looked up only in OnEnable, so a cutsceneRoot assigned later is not followed until the
    /// component is enabled again.
    /// </summary>
    private Transform? cameraSourceFromCutscene;
    private Transform? cameraTargetFromCutscene;

    public TakeRecorder faceTakeRecorder { get; } = new();

    public void StartRecording()
    {
        Logging.Log("Star recording");
        faceTakeRecorder.Start();
        // The timeline counts in seconds: start frame 90 at 30 frames per second begins at 3 s.
        // The time is set before Play so that playback starts from there.
        director?.InitialTime = startRecordingFrame / FramesPerSecond;
        director?.Play();
    }

    public void StopRecording()
    {
        faceTakeRecorder.Stop();
        Logging.Log("Stop recording");
        director?.Stop();
    }

    public void Record()
    {
        if (faceTakeRecorder.IsRecording)
        {
            StopRecording();
        }
        else
        {
            StartRecording();
        }
    }

    public Color GetRecordButtonColor() => faceTakeRecorder.IsRecording ? new Color(1f, 0f, 0f) : new Color(0.5f, 0.5f, 0.5f);

    public void InstantiateInsertCamera() => insertCameraPrefab?.Instantiate();

    /// <summary>
    /// The search reaches the whole subtree, so the Parent test narrows it to direct children and
    /// also leaves out this object itself.
    /// </summary>
    public void DeleteChildren() => GetComponentsInChildren<Transform>(includeInactive: true)
        .FindAll(child => child.Parent == Transform).ForEach(child => child.SceneObject.Destroy());

    /// <summary>A capture needs no preparing.</summary>
    public void Prepare()
    {
    }

    public void PrepareNewCutscene() => Prepare();

    protected override void OnEnable()
    {
        cameraSourceFromCutscene = cutsceneRoot?.GetComponentInChildren<CameraSourceCutscene>()?.Transform;
        cameraTargetFromCutscene = cutsceneRoot?.GetComponentInChildren<CameraTargetCutScene>()?.Transform;
    }

    protected override void OnFrame()
    {
        Follow(cameraSource, cameraSourceFromCutscene);
        Follow(cameraTarget, cameraTargetFromCutscene);
        // Called in every frame, whether or not a take is running; without a live performer this
        // component's own transform is sampled.
        faceTakeRecorder.Sample(performer.IfAlive() ?? Transform);
        // End frame 150 stops the take once the timeline reaches 5 s. Without a director the
        // comparison with null is false, and the take runs until it is stopped by hand.
        if (faceTakeRecorder.IsRecording && automaticTurnOffRecording && director?.Time >= endRecordingFrame / FramesPerSecond)
        {
            StopRecording();
        }
    }

    private static void Follow(Transform? follower, Transform? leader)
    {
        if (follower.IsAlive() && leader.IsAlive())
        {
            (follower.Position, follower.Rotation) = (leader.Position, leader.Rotation);
        }
    }
}
