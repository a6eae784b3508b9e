using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.UI;

/// <summary>The first-generation play button: on with the first chapter begun and not finished, else to the chapter map.</summary>
public sealed class MainMenuPanel : Component
{
    /// <summary>Where this menu expects the chapter map.</summary>
    public const string LoadingToGame = "LoadingToGame";

    private const float FadeOut = 1.5f;
    private const float FadeIn = 1.5f;
    private const float FinalFadeIn = 10f;

    // This menu knows nothing of the bridge.
    private static readonly ChapterPrefix[] Chapters =
        [ChapterPrefix.CH0, ChapterPrefix.CH1, ChapterPrefix.CH2, ChapterPrefix.CH3, ChapterPrefix.CH4, ChapterPrefix.CH5, ChapterPrefix.CH6, ChapterPrefix.CH7];

    public Animator? selectChaptersAnimator;
    public ProfileDataFlagsEnum testFlagSetter;

    public void loadToLoadingMenu()
    {
        if (ProfileManager.Instance()?.CurrentProfile is not { } profile || profile.IsGameFinishedBasedOnFlags())
        {
            return;
        }

        var target = Target(profile);
        if (EventSystem.Current is { } events)
        {
            events.Enabled = false;
        }

        SceneLoaderManager.Instance()?.LoadingScene(
            SceneKeys.Loading, target, stopAudio: target != LoadingToGame, FadeOut, FadeIn, FadeOut, FinalFadeIn);
    }

    public void testSetterFlags() => ProfileManager.ChangeCurrent(profile => profile.SetBitOnProfileDataFlag(testFlagSetter, val: true));

    public void resetSetterFlags() => ProfileManager.ChangeCurrent(profile => profile.profileDataFlags = 0);

    /// <summary>The scene that play leads to for this profile.</summary>
    public static string Target(ProfileContainer profile)
    {
        foreach (var chapter in Chapters)
        {
            if (!profile.IsSetProfileDataFlag(chapter.PlayFlag()))
            {
                return LoadingToGame;
            }

            if (!profile.IsSetProfileDataFlag(chapter.FinishFlag()))
            {
                return chapter.Key();
            }
        }

        return LoadingToGame;
    }
}
