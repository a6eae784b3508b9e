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
        bay.When(bay.LabelledButton(panel, "projector", "Thread", Left, UpperRow).Clicked).Then(new DomrelVideoPlayerSet
        {
            domrelVideoPlayerObjectID = screen.Id(),
            videoClip = Leader,
            renderMode = DomrelVideoRenderMode.MeshMaterialOverride,
            eventSignal = ReelEnded,
        }).Play(Sounds.Click, reel).Lights(bay, "threaded", panel, new Vector3(Left, UpperRow + LampHeight, 0f));

        bay.When(bay.LabelledButton(panel, "projector", "Run", Middle, UpperRow).Clicked)
            .Then(new AudibleSetParams { audibleObjectID = reel.Id(), operation = AudibleParam.OnRotationChange, value = true })
            .Then(new PlayModeRecorderRecord { objectID = reel.Id() })
            .Then(new DomrelVideoPlayerPlaybackControl { domrelVideoPlayerObjectID = screen.Id() })
            .Turn(reel, x: ReelTurn * LeaderSeconds, seconds: LeaderSeconds, curve: Curve.Linear());
        bay.When(bay.LabelledButton(panel, "projector", "Halt", Right, UpperRow).Clicked)
            .Then(new DomrelVideoPlayerPlaybackControl { domrelVideoPlayerObjectID = screen.Id(), domrelVideoPlayerPlaybackAction = VideoPlaybackActionEnum.Pause })
            .Then(new AudibleSetParams { audibleObjectID = reel.Id(), operation = AudibleParam.OnRotationChange, value = false })
            .Lights(bay, "halted", panel, new Vector3(Right, UpperRow + LampHeight, 0f));
        bay.When(ReelEnded).Lights(bay, "reelEnded", panel, new Vector3(Middle, UpperRow + LampHeight, 0f));

        // The show: the display goes, the edges come, and the curtains part for as long as their clip lasts.
        bay.When(bay.LabelledButton(panel, "projector", "Show", Left).Clicked)
            .Then(new CutsceneUI()).Then(new Director { director = curtains.Id() })
            .Then(new DelayAnimClipLength { animClip = opening }).Locking()
            .Then(new CutsceneUI { HiddenGameUI = false, ShowedCutsceneEdges = false })
            .Lights(bay, "curtainsOpen", panel, new Vector3(Left, LampHeight, 0f));

        bay.When(bay.LabelledButton(panel, "projector", "Tune", Middle).Clicked)
            .Then(new AudioSourceClipChange { vortaAnimatorObjectID = organ.SceneObject.Id(), clipToPlay = Music.Box.Clip })
            .Call(organ, nameof(organ.Play)).Lights(bay, "tuned", panel, new Vector3(Middle, LampHeight, 0f));
        // The house music keeps silent until an interval is called.
        var house = bay.Chapter.Scene.Album(Music.Box);
        (house.MinWaitFirstTime, house.MaxWaitFirstTime, house.MinWait, house.MaxWait) = (Never, Never, Never, Never);
        bay.When(bay.LabelledButton(panel, "projector", "Interval", Right).Clicked)
            .Then(new MusicPlayerSetScheduledMusic { interval = Interval }).Then(new MusicPlayerDelayScheduledMusic { delay = Late })
            .Lights(bay, "interval", panel, new Vector3(Right, LampHeight, 0f));
        bay.Stage.OnLeave.Call(player, nameof(player.Stop));
    }

    /// <summary>The curtains' timeline: they part over the clip's length, and stay parted.</summary>
    private static TimelineAsset Parting(Engine.Animation.AnimationClip opening) => new()
    {
        Address = "workshop/projector-curtains",
        Tracks = [new BoundTrack { Clips = [new() { Duration = opening.Length, Asset = new MotionClip { Clip = opening } }] }],
    };
}
