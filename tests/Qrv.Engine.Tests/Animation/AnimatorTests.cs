/*
 * Runs animators frame by frame on the stepped clock and reads what they did from a Gauge, a
 * component whose Level the clips drive and whose Heard collects calls. The helpers at the end
 * build two-second clips, states and layers, and put an Animator on the gauge's object, so that
 * most expected levels follow from a straight line. Each test inherits its own engine, whose
 * Dispose throws if errors remain in the log, so a test that provokes one must take it.
 */
using Qrv.Engine.Animation;

namespace Qrv.Engine.Tests.Animation;

public sealed class AnimatorTests : TestEngine
{
    private readonly Gauge _gauge;

    public AnimatorTests() => _gauge = SceneObject.Create("Gauge").AddComponent<Gauge>();

    /// <summary>
    /// The time is a share of the two-second clip, which rises from 0 to 10: 0.25 is 0.5 s and
    /// gives 2.5. A looping clip at exactly 1 shows its end, 10, and not its start, and 1.25 wraps
    /// round to 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, 2.5f)]
    [InlineData(1f, false, 10f)]
    [InlineData(1f, true, 10f)]
    [InlineData(1.25f, true, 2.5f)]
    public void APlayedTimeShowsInTheFrameOfActivationAndHoldsAtSpeedZero(float time, bool loops, float level)
    {
        _gauge.SceneObject.SetActive(false);
        var animator = Add(Layer(State("Rest", 0f, 0f), State("Rise", 0f, 10f, speed: 0f, loops)));
        _gauge.SceneObject.SetActive(true);
        animator.Play("Rise", 0, time);
        // A name that no state has must leave the play before it standing, and may log no error,
        // which would fail the test on disposal.
        animator.Play("Unknown");
        RunFrames();
        Assert.Equal(level, _gauge.Level, 1e-4f);

        // Spoiling the level shows that a state at speed zero still writes its value, and does not
        // merely leave the old one there.
        _gauge.Level = -1f;
        RunSeconds(1);
        Assert.Equal(level, _gauge.Level, 1e-4f);
    }

    /// <summary>
    /// The trigger stays unset after the cross-fade. Were it still set, Rest would lead to Jump
    /// again as soon as it was back, and Heard would read "enterenter".
    /// </summary>
    [Fact]
    public void ATriggerIsUsedUpByItsCrossFadeAndAnExitTimeLeadsBack()
    {
        var (rest, jump) = (State("Rest", 0f, 0f), State("Jump", 8f, 8f));
        rest.Transitions.Add(new StateTransition { To = "Jump", Parameter = "Go", Duration = 0.5f });
        jump.Transitions.Add(new StateTransition { To = "Rest", ExitTime = 1f });
        jump.Behaviours.Add(new CountsEntries());
        var animator = Add(Layer(rest, jump));

        animator.SetTrigger("Go");
        RunFrames(16);
        Assert.True(animator.IsInTransition());
        // Rest holds 0 and Jump holds 8, so 4 means that the fade is half done after 16 frames.
        Assert.Equal(4f, _gauge.Level, 0.01f);

        // Jump's clip ends after 2 s, which is exit time 1, so 4 s leave room for the way back to
        // Rest.
        RunSeconds(4);
        Assert.Equal((true, "enter"), (animator.CurrentState().IsName("Rest"), _gauge.Heard));
    }

    [Fact]
    public void LayersBlendByWeightAndOnlyTheUnscaledClockRunsInAPause()
    {
        var animator = Add(Layer(State("Base", 0f, 12f)), Layer(State("Over", 20f, 20f)));
        animator.SetLayerWeight(1, 0.25f);
        Time.Scale = 0f;
        RunSeconds(1);
        // With the scaled clock stopped the base stays at 0, and the second layer covers a quarter
        // of it: 0 * 0.75 + 20 * 0.25 = 5.
        Assert.Equal(5f, _gauge.Level);

        animator.Clock = AnimatorClock.Unscaled;
        RunSeconds(1);
        // One unscaled second brings the base to 6: 6 * 0.75 + 20 * 0.25 = 9.5.
        Assert.Equal(9.5f, _gauge.Level, 0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A critter's animator goes off and on with it: it starts afresh each time, on what it had, and a machine whose layers have
    // changed meanwhile plays its new ones.
    [Fact]
    public void AnAnimatorThatComesBackStartsAfreshWithNothingMade()
    {
        var (rest, rise) = (State("Rest", 1f, 1f), State("Rise", 0f, 10f));
        rest.Transitions.Add(new StateTransition { To = "Rise", Parameter = "Go", Duration = 0.5f });
        var animator = Add(Layer(rest, rise), Layer(State("Over", 20f, 20f)));
        animator.SetTrigger("Go");
        animator.SetLayerWeight(1, 0.5f);
        RunSeconds(1);
        Assert.True(animator.CurrentState().IsName("Rise"));

        _gauge.SceneObject.SetActive(false);
        // The new weight goes into the machine, not the animator. After the restart the machine's
        // 0 must hold and not the 0.5 set before, which would lift the level above 1.
        animator.Machine?.Layers[1].Weight = 0f;
        RunFrames();
        _gauge.SceneObject.SetActive(true);
        // Counting starts after the activation, so it covers the frames in which the animator
        // starts again.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, false, 1f), (animator.CurrentState().IsName("Rest"), animator.IsInTransition(), _gauge.Level));

        _gauge.SceneObject.SetActive(false);
        animator.Machine?.Layers[0] = Layer(State("Fall", 5f, 5f));
        _gauge.SceneObject.SetActive(true);
        RunFrames();
        Assert.Equal((true, 5f), (animator.CurrentState().IsName("Fall"), _gauge.Level));
    }

    /// <summary>
    /// The clip lasts 2 s, so in 4.5 s "a" is due at 0, 2 and 4 and "b" at 1.5 and 3.5, which reads
    /// "ababa".
    /// </summary>
    [Fact]
    public void EventsReachPrivateMethodsOnceInEachPass()
    {
        var state = State("Tick", 0f, 1f, loops: true);
        state.Clip?.Events = [new() { Time = 0f, Method = "Hear", TextArgument = "a" }, new() { Time = 1.5f, Method = "Hear", TextArgument = "b" }];
        Add(Layer(state));
        RunSeconds(4.5);
        Assert.Equal("ababa", _gauge.Heard);
    }

    [Fact]
    public void AClipFromAModelFileMovesItsNodesMirrored()
    {
        var model = SharpGLTF.Schema2.ModelRoot.CreateModel();
        var hand = model.UseScene(0).CreateNode("Arm").CreateNode("Hand");
        var wave = model.CreateAnimation("Wave");
        wave.CreateTranslationChannel(hand, new Dictionary<float, Vector3> { [0f] = Vector3.Zero, [2f] = new(4f, 8f, 0f) });
        // The negated quaternion is the same turn of 60 degrees with its signs swapped. A blend
        // that did not take the shorter way would end up far from 30 degrees.
        wave.CreateRotationChannel(hand, new Dictionary<float, Quaternion> { [0f] = Quaternion.Identity, [1f] = -Quaternion.Euler(0f, 60f, 0f) });
        Content.Write("arm.glb", model.WriteGLB());

        var arm = Runtime.Assets.Require<SceneObject>("arm.glb").Instantiate();
        var pose = new Pose(arm.Transform);
        pose.Blend(Runtime.Assets.Require<AnimationClip>("arm.glb#Wave"), 0.5f);
        pose.Apply();

        var moved = Assert.IsType<Transform>(arm.Transform.Find("Arm/Hand"));
        // At 0.5 s the move is a quarter done, (1, 2, 0), and the turn half done, 30 degrees.
        // Mirroring flips X and the turn about Y: -1 and 330.
        Assert.Equal((new Vector3(-1f, 2f, 0f), new Vector3(0f, 330f, 0f)), (moved.LocalPosition, moved.LocalEulerAngles));
    }

    [Fact]
    public void AClipWhosePathsLeadNowhereIsReportedOnceWithThoseTracks()
    {
        var clip = new AnimationClip
        {
            Name = "wave",
            Length = 1f,
            Tracks =
            [
                new() { Property = "Gauge.Level", Curves = [Curve.Linear(0f, 0f, 1f, 1f)] },
                new() { Target = "Arm/Hand", Property = ClipTrack.Rotation, Curves = [Curve.Linear(), Curve.Linear(), Curve.Linear(), Curve.Linear()] },
                new() { Property = "Dial.Angle", Curves = [Curve.Linear()] },
            ],
        };
        Add(Layer(new AnimationState { Name = "Wave", Clip = clip }));
        RunSeconds(2);

        // The clip runs for many frames, yet one message names both tracks without a target. The
        // track that does find its field still plays, and holds 1 at the end.
        Assert.Equal(
            ["\"Gauge\": Animator: the clip \"wave\" finds nothing here to drive for Rotation of \"Arm/Hand\", Dial.Angle"], TakeErrors());
        Assert.Equal(1f, _gauge.Level);
    }

    /// <summary>
    /// The tests count on the first state given being the one that the layer starts in.
    /// </summary>
    private static AnimationLayer Layer(params AnimationState[] states) => new() { States = [.. states] };

    /// <summary>
    /// The level after s seconds at speed 1 is from + (to - from) * s / 2, as the clip lasts 2 s.
    /// </summary>
    private static AnimationState State(string name, float from, float to, float speed = 1f, bool loops = false) => new()
    {
        Name = name,
        Speed = speed,
        Clip = new AnimationClip { Length = 2f, Loops = loops, Tracks = [new() { Property = "Gauge.Level", Curves = [Curve.Linear(0f, from, 2f, to)] }] },
    };

    private Animator Add(params AnimationLayer[] layers) => _gauge.SceneObject.Add(new Animator { Machine = new StateMachine { Layers = [.. layers] } });

    /// <summary>
    /// Clips and events find this class and its members by the names in their strings,
    /// "Gauge.Level" and "Hear", so a renaming has to change those too.
    /// </summary>
    private sealed class Gauge : Component
    {
        public float Level;
        public string Heard = "";

        private void Hear(string text) => Heard += text;
    }

    private sealed class CountsEntries : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, int layer) => animator.GetComponent<Gauge>()?.Heard += "enter";
    }
}
