/*
 * Plays the roulette by placing chips and calling the wheel's pointer and lever handlers directly,
 * then reads the sockets' colours, the success counter and the signals. The constructor lays out
 * four wheel sockets with fixed marks, four locks and five chips, each on a stock place of its
 * own. A round is Fill, which unlocks the lever once four sockets hold chips, and then Spin.
 * Before a further round the test must put the used chips back on their stock places by hand.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Core.MiniGames.RulleteMiniGame;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>Chips go into sockets with their colours; a spin counts the sockets whose mark matches, across spins.</summary>
public sealed class RouletteTests : YardPuzzleTest
{
    private readonly RulleteMiniGame _wheel;
    private readonly List<SnapLinearMovementActionObject> _chips = [];
    /// <summary>
    /// Indices 0 to 3 are the wheel's sockets and 4 to 8 the stock places, in step with
    /// socketChips, so chip i has its home at 4 + i.
    /// </summary>
    private readonly List<Transform> _sockets = [];
    private readonly Transform _disc;

    public RouletteTests()
    {
        _disc = Point(Vector3.Zero, "Disc");
        var game = new RulleteMiniGame { rulleteCircle = _disc, rotationDurationCircle = 0.5f, distanceTresholdPlace = 0.05f };
        string[] opens = ["UnlockLeftSocket", "UnlockTopSocket", "UnlockRightSocket", "UnlockBottomSocket"];
        foreach (var (i, signal) in opens.Index())
        {
            // The marks stand still, so that wherever the disc stops the bottom socket wants blue and the others red.
            var at = new Vector3(MathF.Cos(i * MathF.PI / 2f), MathF.Sin(i * MathF.PI / 2f), 0f);
            _sockets.Add(Point(at, "Target"));
            game.socketChips.Add(new SocketChip { position = _sockets[^1], eventToOpenSocket = signal });
            // At 0.99 of the socket's distance from the centre, the mark lies 0.01 from its own
            // socket and far from the others, so each socket has one clear mark.
            game.colorPoints.Add(new ColorPoints { color = i == 3 ? ColorRullete.Blue : ColorRullete.Red, position = Point(at * 0.99f, "Mark") });
            game.rulleteIndicatorLocks.Add(Point(Vector3.Down * 3f, "Lock"));
        }

        foreach (var (i, color) in new[] { ColorRullete.Red, ColorRullete.Red, ColorRullete.Blue, ColorRullete.Red, ColorRullete.Red }.Index())
        {
            var chip = Point(new Vector3(i, -2f, 0f), "Chip").SceneObject.Add(new SnapLinearMovementActionObject());
            _chips.Add(chip);
            game.chipsAO.Add(chip);
            _sockets.Add(Point(chip.Transform.Position, "Stock"));
            game.socketChips.Add(new SocketChip { chip = chip, initAO = chip, color = color, position = _sockets[^1] });
        }

        _wheel = Puzzle(game);
    }

    [Fact]
    public void A_dropped_chip_takes_its_colour_into_a_free_socket_and_goes_home_from_anywhere_else()
    {
        Drop(_chips[2], socket: 0);
        Assert.Equal(ColorRullete.Blue, _wheel.socketChips[0].color);
        // Chip 2 came from entry 4 + 2 = 6, which must be emptied, or the chip would be held in
        // two places.
        Assert.Equal((ColorRullete.None, null), (_wheel.socketChips[6].color, _wheel.socketChips[6].chip));

        // Onto a socket that holds a chip, and into empty space.
        foreach (var aim in new[] { _sockets[0].Position, new Vector3(5f, 5f, 0f) })
        {
            _chips[0].Transform.Position = aim;
            Release(_chips[0]);
            Assert.Equal(new Vector3(0f, -2f, 0f), _chips[0].Transform.Position);
            Assert.Equal(ColorRullete.Red, _wheel.socketChips[4].color);
        }

        Game.RunSeconds(0.2);
        Assert.False(IsLocked);
        Assert.Equal("", Signals());
    }

    [Fact]
    public void Successes_add_up_over_spins_and_the_fourth_ends_it_without_a_reset()
    {
        // Four reds go in while the bottom socket wants blue, so three match and the counter
        // stands at 3.
        Fill(0, 1, 3, 4);
        Assert.Equal("UnlockLever", Signals());
        Spin();
        Assert.Equal("UnlockLeftSocket UnlockTopSocket UnlockRightSocket LockLever LockLeftSocket LockTopSocket LockRightSocket ResetMiniGame", Signals());
        Assert.Equal(3, _wheel.CounterFinish);

        // The reset forgets where the chips lay: the room's graph puts them back.
        Array.ForEach([0, 1, 3, 4], i => _chips[i].Transform.Position = _sockets[4 + i].Position);
        // The sockets now get red, blue, red, red. The first and third match, which takes the
        // counter from 3 past the four needed.
        Fill(0, 2, 1, 3);
        Spin();

        // The second match still opens its socket, but there is no fifth lock to turn.
        Assert.Equal("UnlockLever UnlockLeftSocket UnlockRightSocket MGFinished", Signals());
        Assert.True(_wheel.IsMiniGameFinished());
        Assert.False(IsLocked);

        _wheel.OnEnterTriggerZoneHandlerActionObject(LeverDownZone, _chips[0]);
        Assert.False(_wheel.RouletteIsSpinning);
    }

    [Fact]
    public void The_first_spin_leaves_the_disc_five_degrees_past_whole_pockets_and_later_ones_do_not()
    {
        // Red, red, blue, red makes two matches, so the game is not yet finished and the lever can
        // be pulled for a second spin.
        Fill(0, 1, 2, 3);
        Spin();
        Assert.Equal(5f, Scalar.Repeat(_disc.LocalEulerAngles.Z, 11.25f), 2);
        Array.ForEach([0, 1, 2, 3], i => _chips[i].Transform.Position = _sockets[4 + i].Position);
        Fill(0, 1, 2, 3);
        Spin();
        // Another 5 degrees would leave a remainder of 10, so 5 shows that the later spin added
        // whole pockets of 11.25 degrees.
        Assert.Equal(5f, Scalar.Repeat(_disc.LocalEulerAngles.Z, 11.25f), 2);
    }

    /// <summary>
    /// The position in the list is the socket and the value is the chip: Fill(0, 1, 3, 4) puts chip
    /// 3 into socket 2.
    /// </summary>
    private void Fill(params int[] chips)
    {
        foreach (var (socket, chip) in chips.Index())
        {
            Drop(_chips[chip], socket);
        }
    }

    private void Drop(SnapLinearMovementActionObject chip, int socket)
    {
        // 0.02 off centre is within the placing distance of 0.05, so the drop is taken without an
        // exact hit.
        chip.Transform.Position = _sockets[socket].Position + new Vector3(0.02f, 0f, 0f);
        Release(chip);
    }

    /// <summary>
    /// The chip already lies at its target when the grab is reported, so a refused chip's way home
    /// cannot be read from where it was grabbed.
    /// </summary>
    private void Release(SnapLinearMovementActionObject chip)
    {
        _wheel.OnInitializePotentialDragActionObject(Pointer, chip);
        _wheel.OnPointerUpActionObject(Pointer, chip);
    }

    /// <summary>
    /// Runs on until the disc has stopped, since the matches are counted and signalled only with
    /// the spin, and gives it ten seconds at most.
    /// </summary>
    private void Spin()
    {
        _wheel.OnEnterTriggerZoneHandlerActionObject(LeverDownZone, _chips[0]);
        Game.RunUntil(() => !_wheel.RouletteIsSpinning, seconds: 10);
    }
}
