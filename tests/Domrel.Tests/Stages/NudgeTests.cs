using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Testing;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>A lever that turns only one way from where it rests, and a knob in a slot, each clicked and not dragged.</summary>
public sealed class NudgeTests : StagedTest
{
    public NudgeTests()
    {
        var hall = Worlds.Present.Stage("Hall", eye: (0, 1.6f, 0), lookAt: (0, 1, -3));
        var desk = Worlds.Present.Stage("Desk", eye: (0, 1.1f, -2.2f), lookAt: (0, 1, -3)).EnteredFrom(hall, by: BoxAt(0, 1, -3));
        desk.Lever(Worlds.Present.Moving("Lever", Shape.Box(0.03f, 0.2f, 0.03f).At(0f, 0.1f, 0f).Of(Surfaces.Brass), new Vector3(-0.2f, 0.9f, -3f)), 0f, 50f);
        desk.Slider(Worlds.Present.Moving("Knob", Shape.Ball(0.03f).Of(Surfaces.Brass), new Vector3(0.1f, 1f, -3f)), Vector3.Right * 0.12f, stops: 2);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_click_stirs_a_part_along_the_way_it_can_go_and_it_settles_exactly_where_it_was(Device device)
    {
        var player = Play(device);
        player.GoTo("Desk");
        var (lever, knob) = (Get<SnapNormalRotationActionObject>(), Get<SnapLinearBasicMovementCustomDefinedActionObject>());
        var (rests, at) = (lever.rigidBody.Rotation, knob.rigidBody.Position);
        var axis = lever.getRotatingVector(lever.rotationInfo.rotationAxis);

        var turned = Watch(() => player.Click("Lever"), () => MathematicFunctions.GetSignedAngle(rests, lever.rigidBody.Rotation, axis));
        var slid = Watch(() => player.Click("Knob"), () => Vector3.Dot(knob.rigidBody.Position - at, Vector3.Right));

        // Only towards its far end, the one way that it goes, and not far.
        Assert.InRange(turned.Most, 3f, 5.01f);
        Assert.True(turned.Least >= -0.01f, $"The lever stirred {turned.Least} degrees the way that it cannot go.");
        Assert.InRange(slid.Most, 0.004f, 0.00801f);
        Assert.Equal((rests, at, 0f), (lever.rigidBody.Rotation, knob.rigidBody.Position, lever.SignedTotalDeltaAngle));
        Assert.True(AllIsFree);

        // And it still goes by hand.
        Assert.InRange(player.Turn("Lever", 30f), 25f, 35f);
    }

    [Fact]
    public void A_part_hidden_or_switched_off_in_mid_stir_is_back_at_its_rest()
    {
        var player = Play(Device.Mouse);
        player.GoTo("Desk");
        var lever = Get<SnapNormalRotationActionObject>();
        var nudge = lever.GetComponent<NudgeOnClick>()!;
        var rests = lever.rigidBody.Rotation;
        foreach (var (what, stop, resume) in (ReadOnlySpan<(string, Action, Action)>)[
            ("hidden", () => lever.SceneObject.SetActive(false), () => lever.SceneObject.SetActive(true)),
            ("switched off", () => nudge.Enabled = false, () => nudge.Enabled = true)])
        {
            var stopped = false;
            void StopInMidStir()
            {
                if (!stopped && Quaternion.Angle(rests, lever.rigidBody.Rotation) > 1f)
                {
                    stopped = true;
                    stop();
                }
            }

            Game.FrameRan += StopInMidStir;
            player.Click("Lever");
            Game.FrameRan -= StopInMidStir;
            Assert.True(stopped, "the lever did not stir");
            Assert.True(Quaternion.Angle(rests, lever.rigidBody.Rotation) < 0.01f, $"{what} in mid-stir, the lever stays turned");
            resume();
            Game.RunSeconds(0.5);
            Assert.True(Quaternion.Angle(rests, lever.rigidBody.Rotation) < 0.01f, $"{what} and shown again, the lever has turned");
        }
    }

    // The knob is set to refuse, as a part whose way may be closed: the hand that it does not follow is shown the ring where it
    // took hold, and one that it follows is not.
    [Theory]
    [MemberData(nameof(Devices))]
    public void A_refusing_part_shows_a_click_or_a_drag_that_it_did_not_follow_where_it_was_taken_and_does_not_stir(Device device)
    {
        var player = Play(device);
        player.GoTo("Desk");
        var knob = Get<SnapLinearBasicMovementCustomDefinedActionObject>();
        knob.GetComponent<NudgeOnClick>()!.refuses = true;
        var refused = new List<Vector2>();
        EventSystem.Current!.ClickUnanswered += pointer => refused.Add(pointer.Position);

        player.Slide("Knob", Vector3.Right * 0.12f);
        Game.RunSeconds(0.5);
        Assert.Empty(refused);

        // Its way closed at the far end.
        knob.startPoint = knob.endPoint;
        var at = knob.rigidBody.Position;
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        foreach (var (what, touch) in (ReadOnlySpan<(string, Action)>)[
            ("dragged", () => player.Push("Knob", Vector3.Left * 0.12f)), ("clicked", () => player.Click("Knob"))])
        {
            refused.Clear();
            var (most, _) = Watch(touch, () => Vector3.Distance(at, knob.rigidBody.Position));
            var seen = Assert.Single(refused);
            Assert.True(Vector2.Distance(seen, camera.WorldToScreenPoint(at).XY) < 40f, $"{what}, the refusal was shown at {seen}, away from the knob");
            Assert.True(most < 1e-4f, $"{what}, the knob stirred by {most} m");
        }

        Assert.True(AllIsFree);
    }

    // Any part: a drag against the way it goes is refused and seen to be; a drag that it follows, and a click, which it answers by
    // stirring, are not.
    [Theory]
    [MemberData(nameof(Devices))]
    public void A_drag_that_a_part_does_not_follow_is_shown_as_refused(Device device)
    {
        var player = Play(device);
        player.GoTo("Desk");
        var refused = 0;
        EventSystem.Current!.ClickUnanswered += _ => refused++;

        player.GrabAndTurn("Lever", -30f);
        player.LetGo();
        Game.RunSeconds(0.5);
        Assert.Equal(1, refused);

        player.Click("Lever");
        Game.RunSeconds(0.5);
        Assert.InRange(player.Turn("Lever", 30f), 25f, 35f);
        Game.RunSeconds(0.5);
        Assert.Equal(1, refused);
        Assert.True(AllIsFree);
    }

    // The most and the least that the reading comes to while the click is answered.
    private (float Most, float Least) Watch(Action click, Func<float> reading)
    {
        var (most, least) = (float.MinValue, float.MaxValue);
        void Read() => (most, least) = (MathF.Max(most, reading()), MathF.Min(least, reading()));
        Game.FrameRan += Read;
        click();
        Game.RunSeconds(1);
        Game.FrameRan -= Read;
        return (most, least);
    }
}
