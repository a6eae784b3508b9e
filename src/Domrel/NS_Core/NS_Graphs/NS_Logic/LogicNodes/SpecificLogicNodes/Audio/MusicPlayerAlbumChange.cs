using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Selects an album, and may play a track at once or draw a new wait.</summary>
public sealed class MusicPlayerAlbumChange : ActionNode
{
    public int album;
    public bool playMusicImmediately;
    public bool scheduleMusicRandom;
    public bool randomMusic;
    public AudioItemID? audioItemID;

    protected override void Act()
    {
        var player = AudioManager.Instance()?.MusicPlayer;
        player?.SelectedAlbum = album;
        if (playMusicImmediately)
        {
            player?.PlayNextMusic(randomMusic, audioItemID);
        }
        else if (scheduleMusicRandom)
        {
            player?.SetScheduleRandom();
        }
    }
}
