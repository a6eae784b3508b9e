using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A recording that belongs to the chronicle. The book itself does not play it.</summary>
public sealed class KronikaDescriptorWithAudio : Asset
{
    public AudioClip? audio;
}
