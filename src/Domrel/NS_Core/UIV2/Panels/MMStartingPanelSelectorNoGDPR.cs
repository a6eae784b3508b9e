namespace Qrv.Domrel.Core.UIV2;

/// <summary>The main menu's first panel. Its list holds profile selection, main menu and chapter selection, in this order.</summary>
public class MMStartingPanelSelectorNoGDPR : BaseStartingPanelSelector
{
    protected const int ProfileSelection = 0;
    protected const int MainMenu = 1;
    protected const int ChapterSelection = 2;

    public override int GetStartingPanelIndex() =>
        !string.IsNullOrEmpty(GlobalSettingsManager.FINISHED_CHAPTER_AFTER_WHOLE_GAME) ? ChapterSelection
        : string.IsNullOrEmpty(ProfileManager.LastActivatedProfile) ? ProfileSelection
        : MainMenu;
}
