/*
 * Exercises a map on which one token is dropped on cities in the order of their configuration
 * numbers, first in phase 0 and then in phase 1. The constructor lays the cities along a line,
 * with x equal to the number for cities 1 to 4. Drop imitates the player's release, after which
 * the game is run long enough for its signals to arrive. Signals are compared as whole strings, so
 * a missing, extra or misplaced one fails the test.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Input;
using static Qrv.Domrel.Core.MiniGames.ValdrigoMapMiniGame;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class WarlordMapTests : PuzzleTest
{
    private readonly SnapLinearMovementActionObject _token;
    private readonly ValdrigoMapMiniGame _map;

    /// <summary>Cities 1 to 4 in the first half, a decoy in both, and city 5 in the second half only.</summary>
    public WarlordMapTests()
    {
        _token = Slider("Token", At(0f), new SnapLinearMovementActionObject());
        _map = Puzzle(new ValdrigoMapMiniGame
        {
            warlordSymbolAO = _token,
            startingWarlordParent = Point(At(0f, -1f), "Start"),
            citiesDefinition =
            [
                .. Enumerable.Range(1, 4).Select(n => City(n, x: n, 0)),
                City(0, x: 0f, 0, 1),
                City(5, x: 4.3f, 1),
            ],
        });
    }

    [Fact]
    public void The_map_starts_at_the_first_gathering_and_a_far_drop_goes_back_to_where_the_token_lay()
    {
        Assert.Equal(("signal:warlord1", _map.startingWarlordParent), (Signals(), _token.Transform.Parent));
        // City 2 is the nearest, but 0.3 along and 0.2 across is out of its reach; the drop of 0.2
        // on city 4 in the other test still counts.
        Drop(At(2.3f, 0.2f));
        Assert.Equal((_map.startingWarlordParent, Vector3.Zero), (_token.Transform.Parent, _token.Transform.LocalPosition));
        Assert.Equal("", Signals());
    }

    [Fact]
    public void Right_cities_play_their_victory_in_order_and_the_fourth_opens_the_second_half()
    {
        Drop(At(2f));
        Game.RunSeconds(4);
        // The opening warlord1 is still in this string because nothing has read the signals
        // before. A wrong city keeps the token, as the next check shows.
        Assert.Equal("signal:warlord1 signal:warlordPlacedIncorrectly", Signals());
        Assert.Equal(Place(2), _token.Transform.Parent);

        foreach (var n in (int[])[1, 2, 3])
        {
            Drop(At(n, 0.1f));
            // Stops between the victory and the next gathering, so that their order is tested and
            // not just their presence.
            Game.RunSeconds(1.6);
            Assert.Equal($"signal:warlordPlacedCorrectly signal:victoryCircle{n}", Signals());
            Game.RunSeconds(2);
            Assert.Equal($"signal:warlord{n + 1}", Signals());
        }

        // A finished city counts as wrong.
        Drop(At(1f));
        Game.RunSeconds(4);
        Assert.Equal("signal:warlordPlacedIncorrectly", Signals());

        // City 5 is nearer, but not in play yet.
        Drop(At(4.2f));
        // City 5 is 0.1 away and city 4 is 0.2, so only the phase filter makes the drop land on
        // city 4.
        Game.RunSeconds(4);
        Assert.Equal("signal:warlordPlacedCorrectly signal:victoryCircle4 signal:warlord5 signal:moveToSecondPhase", Signals());
        Assert.Equal(1, _map.curretPhase);

        Drop(At(4.35f));
        Game.RunSeconds(4);
        Assert.Equal("signal:warlordPlacedCorrectly signal:victoryCircle5 signal:warlord6 signal:MGFinished", Signals());
    }

    private static CityDefinition City(int configuration, float x, params int[] phases) => new()
    {
        correctWarlordConfiguration = configuration,
        warlordSymbolPlace = Point(At(x), $"City {configuration}"),
        activeInPhase = [.. phases],
    };

    /// <summary>
    /// Gives the first city with that number, or null if there is none; the numbers used here are
    /// unique.
    /// </summary>
    private Transform? Place(int configuration) =>
        _map.citiesDefinition.Find(city => city.correctWarlordConfiguration == configuration)?.warlordSymbolPlace;

    private void Drop(Vector3 at)
    {
        // Detaching first means that whatever parent the token has afterwards was given by the
        // release handler, not left from the previous drop.
        _token.Transform.SetParent(null);
        _token.Transform.Position = at;
        _map.OnPointerUpActionObject(new PointerEvent(), _token);
    }
}
