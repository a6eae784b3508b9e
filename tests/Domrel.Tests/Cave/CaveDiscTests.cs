/*
 * Checks the cave's disc lock without playing the game: the constructor wires a minigame to bare
 * scene objects, and Build lays out discs from a short text. Tests then move the selector, wheel
 * or marks by hand and call the handlers that run when a snap ends. UpdateOnEndSnapDiscSelector
 * works out which disc the selector is at and which discs turn with it, and
 * UpdateOnEndSnapCogWheel works out where the selector may travel. Results are read from the
 * selector's snaps, the discs' parents and the signals in Heard.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using static Qrv.Domrel.Core.MiniGames.CaveEntraceMinigame;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>Discs a metre apart along x; a gate is open when its tester stands on its mark, and shut when it is a metre off.</summary>
public sealed class CaveDiscTests : TableTest
{
    private readonly CaveEntraceMinigame _game;
    private readonly ValueNode _placed = new();

    public CaveDiscTests()
    {
        var stack = SceneObject.Create("Stack");
        var handler = SceneObject.Create("Graph");
        handler.Add(new SignalLog(Heard));
        // One snap at 0 degrees that reaches 10 to either side, so an angle of 45 rests in none.
        var wheel = stack.CreateChild("Wheel").Add(new SnapNormalRotationActionObject { snapsInfo = [new(10f, 0f, 10f)] });
        _game = stack.Add(new CaveEntraceMinigame
        {
            selectorAO = stack.CreateChild("Selector").Add(new SnapLinearBasicMovementCustomDefinedActionObject()),
            cogWheelAO = wheel,
            parentForActiveDiscs = stack.CreateChild("Turning").Transform,
            parentForInactiveDiscs = stack.CreateChild("Still").Transform,
            correctPositionTester = stack.CreateChild("Tester").Transform,
            PlacedWheelController = _placed,
            IReceiveSignalHandler = handler,
        });
    }

    [Fact]
    public void A_lone_disc_open_on_both_sides_gives_one_snap_at_its_place_that_catches_the_whole_travel()
    {
        Build("(0)");
        _game.UpdateOnEndSnapCogWheel();
        var snap = Assert.Single(_game.selectorAO!.snapsInfo);
        // The travel runs from the left gate at -0.5 to the right one at 0.5. The disc at 0 is
        // halfway along it, and its range of 0.5 each way covers the whole.
        Assert.Equal((0.5f, 0.5f, 0.5f), (snap.snapLeft, snap.snapPoint, snap.snapRight));
        Assert.Same(_game.discs[0].left.gateOpenMaxShift, _game.selectorAO.startPoint);
    }

    [Fact]
    public void Three_discs_in_line_give_three_snaps_whose_ranges_meet_halfway()
    {
        Build("|0) (1) (2|");
        // Both outer gates are shut, so the travel runs from disc 0 at x = 0 to disc 2 at x = 2.
        // As fractions of that the discs stand at 0, 0.5 and 1, and each range reaches 0.25
        // towards a neighbour and 0 outwards.
        _game.UpdateOnEndSnapCogWheel();
        Assert.Equal(
            [(0f, 0f, 0.25f), (0.25f, 0.5f, 0.25f), (0.25f, 1f, 0f)], _game.selectorAO!.snapsInfo.Select(s => (s.snapLeft, s.snapPoint, s.snapRight)));
        Assert.Same(_game.discs[0].selectorLocation, _game.selectorAO.startPoint);
    }

    [Fact]
    public void A_shut_gate_ends_the_travel_and_only_the_discs_up_to_the_selector_turn_the_first_of_them_keeping_its_parent()
    {
        // Disc 2's left gate is open, but the right gate of disc 1 that it faces is shut, and one
        // shut gate is enough to end the travel at disc 1.
        Build("|0) (1| (2|");
        var first = _game.discs[0].transform!.Parent;
        _game.selectorAO!.Transform.Position = _game.discs[1].selectorLocation!.Position;
        _game.UpdateOnEndSnapDiscSelector();
        Assert.Equal(1, _game.SelectorPosition);
        Assert.Same(first, _game.discs[0].transform!.Parent);
        Assert.Same(_game.parentForActiveDiscs, _game.discs[1].transform!.Parent);
        Assert.Same(_game.parentForInactiveDiscs, _game.discs[2].transform!.Parent);
        _game.UpdateOnEndSnapCogWheel();
        Assert.Equal(2, _game.selectorAO.snapsInfo.Count);
        Assert.Same(_game.discs[1].selectorLocation, _game.selectorAO.endPoint);

        // A metre above the row the selector is at no disc, which gives -1; the wheel's update
        // then leaves the two snaps as they were.
        _game.selectorAO.Transform.Position += Vector3.Up;
        _game.UpdateOnEndSnapDiscSelector();
        Assert.Equal(-1, _game.SelectorPosition);
        _game.UpdateOnEndSnapCogWheel();
        Assert.Equal(2, _game.selectorAO.snapsInfo.Count);
    }

    [Fact]
    public void The_discs_are_solved_only_with_the_wheel_placed_and_resting_in_a_snap()
    {
        Build("|0|");
        // Puts the disc right from the outset, so that only the wheel can hold back the finish:
        // first it is not placed, then it is placed but stands at 45 degrees, outside its snap.
        _game.discs[0].correctPosition!.Position = _game.correctPositionTester!.Position;
        _game.OnEndSnappingActionObject(false, _game.cogWheelAO!);
        Assert.Empty(Heard);

        _placed.Value = 1f;
        _game.cogWheelAO!.signedTotalDeltaAngle = 45f;
        _game.OnEndSnappingActionObject(false, _game.cogWheelAO);
        Assert.False(_game.CheckMGFinishState());
        Assert.Empty(Heard);

        _game.cogWheelAO.signedTotalDeltaAngle = 0f;
        _game.OnEndSnappingActionObject(false, _game.cogWheelAO);
        Assert.Equal("signal:MGFinished", string.Join(' ', Heard));
    }

    [Fact]
    public void Taking_one_handle_puts_the_other_out_of_reach_until_it_is_asleep_when_a_snap_ends()
    {
        Build("|0|");
        _placed.Value = 1f;
        var (wheel, selector) = (_game.cogWheelAO!, _game.selectorAO!);
        var grip = selector.SceneObject.Add(new Qrv.Engine.Physics.BoxCollider());
        selector.RigidBodyColliders.Add(grip);
        _game.OnInitializePotentialDragActionObject(null!, wheel);
        Assert.False(grip.Enabled);
        // The end of the wheel's snap frees the selector's collider only if the selector is
        // disabled by then; while it is enabled, its grip stays off.
        selector.Enabled = true;
        _game.OnEndSnappingActionObject(true, wheel);
        Assert.False(grip.Enabled);
        selector.Enabled = false;
        _game.OnEndSnappingActionObject(true, wheel);
        Assert.True(grip.Enabled);
    }

    // Each disc is written as its left side, its index and its right side: "(" and ")" are open gates, "|" shut ones.
    private void Build(string layout)
    {
        // The index in the text is only for the reader: a disc's number is its place in the row.
        // Exactly one space must part the discs, since an empty piece has no first character to
        // read.
        var discs = layout.Split(' ');
        _game.discs = [.. discs.Select((text, i) => Disc(i, text[0] == '(', text[^1] == ')'))];
        // Works out the selector's disc for the new row, which the wheel's update relies on in the
        // tests that do not move the selector.
        _game.UpdateOnEndSnapDiscSelector();
    }

    /// <summary>
    /// The disc's own transform stays where it was created; its index shows only in its marks. Disc
    /// 1 has its gates at x = 0.5 and 1.5, so its left gate meets the right gate of disc 0. The
    /// mark for the solved position starts 5 up, away from the tester, so that no disc is solved
    /// unless a test moves it.
    /// </summary>
    private DiscDescriptor Disc(int index, bool leftOpen, bool rightOpen)
    {
        var disc = SceneObject.Create($"Disc{index}").Transform;
        Transform At(string name, float x, float y = 0f)
        {
            var mark = disc.SceneObject.CreateChild(name).Transform;
            mark.Position = new Vector3(x, y, 0f);
            return mark;
        }

        SideDescriptor Side(float x, bool open) =>
            new() { gates = [At("Gate", x)], gateTester = At("Tester", x, open ? 0f : 1f), gateOpenMaxShift = At("Shift", x) };

        return new DiscDescriptor
        {
            transform = disc,
            selectorLocation = At("Selector", index),
            correctPosition = At("Mark", index, 5f),
            left = Side(index - 0.5f, leftOpen),
            right = Side(index + 0.5f, rightOpen),
        };
    }
}
