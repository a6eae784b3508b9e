using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The way from each chapter to the next.</summary>
public static class ChapterOrder
{
    private const GamePersistentBlock RoomState = GamePersistentBlock.Progress | GamePersistentBlock.LastVisitedStage
        | GamePersistentBlock.AtLeastOnceVisitedStage | GamePersistentBlock.PreviousVisitedStage | GamePersistentBlock.DiaryTemp;

    /// <summary>
    /// Marks the chapter finished, clears the room for a replay, and loads the next scene: as a rule the map, the credits after
    /// the last chapter, and the chapter selection for a player who has been through the whole game before.
    /// </summary>
    public static void FinishChapter(this Chain chain, ChapterCore chapter)
    {
        var prefix = chapter.Scene.Manager<PersistenceManager>().prefixBlock;
        var place = Story.Chapters.ToList().IndexOf(prefix);

        // The scene is gone before this lock would end.
        chain.Wait(60f).Locking(LogicControllerManager.Everything);
        var done = chain.Then(new SetProfileFlag { flags = prefix.FinishFlag(), value = true }).Then(new InitPersistence { flags = RoomState });
        if (prefix == Story.Chapters[^1])
        {
            done.Then(new CreditsSceneType { special = true, showThankYouScreen = true }).LoadScene(SceneKeys.Credits);
            return;
        }

        var next = Story.Chapters[place + 1];
        var isReplay = done.Then(new CheckProfileFlagLock { flag = Story.Chapters[^1].FinishFlag() });

        // The selection opens at the page after this one.
        isReplay.Then(new SetFinishedActiveScene { levelName = $"{place}" }).LoadScene(SceneKeys.MainMenu);
        if (next.IsEnteredFromMap())
        {
            isReplay.Otherwise.LoadScene(SceneKeys.ChapterMap);
        }
        else
        {
            isReplay.Otherwise.Then(new SetProfileFlag { flags = next.PlayFlag(), value = true }).LoadScene(next.Key());
        }
    }

    /// <summary>Through the loading scene.</summary>
    public static Chain LoadScene(this Chain chain, string key) =>
        chain.Then(new LoadLevelByAdditiveSystem { loadedScene = SceneKeys.Loading, nextScene = key });
}
