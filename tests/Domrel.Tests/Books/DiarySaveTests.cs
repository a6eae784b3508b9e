/*
 * Bakes two small chapters and restarts the game between them to see which diary entries each one
 * starts with. The local PagesOnStarting does the restart and counts the pages, and Send triggers
 * the find that writes an entry. As the counts show, chapter 8 comes before chapter 3 in the
 * story.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Tests.Services;

namespace Qrv.Domrel.Tests.Books;

public sealed class DiarySaveTests
{
    private static DiaryManager Diary => DiaryManager.Instance() ?? throw new InvalidOperationException("There is no diary.");

    [Fact]
    public void EntriesSurviveARestartAndAReplayAndComeIntoLaterChapters()
    {
        using var game = new BakedGame { Also = Diaries.AddTo };
        Assert.Empty(game.BakeScenes(Chapter(ChapterPrefix.CH3), Chapter(ChapterPrefix.CH8)));

        Assert.Equal(1, PagesOnStarting("8"));
        // The signal is sent twice but its entry is written once: the count goes from 1 to 2, not
        // to 3.
        Send("find");
        Send("find");
        Assert.Equal(2, Diary.PageCount);
        Assert.Equal(2, PagesOnStarting("8"));
        // The entry from chapter 8 is carried into 3; the one then found in 3 makes three pages
        // there.
        Assert.Equal(2, PagesOnStarting("3"));
        Send("find");
        Assert.Equal(3, PagesOnStarting("3"));

        // What comes later in the story is not in an earlier chapter, and clearing that for a replay takes nothing from the later.
        Assert.Equal(2, PagesOnStarting("8"));
        Diary.initOnlyDiaryTempBlock();
        Assert.Equal(3, PagesOnStarting("3"));

        // Restarting chapter 3 drops its own entry and keeps the one carried from 8, so 3 pages
        // become 2.
        PersistenceManager.Instance()?.restartChapter();
        Assert.Equal(2, PagesOnStarting("3"));

        int PagesOnStarting(string scene)
        {
            game.Restart();
            DomrelGame.StartIn(scene);
            game.RunFrames(2);
            return Diary.PageCount;
        }

        static void Send(string signal) => LoadingGameManager.Instance()?.SendSignalToGLH(signal);
    }

    /// <summary>
    /// A chapter with one stage and one checkpoint: "find" sets the checkpoint, and the diary entry
    /// hangs on that.
    /// </summary>
    private static Scene Chapter(ChapterPrefix prefix)
    {
        var chapter = new Scene(prefix.Key()).AddChapterManagers(prefix);
        chapter.AddStages().Present.Stage("Hall", eye: (0f, 1f, 0f), lookAt: (0f, 1f, 1f), look: Look.Plain);
        var found = chapter.Progress.Checkpoint("found");
        chapter.DiaryEntry(found, Texts.Of("Found", "Nalezeno"), Texts.Of("It was there.", "Bylo to tam."));
        chapter.When("find").Set(found);
        return chapter.Scene;
    }
}
