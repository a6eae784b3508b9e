using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Timeline;
using static Qrv.Domrel.Core.Graphs.Logic.AudibleSetParams;
using static Qrv.Domrel.Core.Graphs.Logic.DomrelVideoPlayerPlaybackControl;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A cinematograph and its screen. A reel is threaded, run, halted and run to its end; the curtains open for the show, and the
/// house organ is given its tune and its interval.
/// </summary>
internal sealed partial class ProjectorExhibit() : Exhibit("Projector")
{
    private const string ReelEnded = "reel ended";

    // Seconds that the house music waits after the interval is called, and how much longer the organist takes.
    private const float Interval = 20f;
    private const float Late = 10f;
    private const float Never = 1e9f;

    // Seconds of the flight to the screen and back, and when and how long the camera looks at the reel on the way.
    private const float ShowSeconds = 6f;
    private const float ReelAt = 2f;
    private const float ReelSeconds = 1.5f;

    // Degrees that a reel turns for each second of film.
    private const float ReelTurn = 240f;

    // The two rows of buttons at the panel's right: the film's above, the house's below.
    private const float LampHeight = 0.34f;
    private const float UpperRow = 0.36f;
    private const float Left = 0.35f;
    private const float Middle = 0.6f;
    private const float Right = 0.85f;

    public override void Build(Bay bay)
    {
        var panel = bay.Panel(height: PanelHeight);
        var (screen, curtains, opening) = BuildScreen(panel);
        var (reel, organ) = BuildProjector(bay);

        var player = screen.Add(new DomrelVideoPlayer { RenderMode = DomrelVideoRenderMode.MeshMaterialOverride, MuteAudio = false });
        bay.When(bay.LabelledButton(panel, "Thread", Left, UpperRow).Clicked).Then(new DomrelVideoPlayerSet
        {
            domrelVideoPlayerObjectID = screen.Id(),
            videoClip = Leader,
            renderMode = DomrelVideoRenderMode.MeshMaterialOverride,
            eventSignal = ReelEnded,
        }).Play(Sounds.Click, reel).Lights(bay, "threaded", panel, new Vector3(Left, UpperRow + LampHeight, 0f));

        bay.When(bay.LabelledButton(panel, "Run", Middle, UpperRow).Clicked)
            .Then(new AudibleSetParams { audibleObjectID = reel.Id(), operation = AudibleParam.OnRotationChange, value = true })
            .Then(new PlayModeRecorderRecord { objectID = reel.Id() })
            .Then(new DomrelVideoPlayerPlaybackControl { domrelVideoPlayerObjectID = screen.Id() })
            .Turn(reel, x: ReelTurn * LeaderSeconds, seconds: LeaderSeconds, curve: Curve.Linear());
        bay.When(bay.LabelledButton(panel, "Halt", Right, UpperRow).Clicked)
            .Then(new DomrelVideoPlayerPlaybackControl { domrelVideoPlayerObjectID = screen.Id(), domrelVideoPlayerPlaybackAction = VideoPlaybackActionEnum.Pause })
            .Then(new AudibleSetParams { audibleObjectID = reel.Id(), operation = AudibleParam.OnRotationChange, value = false })
            .Lights(bay, "halted", panel, new Vector3(Right, UpperRow + LampHeight, 0f));
        bay.When(ReelEnded).Lights(bay, "reelEnded", panel, new Vector3(Middle, UpperRow + LampHeight, 0f));

        // The show: the display goes, the edges come, the curtains part for as long as their clip lasts, and the camera flies to
        // the screen; on the way it looks down at the reel for a while.
        var film = Showing(bay, screen, reel);
        bay.When(bay.LabelledButton(panel, "Show", Left).Clicked)
            .Then(new CutsceneUI()).Then(new Director { director = curtains.Id() })
            .Then(new DelayAnimClipLength { animClip = opening }).Locking().GoTo(film.Stage);
        film.Ended.Then(new CutsceneUI { HiddenGameUI = false, ShowedCutsceneEdges = false })
            .Lights(bay, "curtainsOpen", panel, new Vector3(Left, LampHeight, 0f));

        bay.When(bay.LabelledButton(panel, "Tune", Middle).Clicked)
            .Then(new AudioSourceClipChange { vortaAnimatorObjectID = organ.SceneObject.Id(), clipToPlay = Music.Box.Clip })
            .Call(organ, nameof(organ.Play)).Lights(bay, "tuned", panel, new Vector3(Middle, LampHeight, 0f));
        // The house music keeps silent until an interval is called.
        var house = bay.Chapter.Scene.Album(Music.Box);
        (house.MinWaitFirstTime, house.MaxWaitFirstTime, house.MinWait, house.MaxWait) = (Never, Never, Never, Never);
        bay.When(bay.LabelledButton(panel, "Interval", Right).Clicked)
            .Then(new MusicPlayerSetScheduledMusic { interval = Interval }).Then(new MusicPlayerDelayScheduledMusic { delay = Late })
            .Lights(bay, "interval", panel, new Vector3(Right, LampHeight, 0f));
        bay.Stage.OnLeave.Call(player, nameof(player.Stop));

        panel.Card("projector-card", new Vector3(-0.43f, 0.14f, 0f), "Thread, Run, Halt: film", "Show: curtains", "Tune, Interval: organ");
    }

    /// <summary>A flight from the bench to the screen and back, during which the camera is bound to look at the reel.</summary>
    private static Footage Showing(Bay bay, SceneObject screen, SceneObject reel)
    {
        var room = bay.Room.Root.Transform;
        Vector3 InRoom(Vector3 world) => room.InverseTransformPoint(world);
        var (eye, home) = (InRoom(bay.Stage.Eye), InRoom(bay.Stage.Focus.Transform.Position));
        var (near, onScreen) = (InRoom(screen.Transform.TransformPoint(new Vector3(0f, 0f, -0.75f))), InRoom(screen.Transform.Position));
        var film = new Footage(bay.Room, "Projection", then: bay.Stage, (0f, eye, home), (ReelAt, near, onScreen), (ShowSeconds, eye, home));
        var reelEye = (reel.Transform.Parent?.SceneObject ?? bay.Bench).Child("Reel eye", reel.Transform.LocalPosition + new Vector3(-0.35f, 0.25f, -0.35f));
        film.Stage.OnEnter.Wait(ReelAt).Then(new SetCameraBinding
        {
            bindingResolver = film.Resolver.Id(),
            sourceCamera = reelEye.Id(),
            targetCamera = reel.Id(),
        }).Wait(ReelSeconds).Then(new SetCameraBinding
        {
            bindingResolver = film.Resolver.Id(),
            sourceCamera = film.Flight.Eye.Id(),
            targetCamera = film.Flight.Aim.Id(),
        });
        return film;
    }

    /// <summary>The curtains' timeline: they part over the clip's length, and stay parted.</summary>
    private static TimelineAsset Parting(Engine.Animation.AnimationClip opening) => new()
    {
        Address = "workshop/projector-curtains",
        Tracks = [new BoundTrack { Clips = [new() { Duration = opening.Length, Asset = new MotionClip { Clip = opening } }] }],
    };
}
