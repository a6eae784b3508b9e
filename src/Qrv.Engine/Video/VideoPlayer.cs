using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Video;

/// <summary>Plays a clip in real time: behind the scene, in front of it, or into a texture.</summary>
public sealed class VideoPlayer : Component
{
    public const int MostTracks = 2;

    /// <summary>Another clip is taken up by the next <see cref="Play"/> after a stop.</summary>
    public VideoClip? Clip;
    /// <summary>Behind the scene, in front of it, or into the texture.</summary>
    public VideoTarget Target;
    /// <summary>On whose far or near plane the picture goes.</summary>
    public Camera? Camera;
    /// <summary>How the picture fits a camera's plane.</summary>
    public PictureFit Fit;

    /// <summary>Of the picture on a camera's plane.</summary>
    public float CameraAlpha = 1f;
    /// <summary>Starts again at the end, and reports each end.</summary>
    public bool Loops;
    /// <summary>Plays as soon as it is enabled and active.</summary>
    public bool PlaysOnActivation;
    /// <summary>Plays no sound.</summary>
    public bool IsMuted;

    private readonly Texture2D _picture = new() { Wrap = TextureWrap.Clamp };
    private readonly AudioSource?[] _sources = new AudioSource?[MostTracks];
    private VideoClip? _running;
    private Camera? _shownOn;
    private int _decodedFrame = -1;
    private bool _hasComplained;

    /// <summary>At the end of every pass, and never on a stop.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>Where the picture goes with <see cref="VideoTarget.Texture"/>: a material that samples it shows the video on a surface.</summary>
    [Stored]
    public RenderTexture? Texture { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>A track that is given no source gets one of its own, straight to the output.</summary>
    public void SetTrackSource(int track, AudioSource? source) => _sources[track] = source;

    public void SetDirectVolume(int track, float volume) => SourceOf(track).Volume = volume;

    /// <summary>From the start, or from where it was paused.</summary>
    public void Play()
    {
        if (IsPlaying || !IsActiveAndEnabled || (_running ??= Clip) is not { FrameCount: > 0 } clip)
        {
            return;
        }

        IsPlaying = true;
        StartSound(clip);
    }

    public void Pause()
    {
        IsPlaying = false;
        for (var track = 0; track < Math.Min(_running?.SoundTracks.Count ?? 0, MostTracks) && !IsMuted; track++)
        {
            _sources[track].IfAlive()?.Stop();
        }
    }

    /// <summary>Takes the picture off the camera; a texture keeps the last one.</summary>
    public void Stop()
    {
        Pause();
        (_running, Position, _decodedFrame) = (null, 0, -1);
        ShowOn(null);
    }

    protected override void OnEnable()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (_running is not { FrameCount: > 0 } clip)
        {
            return;
        }

        Show(Math.Min((int)(Position * clip.FrameRate), clip.FrameCount - 1), clip);
        if (!IsPlaying || (Position += Time.UnscaledDelta) < clip.Length)
        {
            return;
        }

        if (Loops)
        {
            Position %= clip.Length;
            StartSound(clip);
        }
        else
        {
            Stop();
        }

        Ended?.Invoke(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => _picture.Destroy();

    private AudioSource SourceOf(int track) =>
        _sources[track] = _sources[track].IfAlive() ?? SceneObject.Add(new AudioSource { ReverbSend = 0f });

    private void StartSound(VideoClip clip)
    {
        for (var track = 0; track < Math.Min(clip.SoundTracks.Count, MostTracks) && !IsMuted; track++)
        {
            var source = SourceOf(track);
            source.Stop();
            (source.Clip, source.Loops) = (clip.SoundTracks[track], false);
            source.Time = (float)Position;
            source.Play();
        }
    }

    private void Show(int frame, VideoClip clip)
    {
        if (frame != _decodedFrame && Runtime.Current.Options.Graphics is not null)
        {
            _decodedFrame = frame;
            if (!clip.TryDecode(frame, _picture) && !_hasComplained)
            {
                _hasComplained = true;
                EngineLog.Error($"{clip.Address}: picture {frame} is damaged", this);
            }

            if (Target == VideoTarget.Texture && Texture.IsAlive())
            {
                Graphics.Blit(_picture, Texture);
            }
        }

        ShowOn(Target == VideoTarget.Texture ? null : Camera.IfAlive());
    }

    private void ShowOn(Camera? camera)
    {
        // Another player may have taken the plane over.
        if (_shownOn?.NearPicture?.Texture == _picture)
        {
            _shownOn.NearPicture = null;
        }

        if (_shownOn?.FarPicture?.Texture == _picture)
        {
            _shownOn.FarPicture = null;
        }

        _shownOn = camera;
        if (Target == VideoTarget.NearPlane)
        {
            camera?.NearPicture = new CameraPicture(_picture, CameraAlpha, Fit);
        }
        else
        {
            camera?.FarPicture = new CameraPicture(_picture, CameraAlpha, Fit);
        }
    }
}
