/*
 * Plays the chronicle from the main menu: read through, jumped about in by bookmarks, and refilled
 * from the profile's finished chapters. Each test starts in the menu and then checks the book's
 * index, whether it is open, and the stage that the player is left at.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Tests.Books;

public sealed class ChronicleTests : BooksTest
{
    private static Kronika Book => Get<Kronika>();

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void ItCanBeReadToItsEndAndThenAgain(Device device)
    {
        StartInMenu(device);
        // The second round shows that closing puts the book back to index 0 and shut, so that it
        // reads the same again.
        for (var reading = 0; reading < 2; reading++)
        {
            Player.GoTo("Chronicle");
            Assert.Equal(4, Player.ReadChronicle());
            Game.Rest();
            Assert.Equal(("Study", 0, false), (Game.Stage, Book.currentIndexOfDualPage, Book.IsOpen));
        }
    }

    [Fact]
    public void BookmarksOpenItAndJumpNoFurtherThanItsLastSheet()
    {
        StartInMenu();
        Player.GoTo("Chronicle");
        Player.Click("Bookmark 2");
        // Turning the wheel right after the click must not carry the book past the bookmark's
        // index 2.
        Player.TurnWheel(40);
        Game.Rest();
        Assert.Equal((2, true), (Book.currentIndexOfDualPage, Book.IsOpen));
        Player.Click("Bookmark 4");
        Game.Rest();
        Assert.Equal(3, Book.currentIndexOfDualPage);

        DoubleClickAt(0.65f, 0.5f);
        Assert.Equal("Chronicle right page", Game.Stage);
        Player.GoBack();
        Player.Click("Left bookmark 1");
        Game.Rest();
        Assert.Equal(0, Book.currentIndexOfDualPage);

        Player.CloseChronicle();
        Player.GoTo("Chronicle");
        Player.CloseChronicle();
        Assert.Equal("Study", Game.Stage);
    }

    [Fact]
    public void TheFurthestChapterThatIsFinishedChoosesTheEdition()
    {
        StartInMenu();
        // The chapters between these two are left unfinished: it is the furthest that counts, not
        // how many are done.
        Get<ProfileManager>().CurrentProfile?.profileDataFlags = ProfileDataFlagsEnum.CH0_FINISHED | ProfileDataFlagsEnum.CH8_FINISHED;
        Book.refreshContentKronika();
        Game.RunFrames();
        Assert.Equal((6, 8), (Book.LastDualPage, SceneManager.FindComponents<KronikaPage>().Count));
    }
}
