using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Input;
using static Qrv.Domrel.Core.Persistence.ChapterPrefix;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The order of the chapters, and the way from each to the next.</summary>
public static class ChapterOrder
{
    private const GamePersistentBlock RoomState = GamePersistentBlock.Progress | GamePersistentBlock.LastVisitedStage
        | GamePersistentBlock.AtLeastOnceVisitedStage | GamePersistentBlock.PreviousVisitedStage | GamePersistentBlock.DiaryTemp;

    public static IReadOnlyList<ChapterPrefix> InPlay { get; } = [CH0, CH1, CH8, CH3, CH2, CH4, CH5, CH6, CH7];

    public static string Key(this ChapterPrefix chapter) => $"{(int)chapter}";

    /// <summary>
    /// Marks the chapter finished and the next one playable, clears the room for a replay, and loads the next scene: the credits after
    /// the last chapter, and the chapter selection for a player who has been through the whole game before.
    /// </summary>
    public static void FinishChapter(this Chain chain, ChapterCore chapter)
    {
        var prefix = chapter.Scene.Manager<PersistenceManager>().prefixBlock;
        var next = InPlay.SkipWhile(other => other != prefix).Skip(1).Cast<ChapterPrefix?>().FirstOrDefault();
        var flags = ProfileContainer.GetFinishFlagByChapter(prefix) | (next is null ? 0 : Enum.Parse<ProfileDataFlagsEnum>($"{next}_PLAY"));

        // The scene is gone before this lock would end.
        chain.Wait(60f).Locking(LogicControllerManager.Everything);
        var done = chain.Then(new SetProfileFlag { flags = flags, value = true }).Then(new InitPersistence { flags = RoomState });
        if (next is null)
        {
            done.Then(new CreditsSceneType { showThankYouScreen = true }).LoadScene(SceneKeys.Credits);
            return;
        }

        var isReplay = done.Then(new CheckProfileFlagLock { flag = ProfileContainer.GetFinishFlagByChapter(InPlay[^1]) });
        isReplay.Then(new SetFinishedActiveScene { levelName = prefix.Key() }).LoadScene(SceneKeys.MainMenu);
        isReplay.Otherwise.LoadScene(next.Value.Key());
    }

    /// <summary>Through the loading scene.</summary>
    public static Chain LoadScene(this Chain chain, string key) =>
        chain.Then(new LoadLevelByAdditiveSystem { loadedScene = SceneKeys.Loading, nextScene = key });
}
