/*
 * Checks that a drag begun on the hub in the middle of a dial counts as a knock and does not turn
 * the dial round it. The constructor lays out hall, desk, ring and hub, and joins the knock to a
 * number; the test then bakes and plays this on the given device, and reads the ring's angle and
 * the number back.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Testing;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>A ring whose round grip reaches over the fixed hub in its middle, as in the ring pictures. The desk looks along -Z.</summary>
public sealed class HubTests : StagedTest
{
    private static readonly Vector3 Middle = new(0f, 1f, -3f);

    public HubTests()
    {
        var hall = Worlds.Present.Stage("Hall", eye: (0, 1.6f, 0), lookAt: (0, 1, -3));
        var desk = Worlds.Present.Stage("Desk", eye: (0, 1f, -2.4f), lookAt: (0, 1, -3)).EnteredFrom(hall, by: BoxAt(0, 1, -3));
        var ring = Worlds.Present.Moving("Ring", Shape.Disc(0.17f, 0.024f, bore: 0.07f).Of(Surfaces.Brass), Middle);
        desk.Dial(ring.GrippedRound(0.17f, 0.06f), snapsEvery: 45f);
        Worlds.Present.Fixed("Hub", Shape.Disc(0.07f, 0.024f).Of(Surfaces.Iron), Middle);
        // The eye is at z -2.4, so +0.04 puts the knocking box on the player's side of the hub's
        // middle.
        desk.Knocks(Worlds.Present, "Hub", Middle + new Vector3(0f, 0f, 0.04f), new Vector3(0.1f, 0.1f, 0.01f), blocks: true);
        desk.When("Desk Hub knocked").Add(Chapter.Progress.Number("knocks"));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_drag_on_the_hub_knocks_and_leaves_the_ring_round_it_where_it_was(Device device)
    {
        var player = Play(device);
        player.GoTo("Desk");
        var ring = Get<SnapNormalRotationActionObject>();
        // About 0.022 off the axis, well inside the hub's radius of 0.07.
        var seen = Get<Engine.Rendering.Camera>().WorldToScreenPoint(Middle + new Vector3(0.02f, 0.01f, 0.03f)).XY;

        player.SwipeAt(seen, new Vector2(0f, 90f));
        Game.RunSeconds(1);
        Assert.Equal((0f, 1f), (ring.SignedTotalDeltaAngle, Get<CheckPointManager>().ValueProgressGraph?.FindValueNodeByName("knocks")?.Value));

        // The ring itself still turns.
        Assert.InRange(MathF.Abs(player.Turn("Ring", 45f)), 40f, 50f);
    }
}
