using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Records, for production, which sounds are played.</summary>
[CreatedOnDemand]
public sealed class AudioTranscriptManager : SurvivingSingleton<AudioTranscriptManager>
{
    /// <summary>Told of every request for a sound. The shipped game records none.</summary>
    public void TranscriptAudioItem(AudioItemID id, AudioItem? item, AudioManager.AudioType type)
    {
    }

    /// <summary>Told in every frame in which an object is heard moving. The shipped game records none.</summary>
    public void TranscriptAudibleObject(AudibleObject audibleObject)
    {
    }
}
