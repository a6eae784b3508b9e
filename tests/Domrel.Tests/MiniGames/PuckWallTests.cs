/*
 * Fires pucks at the wall with the path pieces set to chosen angles, and checks which spline is
 * taken, how the puck ends and what is signalled. The constructor wires two dials, a launcher and
 * three straight splines that start at the launcher. A test sets the angles and the broken flag
 * first and then calls Fire, because the way is chosen at that moment. Pucks are found by tag or
 * by component, and the clock moves through Game.RunSeconds.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using Qrv.Engine.Splines;
using static Qrv.Domrel.Core.MiniGames.CH3_WallWithHoles;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class PuckWallTests : PuzzleTest
{
    private const string Sliding = "Sliding puck";

    private readonly SnapNormalRotationActionObject _first, _second;
    private readonly SnapLinearBasicMovementCustomDefinedActionObject _launcher;
    private readonly Spline _correct, _firstWay, _secondWay;
    private readonly CH3_WallWithHoles _wall;

    /// <summary>Both pieces are wrong at 90 degrees, and the second also at 180. Only the first one's wall part can be broken.</summary>
    public PuckWallTests()
    {
        (_first, _second) = (Dial(-360f, 360f, name: "First"), Dial(-360f, 360f, name: "Second", x: 0.3f));
        _launcher = Slider("Launcher", At(-0.3f), new SnapLinearBasicMovementCustomDefinedActionObject());
        (_correct, _firstWay, _secondWay) = (Route(Vector3.Right * 10f), Route(Vector3.Forward * 2f), Route(Vector3.Back * 2f));
        // Pucks made from this template carry its tag, which is how the tests find them. The
        // template itself is not found, as the expected count of 0 after a throw shows.
        var puck = SceneObject.CreateTemplate(Sliding);
        puck.Tag = Sliding;
        var ejected = SceneObject.CreateTemplate("Ejected puck");
        ejected.Add(new RigidBody { UseGravity = false });
        ejected.Add(new EjectedPuck());
        _wall = Puzzle(new CH3_WallWithHoles
        {
            correctPathCurve = _correct,
            puckFireAO = _launcher,
            puckReadyToFire = Point(At(-0.3f), "Ready"),
            simplePuckPrefab = puck.Transform,
            ejectedPuckPrefab = ejected.Transform,
            wallParts = [new WallPart { WallPartBroken = new ValueNode(), RotationAO = _first }],
            PathParts =
            [
                new PathPart
                {
                    // This curve is the one marked to eject, and this dial the one with a wall
                    // part, so a shot down the second way stays in even with the hole broken.
                    RotationAO = _first, curves = [new AssignedCurve { angles = [90f], curve = _firstWay, ejectAtTheEnd = true }],
                },
                new PathPart { RotationAO = _second, curves = [new AssignedCurve { angles = [90f, 180f], curve = _secondWay }] },
            ],
        });
    }

    /// <summary>
    /// The pieces are asked in list order: at 90 and 180 both are wrong, and the first one's way
    /// wins. 45 is listed for neither piece and counts as right, so at 45 and 180 the second piece
    /// chooses.
    /// </summary>
    public static TheoryData<float, float, bool, string, bool, string> Shots => new()
    {
        { 90f, 180f, true, "first", true, "puckEnded" },
        { 90f, 90f, false, "first", false, "puckEnded" },
        { 45f, 180f, true, "second", false, "puckEnded" },
        { 45f, 0f, true, "correct", false, "MGFinished" },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void The_first_piece_that_stands_wrong_chooses_the_way_and_a_broken_hole_throws_the_puck_out(
        float first, float second, bool holeBroken, string way, bool thrownOut, string ending)
    {
        (_first.signedTotalDeltaAngle, _second.signedTotalDeltaAngle) = (first, second);
        _wall.wallParts[0].WallPartBroken!.Value = holeBroken ? 1f : 0f;
        Fire();
        Assert.Equal(way, _wall.selectedCurve == _correct ? "correct" : _wall.selectedCurve == _firstWay ? "first" : "second");
        // The wait follows the length of the chosen way, 10 units for the correct one and 2 for
        // the others, with 0.2 seconds more for the ending to be signalled.
        Game.RunSeconds((_wall.selectedCurve!.Length / puckSpeed) + 0.2);

        Assert.Equal(thrownOut ? 1 : 0, SceneManager.FindComponents<EjectedPuck>().Count);
        Assert.Equal(thrownOut ? 0 : 1, SceneManager.FindAllWithTag(Sliding).Count);
        if (!thrownOut)
        {
            AssertNear(_wall.selectedCurve!.PositionAt(1f), SceneManager.FindWithTag(Sliding)!.Transform.Position);
        }

        Assert.Equal($"signal:puckFired:anywhere signal:{ending}{(ending == "puckEnded" ? ":anywhere" : "")}", Signals());
        Game.RunSeconds(1);
        Assert.Empty(SceneManager.FindComponents<EjectedPuck>());
    }

    [Fact]
    public void A_puck_on_the_way_of_ten_units_takes_two_seconds_and_keeps_its_verdict_whatever_the_next_shot_chooses()
    {
        Fire();
        Game.RunSeconds(0.5);
        // The first puck is still under way here. The second shot takes the 2-unit way and is
        // thrown out within 0.6 seconds, while the first keeps to the way it was given when fired.
        _first.signedTotalDeltaAngle = 90f;
        _wall.wallParts[0].WallPartBroken!.Value = 1f;
        Fire();
        Game.RunSeconds(0.6);
        Assert.Equal("signal:puckFired:anywhere signal:puckFired:anywhere signal:puckEnded:anywhere", Signals());
        Assert.Single(SceneManager.FindComponents<EjectedPuck>());

        // The clock stands at 1.1 seconds since the first shot, so that puck must still be sliding
        // at 2.05 and be home by 2.15.
        Game.RunSeconds(0.95);
        Assert.Equal("", Signals());
        Game.RunSeconds(0.1);
        Assert.Equal("signal:MGFinished", Signals());
        AssertNear(_correct.PositionAt(1f), SceneManager.FindWithTag(Sliding)!.Transform.Position);
    }

    private static Spline Route(Vector3 to)
    {
        var route = SceneObject.Create("Route").Add(new Spline());
        route.AddPoint(At(-0.3f));
        route.AddPoint(At(-0.3f) + to);
        return route;
    }

    private void Fire() => _wall.OnEnterTriggerZoneHandlerActionObject("fire", _launcher);
}
