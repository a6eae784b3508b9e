namespace Qrv.Domrel.Core.Audio;

/// <summary>The settings that an author chooses from.</summary>
public sealed class AudibleObjectSettingList : Asset
{
    public List<AudibleObjectSetting> AudibleObjectSettings = [];
}
