using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Playthrough;

/// <summary>The way through the scenes that are not chapters, by the player's device alone.</summary>
internal sealed class FrontEnd(PlayedGame game)
{
    private const double LongestWait = 90;

    private Player Player => game.Player;

    /// <summary>From the logo, with an empty data folder, to a press on Play.</summary>
    public void BeginNewGame()
    {
        game.RunSeconds(1);
        game.Shot("logo");
        game.RunSeconds(6);
        game.Shot("film");
        Player.Click("Skip");
        Await(SceneKeys.MainMenu, "Consent");
        Player.Choose("Accept", "Profiles");
        game.RunSeconds(2);
        Player.Choose("Profile 1", "Creation");
        Player.Type("Mira");
        Player.Choose("Done", "Created");
        Player.Choose("Continue", "Main");
        LookThroughMenus();
        Player.Click("Play");
    }

    public void StartChapterFromMap()
    {
        Await(SceneKeys.ChapterMap);
        game.RunUntil(() => SceneManager.FindComponents<UIPanel>().Exists(panel => panel.Name == "Chapter card"), LongestWait, "the chapter's card is shown");
        game.RunSeconds(5);
        game.Shot("card");
        Player.Click("Go in");
    }

    /// <summary>For a story that breaks off: from the map to the main menu, and through the regular credits back to it.</summary>
    public void LeaveMapAndWatchCredits()
    {
        Await(SceneKeys.ChapterMap, "Main menu corner");
        Player.Click("Main menu");
        Await(SceneKeys.MainMenu, "Main");
        Player.Click("Credits");
        WatchCredits(special: false);
        Await(SceneKeys.MainMenu, "Main");
    }

    /// <summary>From the last chapter's end to the first chapter, chosen from the selection.</summary>
    public void WatchEndingAndChooseFirstChapter()
    {
        WatchCredits(special: true);
        Await(SceneKeys.EndScreen, "Thanks");
        Player.Click("Star 5");
        Player.Click("Main menu");
        Await(SceneKeys.MainMenu, "Main");
        Player.Choose("Play", "Chapters");
        Player.Click("Next");
        Player.Click("Previous");
        Player.Click("Play this chapter");
    }

    /// <summary>Until it is there and has faded in.</summary>
    public void Await(string scene, string? menu = null)
    {
        game.RunUntil(() => game.Scene == scene && SceneLoaderManager.Instance()?.InLoading == false, LongestWait, $"the scene is \"{scene}\"");
        if (menu is not null)
        {
            game.RunSeconds(SceneLoaderManager.DefaultFinalFadeIn);
            Player.AwaitMenu(menu);
            game.Shot(menu);
        }
    }

    private void WatchCredits(bool special)
    {
        Await(SceneKeys.Credits);
        game.RunUntil(() => CreditsSceneConroller.specialCredits == special, seconds: 0, "the right credits are shown");
        if (special)
        {
            ShootDrum(game);
        }
        else
        {
            game.RunSeconds(10);
            game.Shot("credits");
        }
    }

    /// <summary>A picture of each face of the ending's drum, taken once it has turned to the front and stopped there.</summary>
    public static void ShootDrum(PlayedGame game)
    {
        const float Square = 1f;
        var drum = SceneManager.Find("Epilogue/Drum")?.Transform ?? throw new InvalidOperationException("There is no drum.");
        var faces = drum.Children.Where(child => child.SceneObject.Name.StartsWith("Side", StringComparison.Ordinal)).ToList();
        bool AtFront(Transform face) => Vector3.Angle(face.Up, Vector3.UnitY) < Square;

        // The end of the story fades into the credits, and the drum holds its first face at the front until it has.
        game.RunUntil(() => game.IsScreenClear, seconds: SceneLoaderManager.DefaultFinalFadeIn + 2f, "the credits have faded in");
        foreach (var (index, face) in faces.Index())
        {
            game.RunUntil(() => AtFront(face), seconds: SceneLoaderManager.DefaultFinalFadeIn + 12f, $"face {index + 1} of the drum comes to the front");
            game.RunSeconds(1);
            if (!AtFront(face))
            {
                throw new InvalidOperationException($"Face {index + 1} of the drum did not stay at the front.");
            }

            game.Shot($"credits-{index + 1}");
        }
    }

    private void LookThroughMenus()
    {
        (string Entry, string Menu)[] round =
        [
            ("Options", "Options menu"), ("Gamepad", "Gamepad menu"), ("Buttons", "Gamepad picture"), ("Back", "Gamepad menu"),
            ("Back", "Options menu"), ("Back", "Main"), ("Profile", "Profile menu"), ("Delete profile", "Delete question"),
            ("No", "Profile menu"), ("Back", "Main"), ("Quit", "Quit question"), ("No", "Main"), ("Body/Chronicle", "Close the book corner"),
        ];
        Array.ForEach(round, step => Player.Choose(step.Entry, step.Menu));
        game.Rest();

        // The chronicle as the player finds it once its cover is lifted, and closed again by the corner's button.
        Player.OpenChronicle();
        game.Rest();
        game.Shot("chronicle-open");
        Player.Choose("Close the book", "Main");
        game.Rest();
    }
}
