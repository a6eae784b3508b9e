/*
 * Plays sound through SDL by letting the device ask for samples. TryOpen starts SDL's audio, opens
 * a stereo float stream and resumes it. From then on SDL calls Supply, which finds the object
 * again through its handle and has Feed fill one block after another. SDL may call from its audio
 * thread, so Feed must be able to run beside the main thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Qrv.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Qrv.Engine.Desktop;

/// <summary>The system's default sound device. It is closed before the window is.</summary>
public sealed unsafe class DesktopSound : IAudioOutput, IDisposable
{
    private const int Channels = 2;
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps this object alive and reachable while native code refers to it.
    /// </summary>
    private GCHandle<DesktopSound> _self;

    private DesktopSound()
    {
        _self = new GCHandle<DesktopSound>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<DesktopSound>.ToIntPtr(_self));
    }

    public int SampleRate => 48000;

    public Action<Span<float>>? Feed { private get; set; }

    /// <summary>None where there is no device; then <paramref name="problem"/> says why.</summary>
    public static DesktopSound? TryOpen(out string problem)
    {
        problem = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            problem = SDL_GetError() ?? "";
            return null;
        }

        var sound = new DesktopSound();
        if (sound._stream is not null && SDL_ResumeAudioStreamDevice(sound._stream))
        {
            return sound;
        }

        // Read before Dispose, whose own SDL calls may replace the message.
        problem = SDL_GetError() ?? "";
        sound.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Supply is no longer called, and only then
        // may the handle be freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var feed = GCHandle<DesktopSound>.FromIntPtr(self).Target.Feed;
        var block = stackalloc float[BlockSamples];
        // Whole blocks only, so more may be given than was asked: 5000 bytes wanted take two
        // blocks of 4096, and the stream keeps the rest. Without a Feed nothing is put in.
        for (; feed is not null && bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            feed(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
