namespace Qrv.Engine.Audio;

/// <summary>A stereo device, which asks for samples when it needs them and on a thread of its own.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>Fills a block with interleaved left and right samples. With none, the device is silent.</summary>
    Action<Span<float>>? Feed { set; }
}
