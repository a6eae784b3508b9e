using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Cutscenes;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Animation;
using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A cutscene: the camera flies through a room while lines are spoken with subtitles. Holding the pointer down skips it.</summary>
public sealed class Footage
{
    private const string EndSignal = "cutsceneEnd";
    private const int MirasPitch = 195;

    private readonly SceneObject _instance;
    private readonly BindingResolver _resolver;
    private readonly TimelineAsset _timeline;
    private readonly DialogueSubtitlesTrack _subtitles = new();
    private readonly BoundTrack _voice = new();

    /// <param name="room">The shots are in its space.</param>
    /// <param name="name">Of its stage.</param>
    /// <param name="then">Where the player stands afterwards. End with that stage's view, and the cut is not seen.</param>
    /// <param name="shots">The camera eases from each to the next.</param>
    public Footage(Room room, string name, Stage then, params (float Time, Vector3 Eye, Vector3 LookAt)[] shots)
    {
        var holder = room.Root.Child(name);
        var (eye, aim) = (holder.Child("Eye", shots[0].Eye), holder.Child("Aim", shots[0].LookAt));
        _instance = holder.Child("Instance");
        Flight = (_instance.Child("Eye", shots[0].Eye), _instance.Child("Aim", shots[0].LookAt));
        Flight.Eye.AddComponent<CameraSourceCutscene>();
        Flight.Aim.AddComponent<CameraTargetCutScene>();
        _instance.AddComponent<Animator>();
        _resolver = _instance.AddComponent<BindingResolver>();

        var seconds = shots[^1].Time;
        var flight = Clips.Of(seconds).Move("Eye", [.. shots.Select(shot => (shot.Time, shot.Eye))]).Move("Aim", [.. shots.Select(shot => (shot.Time, shot.LookAt))]);
        var ending = new CustomEventTrack { Clips = [new() { Start = seconds, Asset = new CustomEventAsset { key = EndSignal } }] };
        _timeline = new TimelineAsset { Address = $"cutscenes/{holder.Scene?.Key}-{name}", Tracks = [_subtitles, ending] };
        Bind(new BoundTrack { Clips = [new() { Duration = seconds, Asset = new MotionClip { Clip = flight } }] }, _instance.AddComponent<AnimatorBindingIdentifiable>());
        Bind(_voice, Speech.Voice(_instance.Child("Voice")).SceneObject.AddComponent<AudioSourceBindingIdentifiable>());

        // The controller loads it by its address; being named here as well gets it baked.
        _instance.Add(new TimelinePlayer { Timeline = _timeline });
        var controller = holder.Add(new CutsceneController
        {
            CutsceneDescriptor = new CutsceneDescriptorSO { DefaultTimeline = _timeline.Address, StopAudioMusic = false, AddMoreTimeToScheduleMusic = false },
            cameraSource = eye.Transform,
            cameraTarget = aim.Transform,
        });

        Stage = room.Stage(name, shots[0].Eye, shots[0].LookAt, Viewing.Following(eye, aim, blend: 0f), then.Node.StageFOV).NotResumed();
        Stage.Connect(then, Route.Cut);
        then.Connect(Stage, Route.Cut);
        Stage.OnEnter.Then(new Cutscene { cutsceneController = controller.Id() }).AllowSkipping(EndSignal);
        Ended = Stage.When(EndSignal).EndSkipping().Then(new Cutscene { operation = Cutscene.CutsceneOperationEnum.Stop, cutsceneController = controller.Id() }).GoTo(then);
    }

    /// <summary>What the cutscene's camera follows; <see cref="Flight"/> unless a graph binds it to other points.</summary>
    public BindingResolver Resolver => _resolver;

    /// <summary>The points that the shots move, and the camera follows at first.</summary>
    public (SceneObject Eye, SceneObject Aim) Flight { get; }

    /// <summary>Going there plays it.</summary>
    public Stage Stage { get; }

    /// <summary>When it has been watched or skipped.</summary>
    public Chain Ended { get; }

    public Footage Says(float at, float seconds, string english, string czech)
    {
        _subtitles.Clips.Add(new TimelineClip { Start = at, Duration = seconds, Asset = new DialogueSubtitlesAsset { key = Texts.Of(english, czech) } });
        _voice.Clips.Add(new TimelineClip { Start = at, Duration = seconds, Asset = new SoundClip { Clip = Sounds.Murmur(MathF.Floor(seconds), MirasPitch).Clip } });
        return this;
    }

    /// <summary>A thing that is seen only for that stretch of the cutscene.</summary>
    public Footage Shows(string name, Shape shape, Vector3 place, float at, float seconds)
    {
        Bind(new ActivationTrack { Clips = [new() { Start = at, Duration = seconds, Asset = new ActivationClip() }] },
            _instance.Moving(name, shape, place).AddComponent<GameObjectBindingIdentifiable>());
        return this;
    }

    private void Bind(BoundTrack track, BaseBindingIdentifiable target)
    {
        _timeline.Tracks.Add(track);
        _resolver.BindingsForEveryTrack.Add(target.BindingID = new BindingIDSO { guid = $"track {_timeline.Tracks.Count}" });
    }
}
