using Qrv.General.Language;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>The address of a cutscene's timeline for one language.</summary>
public sealed class DataPerDialogueLGroupID
{
    public LanguageSO? Language;
    public string TimelineRef = "";
}
