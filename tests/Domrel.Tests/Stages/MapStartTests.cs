/*
 * Checks the order of two writes when a chapter is started from the map: first the settings, saved
 * by a graph that hears the signal, then the profile with the chapter's flag. The game runs on a
 * file store that notes the name of what it is asked to write, and the test compares those names
 * with the expected order.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UI;

namespace Qrv.Domrel.Tests.Stages;

public sealed class MapStartTests() : StagedTest(options => options with { Files = new WriteOrder() })
{
    // The map's graph saves the settings on hearing of the start; the profile, with the chapter's flag, is written after that.
    [Fact]
    public void TheStartOfAChapterIsSavedAfterTheMapsGraphsHeardOfIt()
    {
        var hall = Worlds.Present.Stage("Hall", eye: (0, 1.6f, 0), lookAt: (0, 1.6f, 3));
        var card = Chapter.Scene.CreateObject("Card");
        card.Add(new LoadingToGameLogicPanel
        {
            chapterDescriptions = [new ChapterDescription { chapterIndex = (ChapterIndex)1, loadChapter = "1", playFlag = ProfileDataFlagsEnum.CH1_PLAY }],
        });
        var settings = Chapter.Scene.Manager<GlobalSettingsManager>();
        hall.When("LoadingLevel").Call(settings, nameof(settings.SaveCurrentSettings));
        Play();
        var written = ((WriteOrder)Game.Options.Files).Names;
        // Drops what was written while the game started, so that the list holds the writes of the
        // chapter's start alone.
        written.Clear();

        var map = Get<LoadingToGameLogicPanel>();
        map.setCorrectCanvasElements(1);
        map.loadSceneLevel();

        Assert.Equal(["GlobalSettings", "Profile"], written);
        Assert.True(Get<ProfileManager>().CurrentProfile?.IsSetProfileDataFlag(ProfileDataFlagsEnum.CH1_PLAY));
    }

    private sealed class WriteOrder : FileStore
    {
        public List<string> Names { get; } = [];

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // The suffix is cut off, so a file written under a temporary name is listed by its
            // own.
            Names.Add(Path.GetFileName(path).Replace(TemporarySuffix, "", StringComparison.Ordinal));
            base.Write(path, bytes);
        }
    }
}
