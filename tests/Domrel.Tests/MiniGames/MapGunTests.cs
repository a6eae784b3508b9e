/*
 * Fires a gun at a map of twenty parts, of which the punched ones are to break, and checks what is
 * broken, signalled and shown afterwards. The constructor gives each part its own value nodes, a
 * hidden object for the broken state and a visible one for the whole. One test fires in game time
 * and the other loads a state in which parts were already broken. Both read the outcome through
 * IsBroken.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Core.MiniGames.CH3_BreakingMapWithGun;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class MapGunTests : PuzzleTest
{
    /// <summary>
    /// The starting wait and twenty slots of two delays each, one slot per part, which is enough
    /// for the whole run.
    /// </summary>
    private const double FullRun = startWaitV2 + (20 * (projectileDelayV2 + nextShotDelayV2));

    private readonly CH3_BreakingMapWithGun _gun;

    public MapGunTests()
    {
        var counter = Point(At(0f, 1f), "Counter");
        _gun = SceneObject.Create("Gun").Add(new CH3_BreakingMapWithGun
        {
            IReceiveSignalHandler = Stage,
            ammoNumberDisplay = counter,
            ammoNumberDisplayOptions = [.. Enumerable.Range(0, maxNumberOfShots).Select(i => Point(At(i * 0.1f, 1f)))],
            allParts = [.. Enumerable.Range(0, 20).Select(_ => new BreakingPart
            {
                cardPunchedVN = new ValueNode(),
                partBrokenVN = new ValueNode(),
                toActivateOnBroken = [Inactive("Shards")],
                toDeActivateOnBroken = [SceneObject.Create("Whole")],
            })],
        });
    }

    [Fact]
    public void Of_nine_punched_cells_only_the_first_eight_in_firing_order_are_broken()
    {
        // There are nine slots for eight shots, so the last, 19, must stay whole.
        int[] punched = [1, 2, 4, 6, 9, 11, 13, 17, 19];
        Array.ForEach(punched, slot => _gun.allParts[slot].cardPunchedVN!.Value = 1f);
        _gun.StartFiring();

        // The first punched part is hit a moment after its slot begins.
        Game.RunSeconds(startWaitV2 + projectileDelayV2 + nextShotDelayV2 + 0.05);
        Assert.False(IsBroken(1));
        Game.RunSeconds(0.1);
        Assert.True(IsBroken(1));

        Game.RunSeconds(FullRun);
        Assert.Equal(punched[..^1], Broken());
        Assert.Equal(string.Join(' ', Enumerable.Repeat("signal:cameraNudgeOnFire:anywhere", maxNumberOfShots)), Signals());
        // With all shots spent, the counter stands at its first place.
        AssertNear(_gun.ammoNumberDisplayOptions[0]!.Position, _gun.ammoNumberDisplay!.Position);
    }

    [Fact]
    public void Loading_shows_exactly_the_parts_broken_before_and_plays_nothing()
    {
        // Only the nodes are set here; the objects still show whole parts until Load switches
        // them.
        Array.ForEach([3, 7], slot => _gun.allParts[slot].partBrokenVN!.Value = 1f);
        _gun.Load();
        Assert.Equal([3, 7], Broken());
        Assert.Equal("", Signals());
    }

    private static SceneObject Inactive(string name)
    {
        var thing = SceneObject.Create(name);
        thing.SetActive(false);
        return thing;
    }

    /// <summary>
    /// The stored value, the shown shards and the hidden whole must all agree, so a part that is
    /// only half switched does not count as broken.
    /// </summary>
    private bool IsBroken(int slot) => _gun.allParts[slot] is var part && ValueNode.IsSet(part.partBrokenVN)
        && part.toActivateOnBroken[0]!.ActiveSelf && !part.toDeActivateOnBroken[0]!.ActiveSelf;

    private int[] Broken() => [.. Enumerable.Range(0, 20).Where(IsBroken)];
}
