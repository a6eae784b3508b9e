using System.Globalization;
using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Lets a player who has finished the game play any chapter again.</summary>
public sealed class UIPanel_SelecChapterController : BaseUIPanelController
{
    private const int LastPage = 8;

    public UIPanel? mainMenuPanel;
    public UIChapterSelector? chapterSelector;

    /// <summary>After a replay the pages open at the next chapter. It must be called before the scroller starts.</summary>
    public void selectChapterIfNeccesary()
    {
        if (int.TryParse(GlobalSettingsManager.FINISHED_CHAPTER_AFTER_WHOLE_GAME, CultureInfo.InvariantCulture, out var finished))
        {
            chapterSelector?.setStartingPage(finished == LastPage ? 0 : finished + 1);
        }

        GlobalSettingsManager.FINISHED_CHAPTER_AFTER_WHOLE_GAME = null;
    }

    public void OnSelectChapter() => SelectChapterInternal();

    public void OnBack() => mainMenuPanel?.OpenThisPanelThroughManager();

    protected override void OnCreate() => chapterSelector?.OnSubmitChapter.AddListener(SelectChapterInternal);

    private static void loadScene(string key)
    {
        if (ProfileManager.Instance()?.CurrentProfile is not null)
        {
            AudioManager.Instance(suppressError: true)?.StopAudioMusic();
            Leaving.For(key, stopAudio: true);
        }
    }

    // Scene "3" is played before scene "2", and their pages are named in the order of play.
    private void SelectChapterInternal()
    {
        if (chapterSelector?.GetCurrentPage()?.Name.Replace("Chapter", "") is { } key)
        {
            loadScene(key switch { "3" => "2", "2" => "3", _ => key });
        }
    }
}
