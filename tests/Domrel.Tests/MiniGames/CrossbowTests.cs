/*
 * Shoots a crossbow at jugs, a bell and a disc and checks what is signalled, and when. The
 * constructor wires the bow to a trigger, to two value nodes that tell whether it is loaded and
 * has a magazine, and to an inactive bolt to copy. A test places its targets, calls Arm to set
 * both nodes to 1, and calls Pull, which hands the trigger event straight to the bow. Time then
 * passes in measured steps, because a hit takes effect after the distance divided by ten units a
 * second, not at the pull.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>A bolt flies along +Z from the origin at ten units a second; what it hits answers when it arrives.</summary>
public sealed class CrossbowTests : YardPuzzleTest
{
    private readonly ValueNode _loaded = new();
    private readonly ValueNode _magazine = new();
    private readonly SnapNormalRotationActionObject _trigger;
    private readonly CrossBowMiniGame _bow;

    public CrossbowTests()
    {
        _trigger = Point(Vector3.Zero, "Trigger").SceneObject.Add(new SnapNormalRotationActionObject());
        var template = Point(Vector3.Zero, "Bolt");
        // The template stays inactive, so the later search for objects whose names start with Bolt
        // does not find it.
        template.SceneObject.SetActive(false);
        var nock = Point(Vector3.Zero, "Nock");
        // A bolt leaves against the nock's own Z axis, so this half turn is what sends it towards
        // the targets.
        nock.Rotation = Quaternion.Euler(0f, 180f, 0f);
        _bow = Puzzle(new CrossBowMiniGame
        {
            mainLever = _trigger,
            crossBowLoaded = _loaded,
            magazinePlaced = _magazine,
            prefabArrow = template,
            parentArrowInstancePosRot = nock,
        });
    }

    [Fact]
    public void A_slack_or_empty_bow_says_why_and_shoots_nothing()
    {
        // The two nodes are tested one at a time: first a magazine without a loaded bow, then a
        // loaded bow without a magazine.
        _magazine.Value = 1f;
        Pull();
        _loaded.Value = 1f;
        _magazine.Value = 0f;
        Pull();
        Assert.Equal("Qrt_NOT_LOADED Qrt_NOT_ARROWS", Signals());
        Assert.Equal(1, _bow.IndexOfArrow);
    }

    [Fact]
    public void Two_jugs_in_a_line_break_one_after_the_other_when_the_bolt_arrives()
    {
        // One bolt has to break both: at ten units a second it reaches the near jug after about
        // 0.2 seconds and the far one after about 0.3. The readings fall at 0.15, 0.25 and 0.6
        // seconds.
        var (near, far) = (Jug(2f), Jug(3f));
        Arm();
        Pull();
        Game.RunSeconds(0.15);
        Assert.Equal((0f, ""), (near.barelValueNode?.Value ?? 0f, Signals()));
        Game.RunSeconds(0.1);
        Assert.Equal((1f, "CHECK_ACHIEVEMENT"), (near.barelValueNode?.Value ?? 0f, Signals()));
        Assert.False(near.hitCollider?.SceneObject.ActiveSelf);
        Game.RunSeconds(0.35);
        Assert.Equal((1f, "CHECK_ACHIEVEMENT"), (far.barelValueNode?.Value ?? 0f, Signals()));
    }

    // Forty units away the bolt arrives a second after it is taken away: the hit still breaks, counts, rings and spouts.
    [Theory]
    [InlineData("jug", "CHECK_ACHIEVEMENT")]
    [InlineData("bell", "BELL_HIT")]
    [InlineData("disc", "SPOUT_PARTICLE SPOUT CHECK_ACHIEVEMENT")]
    public void A_target_beyond_the_bolts_flight_is_struck_after_the_bolt_is_gone(string target, string heard)
    {
        const float far = 40f;
        var jug = target == "jug" ? Jug(far) : null;
        var body = target == "bell" ? Bell(far) : null;
        _bow.wineJugsPresent.Add(Point(Vector3.Zero, "Marker").SceneObject);
        if (target == "disc")
        {
            _bow.targetDisc = Target(far, "Disc");
        }

        Arm();
        Pull();
        // Forty units take about 4 seconds. At 3.5 the bolt is gone and nothing has been heard; at
        // 4.1 the hit must have been signalled.
        Game.RunSeconds(3.5);
        Assert.Empty(SceneManager.FindComponents<Transform>().FindAll(each => each.Name.StartsWith("Bolt", StringComparison.Ordinal)));
        Assert.Equal("", Signals());
        Game.RunSeconds(0.6);
        // Without a jug the fallback of 1 lets the bell and disc cases pass the same check.
        Assert.Equal((heard, 1f), (Signals(), jug?.barelValueNode?.Value ?? 1f));
        // The disc raises CHECK_ACHIEVEMENT as a jug does, but does not count as a jug shot.
        Assert.Equal(target == "jug" ? 1 : 0, _bow.CountShootedJugs);
        Game.RunSeconds(0.6);
        Assert.True(body is null || body.AngularVelocity.Length() > 0f, "The bell was not swung.");
    }

    [Fact]
    public void The_tenth_shot_is_the_last_and_the_count_starts_again()
    {
        // Arming once is enough for all the shots: if a shot cleared either node, the next pull
        // would add a complaint to the signals.
        Arm();
        for (var shot = 0; shot < CrossBowMiniGame.MAX_ARROWS; shot++)
        {
            Pull();
        }

        Assert.Equal(("LAST_SHOT", 1), (Signals(), _bow.IndexOfArrow));
    }

    private CrossBowMiniGame.WineJug Jug(float distance)
    {
        var collider = Target(distance, "Jug");
        var record = new CrossBowMiniGame.WineJug
        {
            hitCollider = collider,
            barelValueNode = new ValueNode(),
            activateTransform = Point(collider.Transform.Position, "Shards"),
        };
        _bow.wineJugs.Add(record);
        return record;
    }

    private RigidBody Bell(float distance)
    {
        var bell = Target(distance, "Bell");
        _bow.bell = bell;
        // Without gravity the bell hangs still through the four seconds of flight, so any spin it
        // has comes from the hit.
        _bow.bellRb = bell.SceneObject.Add(new RigidBody { UseGravity = false });
        return _bow.bellRb;
    }

    private BoxCollider Target(float distance, string name)
    {
        var target = Point(Vector3.Forward * distance, name).SceneObject;
        // Targets share the minigame layer and a trigger box 0.2 across, whose near face is met
        // 0.1 units before the given distance.
        target.Layer = LayerMask.LayerOf(Layers.CUSTOM_MINIGAME_LAYER);
        return target.Add(new BoxCollider { Size = new Vector3(0.2f), IsTrigger = true });
    }

    private void Arm() => (_loaded.Value, _magazine.Value) = (1f, 1f);

    private void Pull() => _bow.OnEnterTriggerZoneHandlerActionObject("Loose", _trigger);
}
