/*
 * Counts game time down each frame and, at zero, asks the audio manager for a random track of the
 * selected album. The manager's MusicStarted event then sets the countdown to the clip's length
 * plus a drawn pause. OnCreate fills the album table and subscribes, which must come before
 * OnStart draws the first wait from that table.
 */
namespace Qrv.Domrel.Core.Audio;

/// <summary>Plays a random track of the selected album now and then.</summary>
public sealed class MusicPlayer : Component
{
    private const float POSTPONE = 15f;

    /// <summary>Game seconds to the next track.</summary>
    public float PlayNextMusicIn;
    public int selectedAlbum;
    public bool albumFirstShedule = true;
    public MusicSettings? musicSettings;

    private readonly Dictionary<int, AlbumedMusic> musicAlbums = [];
    private AudioManager? _manager;

    /// <summary>
    /// Marks the next drawn wait as a first one, even if the album stays the same; a countdown
    /// already under way is not changed.
    /// </summary>
    public int SelectedAlbum { get => selectedAlbum; set => (selectedAlbum, albumFirstShedule) = (value, true); }

    public void SetSchedule(float seconds) => PlayNextMusicIn = seconds;

    public void SetScheduleRandom() => PlayNextMusicIn = GetNextRandomScheduleValue();

    public void AddMoreTimeToSchedule(float seconds) => PlayNextMusicIn += seconds;

    public void PlayNextMusicRandom() => PlayNextMusic(randomTrack: true, null);

    public void PlayNextMusicSelected(AudioItemID? id) => PlayNextMusic(randomTrack: false, id);

    /// <summary>
    /// Each call uses up the first-time flag, even when the album is missing and 15 seconds are
    /// returned. With an album's default numbers the first call gives 5 seconds and later ones 30
    /// to 180.
    /// </summary>
    public float GetNextRandomScheduleValue()
    {
        var isFirst = albumFirstShedule;
        albumFirstShedule = false;
        return !musicAlbums.TryGetValue(selectedAlbum, out var album) ? POSTPONE
            : isFirst ? Chance.Range(album.MinWaitFirstTime, album.MaxWaitFirstTime)
            : Chance.Range(album.MinWait, album.MaxWait);
    }

    public void PlayNextMusic(bool randomTrack, AudioItemID? id)
    {
        // This stands only if the track does not start.
        PlayNextMusicIn = POSTPONE;
        if (!randomTrack)
        {
            _manager?.PlayAudioMusic(id);
        }
        else if (!musicAlbums.TryGetValue(selectedAlbum, out var album))
        {
            Logging.Log_Warning($"Music Player album: {selectedAlbum} is missing! Posponing by: {POSTPONE}");
        }
        else if (album.AudioItemIDs is { Count: > 0 } tracks)
        {
            _manager?.PlayAudioMusic(tracks[Chance.Range(0, tracks.Count)]);
        }
    }

    /// <summary>
    /// The clip's length is added so that the quiet counts from its end: a 200-second clip and a
    /// drawn 40 give 240.
    /// </summary>
    public void OnAudioManger_MusicStarted(float clipLenght) => PlayNextMusicIn = GetNextRandomScheduleValue() + clipLenght;

    protected override void OnCreate()
    {
        if (musicSettings is null)
        {
            Logging.Log_Warning("Music Player has no settings!");
        }

        _manager = AudioManager.Instance();
        _manager?.MusicStarted += OnAudioManger_MusicStarted;
        foreach (var album in musicSettings?.AlbumedMusics ?? [])
        {
            // The first album with a given number is kept; a later one only causes the warning.
            if (!musicAlbums.TryAdd(album.Album, album))
            {
                Logging.Log_Warning("Music Player contains duplicit albums!");
            }
        }
    }

    protected override void OnStart() => SetScheduleRandom();

    protected override void OnFrame()
    {
        // PlayNextMusic puts the countdown back to 15 before it asks for a track, so a failed
        // start is not retried on every frame.
        if ((PlayNextMusicIn -= Time.Delta) <= 0f)
        {
            PlayNextMusicRandom();
        }
    }

    protected override void OnDestroy() => _manager?.MusicStarted -= OnAudioManger_MusicStarted;
}
