/*
 * Plays the diary at the bench of books: letters that are read add to it, pages are turned by
 * dragging, and double clicks zoom in or unfold a letter. Most tests start the game, read the
 * letter "Order" to have something to turn to, and open the diary. They then compare the diary's
 * index, the stage and the control locks with what the player did.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Tests.Books;

public sealed class DiaryTests : BooksTest
{
    private static DiaryManager Diary => Get<DiaryManager>();

    private static DiaryBook Book => Get<DiaryBook>();

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void ALetterThatWasReadAddsPagesThatCanBeTurned(Device device)
    {
        Start(device);
        Assert.Equal(1, Player.ReadDiary());
        Player.ReadLetter("Order");
        Assert.Equal(("Books", 1), (Game.Stage, Diary.CurrentDvojstrana));
        Assert.Equal(2, Player.ReadDiary());
        Game.Rest();
        Assert.Equal("Books", Game.Stage);
    }

    [Fact]
    public void APageFollowsThePointerAndFallsToTheNearerSide()
    {
        Start();
        Player.ReadLetter("Order");
        Player.OpenDiary();
        // Each drag goes from one fraction of the screen's width to another and starts from the
        // index that the last one left. From 1, a pull from 0.25 to 0.32 is too short and falls
        // back to 1; one from 0.3 to 0.6 passes the middle and turns to 0; the last finds nothing
        // before 0 and stays.
        foreach (var (from, to, expected) in new[] { (0.7f, 0.3f, 1), (0.25f, 0.32f, 1), (0.3f, 0.6f, 0), (0.3f, 0.7f, 0) })
        {
            Player.DragPage(from, to);
            Game.RunUntil(() => !Book.IsTurning);
            Assert.Equal(expected, Diary.CurrentDvojstrana);
        }

        Game.RunFrames();
        Assert.Equal(2, SceneManager.FindComponents<DiaryPage>().Count);
    }

    [Fact]
    public void APostscriptIsMaskedUntilItIsWrittenAndPagesFollowTheLanguage()
    {
        Start();
        Player.ReadLetter("Order");
        Player.OpenDiary();
        // Row 40 lies in the postscript and row 300 in text that is shown from the start, so only
        // the first goes from 0 to 1 once "Reply" is read.
        Assert.Equal((0f, 1f), (MaskAt(40), MaskAt(300)));
        Player.CloseDiary();
        Player.ReadLetter("Reply");
        Player.OpenDiary();
        Assert.Equal((1f, 1f), (MaskAt(40), MaskAt(300)));

        Get<LocalisationManager>().LanguagePackLoad("Czech", loadFontAssets: true, loadDescriptorsDialogue: true);
        // The picture is replaced some time after the language is loaded, so the test waits for
        // its address to change; a missing picture counts as not yet.
        Game.RunUntil(() => Picture(PageProperties.Content)?.Address?.EndsWith("Czech.png") == true);

        static Texture2D? Picture(
            ShaderId property) => Book.DiaryPageSlotLEFT?.BackPageData.PageMaterial?.GetTexture(property) as Texture2D;

        static float? MaskAt(int row) => Picture(PageProperties.Mask)?.GetPixel(256, row).R;
    }

    [Fact]
    public void ADoubleClickZoomsOrUnfoldsALetterAndClosingPutsThatAway()
    {
        Start();
        Player.ReadLetter("Order");
        Player.OpenDiary();
        DoubleClickAt(0.35f, 0.5f);
        Assert.Equal("Diary left page", Game.Stage);
        Player.GoBack();

        // No letter may open while the wheel keeps the camera from going to it.
        Player.TurnWheel(1);
        // Uses the player's own double click, because DoubleClickAt would let the camera come to
        // rest before the check.
        Player.DoubleClickAt(Screen.Size * new Vector2(0.65f, 0.5f));
        Assert.False(Book.IsAnyLetterOpened);
        Game.Rest();
        DoubleClickAt(0.65f, 0.5f);
        Assert.Equal(("Diary letter", true), (Game.Stage, Book.IsAnyLetterOpened));

        // Escape comes while the wheel is moving the camera and a letter is unfolded, and must
        // still close the letter and the diary together.
        Player.TurnWheel(1);
        Player.Press(Key.Escape);
        Game.RunUntil(() => !Diary.DiaryShowing, seconds: 10);
        Game.Rest();
        Assert.Equal("Books", Game.Stage);
        Assert.Null(SceneManager.FindComponent<DiaryLetter>());
    }

    [Fact]
    public void SpinningTheWheelWhileItOpensAndClosesNeverLeavesThePlayerLocked()
    {
        Start();
        Player.ReadLetter("Order");
        Player.GoBack();
        // How many steps the wheel spins before the first Escape, so that closing begins at
        // different moments of the opening. All are multiples of 5, so the first Escape falls
        // exactly on that step.
        foreach (var framesOpen in new[] { 0, 20, 55, 70, 90, 125 })
        {
            Player.Press(GamepadButton.RightBumper);
            Assert.True(Diary.DiaryShowing);
            for (var frame = 0; Diary.DiaryShowing; frame++)
            {
                // Ends the test with a failure instead of looping for ever if the diary stays
                // open.
                Assert.True(frame < 1000, "It never closes.");
                if (frame >= framesOpen && frame % 5 == 0)
                {
                    Player.Press(Key.Escape);
                }
                else
                {
                    // The wheel changes direction every seven steps: 0 to 6 turn it by 1, 7 to 13
                    // by -1, save where Escape is pressed instead.
                    Player.TurnWheel(frame / 7 % 2 == 0 ? 1 : -1);
                }
            }

            Game.Rest();
            Assert.Equal("Hall", Game.Stage);
        }
    }

    [Fact]
    public void AHeldLetterScrollsUnderTheMouseAndLocksOnlyOnce()
    {
        Start();
        Player.Click("Order");
        var letter = Get<WorldOpenLetter>();
        Player.LookAround(new Vector2(0f, Screen.Height * 0.1f));
        Assert.InRange(letter.CurrentPhase, 0.3f, 0.6f);

        // The letter is already held, so showing it again must not take a second lock: one BackOut
        // has to free the controls.
        letter.ShowWorldScroll();
        Assert.False(Game.AreControlsFree);
        Player.BackOut();
        Assert.True(Game.AreControlsFree);

        // The letter is already put away, so hiding it again must not release a lock that somebody
        // else holds.
        var other = ControlLock.Take(GameControlingFlagsEnum.Input);
        letter.HideWorldScroll();
        Assert.False(Game.AreControlsFree);
        other.Release();
    }
}
