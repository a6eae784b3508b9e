using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Cutscenes;
using Qrv.Domrel.Core.Managers;
using Qrv.Engine.Audio;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    // The house music's next tune is called for in the interval and the organist's delay after it, in seconds.
    private const float MusicDue = 30f;

    /// <summary>
    /// The reel is threaded, run, heard, halted and run to its end; the curtains part for the show and close the display's gap behind
    /// them; the organ takes its new tune, and the house music its interval.
    /// </summary>
    private void WorkProjector()
    {
        Player.GoTo("Projector");
        var film = Find("Screen").GetComponent<DomrelVideoPlayer>() ?? throw new InvalidOperationException("The screen has no player.");
        var reel = Find("Reel");
        var audible = reel.GetComponent<AudibleObject>() ?? throw new InvalidOperationException("The reel is not heard.");
        Expect(() => film.VideoClip_ is null && !audible.AudioOnRotationChange, seconds: 0);

        Player.Click("Thread");
        ExpectLit("threaded");
        Expect(() => film.VideoClip_ is not null && film.VidFinishedEventSignal == "reel ended", seconds: 0);
        Player.Click("Run");
        var turned = reel.LocalRotation;
        var picture = Find("Screen").GetComponent<VideoPlayer>() ?? throw new InvalidOperationException("The screen shows nothing.");
        Expect(() => !film.IsFinished && picture.IsPlaying && audible.AudioOnRotationChange && Quaternion.Angle(reel.LocalRotation, turned) > 20f);
        Game.Shot("Projector running");
        Player.Click("Halt");
        ExpectLit("halted");
        Expect(() => !audible.AudioOnRotationChange && !picture.IsPlaying && !film.IsFinished, seconds: 0);
        Player.Click("Run");
        ExpectLit("reelEnded");
        Expect(() => film.IsFinished);

        var curtain = Find("Left curtain");
        // What the display is told: before the curtains have parted, only the show's own call has come.
        var (hidden, edged) = (new List<bool>(), new List<bool>());
        var display = UIManager.Instance() ?? throw new InvalidOperationException("There is no display.");
        display.GameUIHidden += hidden.Add;
        display.CutsceneEdges += edged.Add;
        Player.Click("Show");
        Expect(() => curtain.LocalScale.X < 0.8f);
        Expect(() => hidden.SequenceEqual([true]) && edged.SequenceEqual([true]), seconds: 0);
        Game.Shot("Projector show");
        var flight = SceneManager.FindComponents<BindingResolver>(includeInactive: true).Find(resolver => resolver.SceneObject.Path.Contains("/Projection/"))
            ?? throw new InvalidOperationException("The show has no cutscene.");
        Game.RunUntil(() => Game.Stage == "Projection" && flight.CameraSourceBind?.Name == "Reel eye", seconds: 10, "the camera looks at the reel");
        Game.Shot("Projector reel");
        Game.RunUntil(() => flight.CameraSourceBind?.Name == "Eye", seconds: 5, "the camera flies on");
        ExpectLit("curtainsOpen");
        Expect(() => Game.Stage == "Projector" && curtain.LocalScale.X < 0.25f);
        Expect(() => hidden is [.., false] && edged is [.., false], seconds: 0);
        display.GameUIHidden -= hidden.Add;
        display.CutsceneEdges -= edged.Add;

        var organ = Find("Pipes").GetComponent<AudioSource>() ?? throw new InvalidOperationException("The organ has no pipes.");
        var tune = organ.Clip;
        Player.Click("Tune");
        ExpectLit("tuned");
        Expect(() => organ.Clip is not null && organ.Clip != tune && organ.IsPlaying, seconds: 0);

        Player.Click("Interval");
        ExpectLit("interval");
        Expect(() => AudioManager.Instance()?.MusicPlayer?.PlayNextMusicIn is > MusicDue - 5f and <= MusicDue, seconds: 0, $"music in {AudioManager.Instance()?.MusicPlayer?.PlayNextMusicIn}");
        Game.Shot("Projector worked");
        Player.GoBack();
    }
}
