using Qrv.General.Language;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>A cutscene's timelines, by address, and what it asks of the game while it plays.</summary>
public sealed class CutsceneDescriptorSO : Asset, IContentCheck
{
    /// <summary>For authoring only.</summary>
    public SceneObject? MainCutscenePrefabRef;

    public string DefaultTimeline = "";
    public List<DataPerDialogueLGroupID> OverrideTimelinesPerLanguage = [];
    public bool HideGameUI = true;
    public bool ShowCutsceneEdges = true;
    public bool StopAudioMusic = true;
    public bool AddMoreTimeToScheduleMusic = true;

    /// <summary>Empty if there is none.</summary>
    public string FindTimelineByDiaGroupID(LanguageSO? language) =>
        OverrideTimelinesPerLanguage.Find(entry => entry.Language == language) is { TimelineRef: not "" } own ? own.TimelineRef : DefaultTimeline;

    void IContentCheck.Check(ContentReport report)
    {
        foreach (var address in OverrideTimelinesPerLanguage.Select(entry => entry.TimelineRef).Append(DefaultTimeline))
        {
            if (address != "" && !report.Assets.Exists(address))
            {
                report.Fail($"there is no timeline \"{address}\"");
            }
        }
    }
}
