using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Core.Persistence.ChapterPrefix;

namespace Qrv.Domrel.Core.Profile;

/// <summary>The order in which the chapters are played.</summary>
public static class Story
{
    public static IReadOnlyList<ChapterPrefix> Chapters { get; } = [CH0, CH1, CH8, CH3, CH2, CH4, CH5, CH6, CH7];

    /// <summary>Of its scene.</summary>
    public static string Key(this ChapterPrefix chapter) => $"{(int)chapter}";

    /// <summary>The bridge leads straight into the map room.</summary>
    public static bool IsEnteredFromMap(this ChapterPrefix chapter) => chapter != CH3;

    public static ProfileDataFlagsEnum PlayFlag(this ChapterPrefix chapter) => Enum.Parse<ProfileDataFlagsEnum>($"{chapter}_PLAY");

    public static ProfileDataFlagsEnum FinishFlag(this ChapterPrefix chapter) => ProfileContainer.GetFinishFlagByChapter(chapter);

    /// <summary>None once the game is finished.</summary>
    public static ChapterPrefix? FirstUnfinished(ProfileContainer profile) =>
        Chapters.Where(chapter => !profile.IsSetProfileDataFlag(chapter.FinishFlag())).Cast<ChapterPrefix?>().FirstOrDefault();
}
