/*
 * Plays a short film fixture and checks the picture on each target, the end events and the loading
 * of whole and damaged files. Load writes the bytes into the content under a name and asks the
 * assets for a clip, as a game would. The film lasts one second, and the expected counts and times
 * follow from that.
 */
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;
using Qrv.Engine.Tests.Rendering;
using Qrv.Engine.Video;

namespace Qrv.Engine.Tests.Video;

public sealed class VideoTests : DrawingTest
{
    // One second at four pictures a second, with a tone of 440 Hz, as ffmpeg writes it.
    private static readonly byte[] Film = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "red-over-blue.avi"));

    [Theory]
    [InlineData(VideoTarget.FarPlane)]
    [InlineData(VideoTarget.NearPlane)]
    [InlineData(VideoTarget.Texture)]
    public void ThePictureStandsUprightOnItsTarget(VideoTarget target)
    {
        var texture = new RenderTexture(Side, Side);
        SceneObject.Create("Video").Add(new VideoPlayer { Clip = Load(Film), Target = target, Camera = Camera, Texture = texture }).Play();
        // Frame runs for every target, since the pattern matches anything; only then is the
        // texture read, once the video has been drawn to it.
        var picture = Frame() is var frame && target == VideoTarget.Texture ? texture.ReadPixels() : frame;
        Assert.True(picture.GetPixel(Side / 2, Side - 4) is { R: > 0.9f, B: < 0.1f });
        Assert.True(picture.GetPixel(Side / 2, 4) is { R: < 0.1f, B: > 0.9f });
    }

    [Fact]
    public void EveryPassReportsItsEndAndAStopDoesNot()
    {
        var ends = 0;
        var player = SceneObject.Create("Video").Add(new VideoPlayer { Clip = Load(Film), Camera = Camera, Loops = true });
        player.Ended += _ => ends++;
        player.Play();
        // Two full passes and half of a third. The paused second must not count, so playing goes
        // on at 0.5, and the stop adds no third end.
        Engine.RunSeconds(2.5);
        player.Pause();
        Engine.RunSeconds(1);
        player.Play();
        Assert.Equal(0.5f, player.GetComponent<AudioSource>()?.Time ?? 0f, 0.05f);
        player.Stop();
        Assert.Equal((2, null), (ends, Camera.FarPicture));
    }

    [Fact]
    public void WhatIsWrittenLoadsAndWhatIsCutDoesNot()
    {
        // From the first JPEG start marker to the last end marker, plus 2 to take in that marker's
        // own bytes.
        var jpeg = Film[Film.AsSpan().IndexOf<byte>([0xFF, 0xD8, 0xFF])..(Film.AsSpan().LastIndexOf<byte>([0xFF, 0xD9]) + 2)];
        var clip = Load(AviWriter.Write(16, 16, 2, [jpeg, [], jpeg], 8000, Ears.Tone(1.5f), Ears.Tone(1f)));
        Assert.Equal(1.5, clip.Length);
        Assert.Equal([1.5f, 1f], clip.SoundTracks.Select(track => track.Length));
        // Picture 1 was written with no bytes, and must decode all the same.
        Assert.True(clip.TryDecode(1, new Texture2D()));
        Assert.Matches("avi.*cut short", Assert.Throws<ContentException>(() => Load(Film[..^100])).Message);
    }

    private VideoClip Load(byte[] bytes)
    {
        // The length serves as the name, so films of different lengths get separate files, while
        // two of the same length would share one.
        Engine.Content.Write($"{bytes.Length}.avi", bytes);
        return Engine.Runtime.Assets.Require<VideoClip>($"{bytes.Length}.avi");
    }
}
