using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.Interface;

/// <summary>
/// Every click in a chapter's first view is answered: a part of the room takes it, or the kit shows where it was refused. The
/// view is clicked over a grid, so that whatever the chapter has put there is met, with nothing named beforehand.
/// </summary>
public sealed class RefusalTests
{
    private const int Columns = 9;
    private const int Rows = 5;

    public static TheoryData<string> Chapters => [.. Enumerable.Range(0, 9).Select(number => $"{number}").Append("Workshop")
        .Where(key => new ContentFolder(Game.BakedContent).Contains(ContentFolder.SceneAddress(key)))];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_click_that_nothing_takes_is_seen_to_be_refused(string chapter)
    {
        using var game = new Game(chapter);
        game.RunSeconds(2);
        game.Rest();
        var start = game.Stage;
        var mark = SceneManager.FindComponents<RefusalMark>().Single();
        var unanswered = 0;
        var (refused, seen) = (0, 0);
        void Count(PointerEvent pointer) => unanswered++;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var events = EventSystem.Current!;
                events.ClickUnanswered += Count;
                var before = unanswered;
                var at = Screen.Size * new Vector2((column + 1f) / (Columns + 1f), 0.2f + (0.6f * row / (Rows - 1f)));
                game.Player.ClickAt(at);
                events.ClickUnanswered -= Count;
                if (unanswered > before && game.AreControlsFree)
                {
                    refused++;
                    seen += mark.mark!.Enabled && mark.mark.Color.A > 0.2f && Vector2.Distance(new Vector2(mark.mark.Transform.Position.X, mark.mark.Transform.Position.Y), at) < 12f ? 1 : 0;
                }

                // Whatever did answer is put back, so that the next click meets the first view again.
                if (game.Player.IsBeingTold)
                {
                    game.Player.Dismiss();
                }

                game.Rest();
                if (game.Stage != start && start is not null)
                {
                    game.Player.GoTo(start);
                }
            }
        }

        Assert.True(refused > 0, $"No click in chapter {chapter}'s first view went unanswered, so the rule was not tried there.");
        Assert.Equal(refused, seen);
    }
}
