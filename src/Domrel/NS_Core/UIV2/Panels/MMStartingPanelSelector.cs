namespace Qrv.Domrel.Core.UIV2;

/// <summary>The main menu's first panel, with the consent panel, the fourth of its list, until consent has been given.</summary>
public sealed class MMStartingPanelSelector : MMStartingPanelSelectorNoGDPR
{
    public const string ConsentMark = General.Consent.Key;

    private const int Consent = 3;

    public override int GetStartingPanelIndex()
    {
        var trail = "";
        try
        {
            if (Runtime.Current.Preferences.GetInt(ConsentMark) == 0)
            {
                return Consent;
            }

            trail = $"{Consent}{ChapterSelection}";
            return base.GetStartingPanelIndex();
        }
        catch (Exception exception)
        {
            Logging.Log_BugReport($"MMStartingPanelSelector debug: {trail}");
            Logging.Log_BugReport($"MMStartingPanelSelector excpt: {exception.Message} {exception.StackTrace}");
            return ProfileSelection;
        }
    }
}
