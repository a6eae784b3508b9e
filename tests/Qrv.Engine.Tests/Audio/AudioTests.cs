/*
 * Checks sound by what comes out of it: the engine plays into Ears, and Listen runs frames and
 * answers the level in each ear and the pitch. A source with a one-second tone of 440 Hz is made
 * for each test, so expected levels are shares of Full and expected pitches are multiples of 440.
 * Every Listen moves the clip on, so the order and length of the calls decide where in the tone a
 * test stands.
 */
using Qrv.Engine.Audio;

namespace Qrv.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The tone swings between -0.5 and 0.5, and the root mean square of a sine is its peak divided
    /// by the root of 2: 0.5 / 1.414 = 0.354.
    /// </summary>
    private const float Full = 0.354f;

    private readonly Ears _ears = new();
    private readonly TestEngine _engine;
    private readonly AudioSource _source;

    public AudioTests()
    {
        _engine = new TestEngine(options => options with { Sound = _ears });
        _source = SceneObject.Create("Source").Add(new AudioSource { Clip = new AudioClip(Ears.Tone(1f), 1, 8000) });
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ASourceRunsInRealTimeAndPausesResumesAndStops()
    {
        (Time.Scale, _source.Pitch) = (0f, 2f);
        _source.Play();
        // Twice the pitch makes 880 Hz of 440, and a time scale of 0 must not hold the sound up.
        Assert.Equal(880f, Listen().Hertz, 11f);
        _source.Pause();
        Assert.Equal(0f, Listen().Left);
        // About 0.1 s of listening at double speed is 0.2 s of the clip, and the pause has added
        // nothing.
        Assert.Equal(0.2f, _source.Time, 0.04f);
        _source.UnPause();
        Assert.Equal(Full, Listen().Left, 0.01f);
        // From 0.2 s the clip has moved on by another 0.2, and 0.8 more takes it past its end at 1
        // s.
        Listen(0.4f);
        Assert.False(_source.IsPlaying);

        _source.Loops = true;
        _source.Play();
        Assert.Equal(Full, Listen(1.5f).Left, 0.01f);
        _source.PlayOneShot(_source.Clip);
        // Switching the object off ends both the looping clip and the one-shot. Neither may come
        // back with the object, nor through UnPause.
        _source.SceneObject.SetActive(false);
        _source.SceneObject.SetActive(true);
        _source.UnPause();
        Assert.Equal(0f, Listen().Left);
    }

    [Fact]
    public void APlacedSourceIsHeardFromItsSideAndFadesWithDistance()
    {
        var head = SceneObject.Create("Head").AddComponent<AudioListener>().Transform;
        (_source.Spatial, _source.MaxDistance, _source.Transform.Position) = (1f, 10f, Vector3.UnitX);
        _source.Play();
        Assert.True(Listen() is var heard && heard.Right > 2f * heard.Left);
        (head.Rotation, head.Position) = (Quaternion.Euler(0f, 90f, 0f), -3f * Vector3.UnitX);
        // The listener is now 4 units away, and the quarter turn puts the source no longer to one
        // side. The level falls as one over the distance: a quarter.
        Assert.Equal(Full / 4f, Listen().Left, 0.01f);
        // That is a distance of 11, past the MaxDistance of 10.
        head.Position = -10f * Vector3.UnitX;
        Assert.Equal(0f, Listen().Left);
    }

    [Fact]
    public void SnapshotsBlendInAPauseAndLeaveExposedVolumesAlone()
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup("Master", exposedAs: "all");
        (_source.Output, _source.Loops, Time.Scale) = (mixer.AddGroup("Music", master, "music"), true, 0f);
        _source.Play();
        mixer.SetVolume("music", -6.02f);
        // -6.02 decibels is a factor of 0.5. The exposed volume has halved the tone already, so
        // the blend goes from a half to a quarter of Full, with a mean near 0.375 on the way.
        mixer.BlendTo(new MixerSnapshot { Levels = [new() { Group = _source.Output, Decibels = -6.02f }] }, 0.3f);
        Assert.InRange(Listen(0.3f).Left, Full * 0.3f, Full * 0.45f);
        Assert.Equal(Full / 4f, Listen().Left, 0.005f);
        // The snapshot's level multiplies with the exposed volume and does not overwrite it.
        Assert.Equal(-6.02f, mixer.GetVolume("music"));
        mixer.SetVolume("all", MixerGroup.Silence);
        Assert.Equal(0f, Listen().Left);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(20f, false)]
    public void ARoomRingsOnOnlyForAListenerInItsZone(float distance, bool rings)
    {
        SceneObject.Create("Cave").Add(new AudioReverbZone { Preset = ReverbPreset.Cave }).Transform.Position = distance * Vector3.UnitX;
        _source.Play();
        // The clip is over after 1 s, so what the next Listen hears can only be the room's echo.
        Listen(1.1f);
        Assert.InRange(Listen().Left, rings ? 0.005f : 0f, rings ? Full : 0f);
    }

    [Theory]
    [InlineData("tone.wav")]
    [InlineData("tone.ogg")]
    public void FilesPlayAndBrokenOnesAreRefusedByName(string name)
    {
        var bytes = name.EndsWith(".wav", StringComparison.Ordinal)
            ? WaveFile.Encode(Ears.Tone(1f), 1, 8000)
            : File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));
        _engine.Content.Write(name, bytes);
        // Without its last 50 bytes the file still begins like a good one, so the loader has to
        // notice the missing end.
        _engine.Content.Write($"cut-{name}", bytes.AsSpan(0, bytes.Length - 50));
        _source.Clip = _engine.Runtime.Assets.Require<AudioClip>(name);
        _source.Time = 0.5f;
        _source.Play();
        Assert.Equal(1f, _source.Clip.Length, 0.02f);
        Assert.Equal(440f, Listen(0.45f).Hertz, 5f);
        // Started at 0.5 s, the clip has had 0.45 s and now gets 0.1 s more, which passes its end.
        Listen();
        Assert.False(_source.IsPlaying);
        Assert.Matches($"cut-{name}.*cut short", Assert.Throws<ContentException>(
            () => _engine.Runtime.Assets.Require<AudioClip>($"cut-{name}")).Message);
    }

    // A header that says what the file does not hold: a rate that no sound has, or more samples than follow it.
    [Theory]
    [InlineData("rate", 0, "0 samples a second on 1 channels is no sound")]
    [InlineData("rate", 100_000_000, "100000000 samples a second on 1 channels is no sound")]
    [InlineData("data", 1_000_000, "the sound is cut short: its samples are said to be 1000000 bytes long, and the file holds 16000 of them")]
    public void AWaveHeaderThatTheFileBeliesIsRefused(string field, int value, string problem)
    {
        var bytes = WaveFile.Encode(Ears.Tone(1f), 1, 8000);
        // In a WAVE file the sample rate stands 12 bytes after the start of "fmt ", behind the
        // chunk's size, format and channel count. The length of the samples follows directly on
        // "data". One second at 8000 samples of 2 bytes makes the 16000 in the message.
        var at = field == "rate" ? bytes.AsSpan().IndexOf("fmt "u8) + 12 : bytes.AsSpan().IndexOf("data"u8) + 4;
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), value);
        _engine.Content.Write("odd.wav", bytes);

        Assert.Matches($"odd.wav.*{System.Text.RegularExpressions.Regex.Escape(problem)}",
            Assert.Throws<ContentException>(() => _engine.Runtime.Assets.Require<AudioClip>("odd.wav")).Message);
    }

    [Fact]
    public void AVoiceThatHasEndedPlaysForAnotherSourceAsANewOne()
    {
        // A quickened clip that has played to its end leaves its voice to the next clip that is started.
        _source.Pitch = 2f;
        _source.Play();
        Listen(0.7f);
        Assert.False(_source.IsPlaying);
        var other = SceneObject.Create("Other").Add(new AudioSource { Clip = new AudioClip(Ears.Tone(0.5f), 1, 8000) });
        other.Play();
        // Had the voice kept the pitch of the clip before, this would be 880 Hz, and a kept
        // position would show in the time below.
        Assert.True(Listen() is { Hertz: > 429f and < 451f } heard && MathF.Abs(heard.Left - Full) < 0.01f);
        Assert.InRange(other.Time, 0.05f, 0.2f);

        // The first source has no hold on it any more.
        _source.Stop();
        _source.Pause();
        Assert.Equal((false, true), (_source.IsPlaying, other.IsPlaying));
        Assert.Equal(Full, Listen().Left, 0.01f);

        // It does not loop, as the last clip on that voice did.
        Listen(0.4f);
        Assert.False(other.IsPlaying);
        Assert.Equal(0f, Listen().Left);
    }

    [Fact]
    public void AVoiceKeptForTheNextClipHoldsNeitherTheLastClipNorItsSource()
    {
        // The objects are made and dropped in a method of their own, so that no local here keeps
        // them alive.
        var (clip, source) = PlayToItsEndAndDestroy();
        _engine.RunFrames(5);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // An object with a finalizer outlives the first collection and can be reclaimed by the
        // second, after the finalizer has run.
        GC.Collect();
        Assert.False(clip.IsAlive, "the clip is still held");
        Assert.False(source.IsAlive, "the source is still held");
    }

    /// <summary>
    /// Inlined, its locals could live on in the caller's frame and hold the clip and the source
    /// through the collections.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private (WeakReference Clip, WeakReference Source) PlayToItsEndAndDestroy()
    {
        var source = SceneObject.Create("Passing").Add(new AudioSource { Clip = new AudioClip(Ears.Tone(0.2f), 1, 8000) });
        source.Play();
        Listen(0.5f);
        Assert.False(source.IsPlaying);
        var weak = (new WeakReference(source.Clip), new WeakReference(source));
        // The source lets go of the clip itself, so that a clip still alive points to the voice.
        source.Clip = null;
        source.SceneObject.Destroy();
        return weak;
    }

    [Fact]
    public void AFrameOfSoundAllocatesNothing()
    {
        SceneObject.Create("Room").AddComponent<AudioReverbZone>();
        _source.Loops = true;
        _source.Play();
        // The first frames may set up what later ones use again. The measured frames run without
        // Listen, which allocates a block and lists of its own.
        Listen();
        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.RunFrames(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The engine moves on by one frame more than the seconds asked for, as Ears runs a first frame
    /// that it does not measure.
    /// </summary>
    private Ears.Heard Listen(float seconds = 0.1f) => _ears.Listen(_engine, seconds);
}
