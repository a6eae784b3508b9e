/*
 * Passes one playback command to the video player that the inherited FindPlayer gives.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Plays, resumes, pauses or stops a video.</summary>
public sealed class DomrelVideoPlayerPlaybackControl : VideoNode
{
    public VideoPlaybackActionEnum domrelVideoPlayerPlaybackAction;

    public enum VideoPlaybackActionEnum { Play, Resume, Pause, Stop }

    protected override void Act()
    {
        // Looked up anew at each run, so a change of player between runs is noticed. If it is
        // null, the chosen command is skipped.
        var player = FindPlayer();
        switch (domrelVideoPlayerPlaybackAction)
        {
            case VideoPlaybackActionEnum.Play: player?.Play(); break;
            case VideoPlaybackActionEnum.Resume: player?.Resume(); break;
            case VideoPlaybackActionEnum.Pause: player?.Pause(); break;
            case VideoPlaybackActionEnum.Stop: player?.Stop(); break;
        }
    }
}
