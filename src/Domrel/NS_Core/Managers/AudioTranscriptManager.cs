namespace Qrv.Domrel.Core.Managers;

/// <summary>Records, for production, which sounds are played.</summary>
[CreatedOnDemand]
public sealed class AudioTranscriptManager : SurvivingSingleton<AudioTranscriptManager>;
