/*
 * Tests how the display guides a player: hints that come with time, tips that hold a chain,
 * skipping by a long hold, and a puzzle that ends its chapter. Each test first writes its own
 * chapter, with steps, hints and chains set off by a click on "Lever", and only then starts it
 * with `Play` or `StartAgain`. The player then acts as a person would, and the panels and step
 * values show the result. Waiting times are taken from the hint manager where it has them, so the
 * tests follow its settings.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Menus;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Tests.Interface;

public sealed class GuidanceTests : DisplayTest
{
    private static HintManager Hinter => Get<HintManager>();

    [Fact]
    public void HintsComeLevelByLevelAndGoWithTheirStep()
    {
        ValueNode first = Chapter.Progress.Step("first"), second = Chapter.Progress.Step("second");
        Chapter.Hint(first, ("Vague", "Mlhavá"), ("Plain", "Jasná"));
        Chapter.Hint(second, ("Later", "Později"));
        OnClick("Lever").Set(first);
        var player = Play();
        // Two seconds before its time the offer is still closed. The click on "Hint" that follows
        // has to hold out until it opens.
        Game.RunSeconds(Hinter.hintTimeForNextHint - 2);
        Assert.False(IsOpen("Hint offer"));

        player.Click("Hint");
        // Level two is not due yet, so pressing its button must leave the first level's text in
        // place.
        player.Click("Hint 2");
        Assert.Equal("Vague", TextOf("Hint text"));

        // Switching hints off and on in mid-wait must not leave the next level out of reach.
        Hinter.SetHintsEnabledFromOptions(false);
        Hinter.SetHintsEnabledFromOptions(true);
        Game.RunSeconds(Hinter.hintTimeForNextHint);
        player.Click("Hint");
        // The time for the second level has passed, but it does not show itself: the text stays
        // closed until the player asks again.
        Game.RunSeconds(Hinter.hintSecondLevelTime + 1);
        Assert.False(IsOpen("Hint text"));
        player.Click("Hint");
        Assert.Equal("Plain", TextOf("Hint text"));

        // The lever completes the first step, which takes away its text and offer at once. The
        // second step then has a waiting time of its own before its hint can be asked for.
        player.Click("Lever");
        Assert.False(IsOpen("Hint text") || IsOpen("Hint offer"));
        Game.RunSeconds(Hinter.hintTimeForNextHint);
        player.Click("Hint");
        Assert.Equal("Later", TextOf("Hint text"));
    }

    // A drag that starts on the open time device stays with it; the view behind does not turn.
    [Fact]
    public void ADragOnTheTimeDeviceLeavesTheViewBehindIt()
    {
        Worlds.AddPower();
        var player = Play();
        player.SwitchPower(on: true);
        Game.RunSeconds(2);
        var device = SceneManager.FindComponents<Engine.UI.RectTransform>().Find(rect => rect.SceneObject.Name == "Time device")!;
        Assert.True(device.SceneObject.ActiveInHierarchy);
        var canvas = device.SceneObject.GetComponentInParent<Engine.UI.Canvas>()!;
        // The middle of the device's rectangle is taken from its own space into the canvas and
        // from there to the screen, where the mouse is moved.
        var middle = canvas.WorldToScreen(device.TransformPoint(device.Rect.Center.WithZ(0f)));
        var eye = Get<Core.Managers.CameraManager>().GameCamera!.Transform;
        var before = eye.Rotation;

        Engine.Input.InputQueue.Current.MoveMouse(middle);
        Game.RunFrames(2);
        Engine.Input.InputQueue.Current.SetMouseButton(Engine.Input.MouseButton.Left, true);
        // Twenty moves, one per frame, end 300 across and 100 down the y axis from the middle. The
        // drag is thus long enough to turn the view, were it to reach it.
        for (var step = 1; step <= 20; step++)
        {
            Engine.Input.InputQueue.Current.MoveMouse(middle - new Vector2(step * 15f, step * 5f));
            Game.RunFrames(1);
        }

        Engine.Input.InputQueue.Current.SetMouseButton(Engine.Input.MouseButton.Left, false);
        // The view gets another second after the release, so a turn that comes late or glides on
        // is caught too.
        Game.RunSeconds(1);
        Assert.True(Quaternion.Angle(before, eye.Rotation) < 0.1f, $"the view turned by {Quaternion.Angle(before, eye.Rotation)} degrees");
    }

    // A level button is pressed where its numeral is, and reads that level again; it does not put the hint away.
    [Theory]
    [MemberData(nameof(Devices))]
    public void ALevelThatHasBeenShownCanBeReadAgainFromItsNumeral(Device device)
    {
        Chapter.Hint(Chapter.Progress.Step("stuck"), ("Vague", "Mlhavá"), ("Plain", "Jasná"));
        var player = Play(device);
        Game.RunSeconds(Hinter.hintTimeForNextHint + 1);
        player.Click("Hint");
        // The numerals are tried only after both levels have been shown, since a level that is not
        // yet due does not react to its button.
        Game.RunSeconds(Hinter.hintSecondLevelTime + 1);
        player.Click("Hint");
        Assert.Equal("Plain", TextOf("Hint text"));

        // Level two was read last, so starting with one makes each press change the text. A button
        // that did nothing could not pass.
        foreach (var (level, text) in (ReadOnlySpan<(int, string)>)[(1, "Vague"), (2, "Plain")])
        {
            var button = SceneManager.FindComponents<Engine.UI.RectTransform>().Find(rect => rect.SceneObject.Name == $"Hint {level}")!;
            var canvas = button.SceneObject.GetComponentInParent<Engine.UI.Canvas>()!;
            // Pressed at the place worked out from its rectangle and not by its name, so it also
            // fails if something else takes the click there.
            player.ClickAt(canvas.WorldToScreen(button.TransformPoint(button.Rect.Center.WithZ(0f))));
            Game.RunSeconds(1);
            Assert.Equal((true, text), (IsOpen("Hint text"), TextOf("Hint text")));
        }
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void ATipHoldsItsChainUntilItIsClickedAway(Device device)
    {
        OnClick("Lever").Tip("Stuck.", "Vázne.").Set(Chapter.Progress.Step("read"));
        var player = Play(device);
        player.Click("Lever");
        // However long the tip stands, the step after it in the chain must not be set before the
        // click.
        Game.RunSeconds(2);
        Assert.Equal(("Stuck.", false), (TextOf("Tip"), IsSet("read")));

        player.ClickAt(new Vector2(600f, 500f));
        Game.RunFrames(2);
        Assert.Equal((null, true, true), (TextOf("Tip"), IsSet("read"), AllIsFree));
    }

    // Clicks in a tip's first half second are not heard; its prompt, shown from the start, drew clicks that did nothing.
    [Fact]
    public void ATipAsksForAClickOnlyOnceAClickIsHeard()
    {
        OnClick("Lever").Tip("Stuck.", "Vázne.").Set(Chapter.Progress.Step("read"));
        var player = Play();
        player.Click("Lever");
        // Found by the end of its path, which picks the prompt in the tip's body and no other
        // object called "Prompt".
        var prompt = SceneManager.FindComponents<Engine.UI.RectTransform>().Find(rect => rect.SceneObject.Path.EndsWith("Tip/Body/Prompt"))!;
        Assert.Equal(("Stuck.", 0f), (TextOf("Tip"), Visibility(prompt.SceneObject)));

        Game.RunSeconds(0.4);
        // The prompt is fully drawn by now, and the click made at this moment has to count: being
        // asked and being heard must go together.
        Assert.Equal(1f, Visibility(prompt.SceneObject));
        player.ClickAt(new Vector2(600f, 500f));
        Assert.Equal((null, true), (TextOf("Tip"), IsSet("read")));
    }

    [Fact]
    public void OnlyAWholeHoldSkipsAndHintsThatAreOffStayOff()
    {
        var skipped = Chapter.Progress.Step("skipped");
        Chapter.Hint(Chapter.Progress.Step("never"), ("Vague", "Mlhavá"));
        OnClick("Lever").AllowSkipping("skip");
        // The completed hold sends "skip", which starts this second chain. The step is therefore
        // set only if the hold was accepted.
        Hall.When("skip").Set(skipped).EndSkipping();
        var player = Play();
        // Hints are switched off in the profile here, and the check at the very end waits longer
        // than the hint time to see that no offer comes.
        Get<ProfileManager>().CurrentProfile?.SetBitOnProfileDataFlagNonSynchronize(ProfileDataNonSynchronize.HINT, false);
        player.Click("Lever");
        // 2.5 seconds are too short and 3.5 are enough, so the time required lies between the two.
        player.Hold("Lever", seconds: 2.5);

        // The release of this one is over a button, where it is not reported.
        player.Grab("Lever");
        // The player is steered by points in the world, so the button's place on the screen is
        // turned into a ray and a point 2 units along it is used. The direction alone will do
        // because the stage's eye stands at the origin.
        player.MoveThrough(
            Get<Engine.Rendering.Camera>().ScreenPointToRay(Get<UIPanel_BackBtnController>().Transform.Position.XY).Direction * 2f);
        player.LetGo();
        // Longer than a full hold. If the unreported release left the hold running, the skip would
        // be completed during this wait.
        Game.RunSeconds(4);
        Assert.False(IsSet("skipped") || IsOpen("Skip ring"));

        player.Hold("Lever", seconds: 3.5);
        Assert.True(IsSet("skipped"));
        Game.RunSeconds(Hinter.hintTimeForNextHint + 1);
        Assert.False(IsOpen("Hint offer"));
    }

    [Fact]
    public void ASolvedPuzzleWaitsForItsLockAndTheChapterLeadsToTheNext()
    {
        var game = Worlds.Present.Child("Statue").Add(new StatuePush());
        var puzzle = Hall.Puzzle(game, Chapter.Progress.Checkpoint("solved"));
        // The lever reports the puzzle as finished while a side branch keeps a lock for two
        // seconds, so that solving it and being free to leave it happen at different times.
        OnClick("Lever").Meanwhile(side => side.Wait(2f).Locking()).Call(game, nameof(game.sendCustomSignal), game.MGFinishedSignal);
        Chapter.When(puzzle.Solved()).FinishChapter(Chapter);
        var next = new Scene(SceneKeys.ChapterMap).AddManagers();
        next.AddCameraRig();
        Assert.Empty(Game.BakeScenes(Chapter.Scene, LoadingScene.Build(), next));

        StartAgain().Click("Lever");
        Game.RunSeconds(1);
        // One second in, the lock is still held: the step is already set, but the mini game has
        // not been left and no loading has begun.
        Assert.Equal((true, true, false), (IsSet("solved"), Get<StatuePush>().InMiniGame, Get<SceneLoaderManager>().InLoading));
        Game.RunUntil(() => SceneManager.ActiveScene.Key == SceneKeys.ChapterMap, seconds: 20);

        StartAgain();
        // The played flag is masked out, so the check asks that finishing chapter 0 is recorded
        // and no other flag is.
        Assert.Equal(ProfileDataFlagsEnum.CH0_FINISHED, Get<ProfileManager>().CurrentProfile?.ProfileDataFlags & ~ProfileDataFlagsEnum.CH0_PLAY);
        // A finished chapter begins afresh when it is started again; its old checkpoint must not
        // be carried over.
        Assert.False(IsSet("solved"));
    }

    /// <summary>How opaque it is drawn, by the fades of its groups.</summary>
    private static float Visibility(SceneObject shown)
    {
        // Multiplies the fades from the object up to the root, so two groups at 0.5 give 0.25 and
        // a single one at 0 hides it altogether. A missing or disabled group counts as 1. Whether
        // the object is active plays no part.
        var alpha = 1f;
        for (var at = shown.Transform; at is not null; at = at.Parent)
        {
            alpha *= at.GetComponent<Engine.UI.CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1f;
        }

        return alpha;
    }
}
