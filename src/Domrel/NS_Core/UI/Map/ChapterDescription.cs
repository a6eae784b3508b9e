using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.UI;

/// <summary>A chapter on the map.</summary>
public sealed class ChapterDescription
{
    public ChapterIndex chapterIndex;
    public ChapterUIDescription chapterUIDescription = new();

    /// <summary>The key of its scene.</summary>
    public string loadChapter = "";
    public ProfileDataFlagsEnum playFlag;
}
