namespace Qrv.Engine.Audio;

/// <summary>Reads a sound from its beginning, as interleaved samples.</summary>
internal interface ISampleDecoder : IDisposable
{
    /// <summary>Answers how many it read: 0 at the end.</summary>
    int Read(Span<float> samples);
}
