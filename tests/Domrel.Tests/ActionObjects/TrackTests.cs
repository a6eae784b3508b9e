/*
 * Tests the action objects that follow a track: a network of rails, a spline and a graph of
 * waypoints, and also rope bones spread along a spline. Each test lays its track from points on
 * the table, leads a cart, bead or piece with the player's pointer and compares where it ends with
 * a place worked out from the layout. Slider and Piece set the things up, and Grid lays the
 * waypoints that both piece tests use.
 */
using Dijkstra;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class TrackTests : TableTest
{
    /// <summary>
    /// The pointer goes to (0.2, 0.1), the far end of the branch. With the branch closed, the
    /// nearest point left is (0.2, 0) on the rail ahead.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0f)]
    public void A_cart_takes_the_open_rail_that_is_nearest_to_the_pointer(bool isBranchClosed, float z)
    {
        // All three rails meet at x = 0.1, which is point B of the stem and point A of the others.
        // Each lists the other two there.
        MultilinearLine stem = Rail(At(-0.1f), At(0.1f)), ahead = Rail(At(0.1f), At(0.3f)), branch = Rail(At(0.1f), At(0.2f, 0.1f));
        (stem.ConnectionFromPointB, ahead.ConnectionFromPointA, branch.ConnectionFromPointA) =
            ([ahead, branch], [stem, branch], [stem, ahead]);
        branch.lineIgnored = isBranchClosed;
        var network = SceneObject.Create("Rails").Add(new MultilinearGraph { allGraphLines = [branch, ahead, stem] });
        var cart = Slider("Cart", At(0f), new SnapClassicMultilinearWithCollisionActionObject { MultiLinearGraph = network });

        Player.Drag("Cart", At(0.2f, 0.1f));
        AssertNear(At(0.2f, z), cart.Transform.Position, 1.5f * Millimetre);
        // The pointer goes past the end of the stem, so the cart comes back through the junction
        // and stops at -0.1.
        Player.Drag("Cart", At(-0.2f));
        AssertNear(At(-0.1f), cart.Transform.Position, 1.5f * Millimetre);

        static MultilinearLine Rail(Vector3 a, Vector3 b) => SceneObject.Create("Rail")
            .Add(new MultilinearLine { PointA = Point(a), PointB = Point(b) });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_curve_slider_keeps_to_its_spline_and_snaps_only_within_a_radius(bool isV1)
    {
        var spline = SceneObject.Create("Groove").Add(new Spline());
        Array.ForEach([At(0f), At(0.1f, 0.08f), At(0.2f), At(0.3f, 0.05f)], point => spline.AddPoint(point));
        // Smoothing follows the last AddPoint so that it takes in all four points.
        spline.Smooth();
        var snap = spline.Points[2].SceneObject.Add(new CustomSnapForCurvePoint { treshHoldDistance = 0.04f });
        BaseCurveMovementActionObject slider = isV1
            ? new SnapLinearCustomCurveMovementActionObjectV1()
            : new SnapLinearCustomCurveMovementActionObject { JumpRadius = 0.03f };
        slider.CurvesList = [spline];
        Slider("Bead", At(0f), slider);

        Player.Grab("Bead");
        foreach (var lead in (Vector3[])[At(0.04f, 0.06f), At(0.1f, 0.12f)])
        {
            Player.MoveThrough(lead);
            // The pointer is off the groove, but the bead must lie on it, so it is measured
            // against the spline and not the pointer.
            AssertNear(spline.ClosestPoint(slider.Transform.Position), slider.Transform.Position, 0.2f * Millimetre);
        }

        // The bead is still held here: under a resting pointer it must not creep.
        AssertStill(slider);
        Player.LetGo();
        AwaitRest(slider);
        // The bead rests about 0.13 from the snap point at (0.2, 0), well outside the threshold of
        // 0.04, so no snap is reported.
        AssertNear(At(0.1f, 0.08f), slider.Transform.Position, isV1 ? 0.02f : 2f * Millimetre);
        Assert.Null(slider.getCurrentSnapInfoIfExist());

        // This ends 0.025 from the snap point, inside the threshold.
        Player.Drag("Bead", At(0.18f, 0.015f));
        AwaitRest(slider);
        // Only is called here for the first time, so the two words also show that the earlier
        // release did not snap.
        Assert.Equal(
            (At(0.2f), snap, "snaps snapped"), (slider.Transform.Position, slider.getCurrentSnapInfoIfExist(), Only("snaps", "snapped")));
    }

    [Fact]
    public void A_piece_goes_round_another_and_never_stops_between_waypoints()
    {
        var (graph, nodes) = Grid();
        var blocker = Piece("Blocker", nodes[1], new SnapLinearPathMovementActionObject { ReferencedGraph = graph });
        var piece = Piece("Piece", nodes[0], new SnapLinearPathMovementActionObject { ReferencedGraph = graph });
        graph.OccupiedNodes = [blocker, piece];
        // The blocker on 1 closes the straight way, so the path goes round by the back row.
        Assert.Equal("Nodes: 0, 3, 4, 5, 2", graph.GetShortestPath(nodes[0], nodes[2], nodes[0]).ToString().Split('\n')[0]);
        // A waypoint that is occupied cannot be reached: the path is just the start.
        Assert.Equal([nodes[0]], graph.GetShortestPath(nodes[0], nodes[1], nodes[0]).nodes);

        Player.Drag("Piece", nodes[2].Transform.Position);
        Assert.Equal(nodes[2], piece.WhatNodeAmIOn());

        // A short flick from 2 towards the back: the piece must finish the step to 5 by itself,
        // and the lock lasts until then.
        Player.Swipe("Piece", new Vector2(0f, 70f), seconds: 0.05);
        Game.RunUntil(() => !IsLocked);
        Assert.Equal((nodes[5], nodes[5].Transform.Position), (piece.WhatNodeAmIOn(), piece.Transform.Position));
    }

    [Fact]
    public void A_piece_that_runs_into_something_can_only_be_led_back_and_returns_when_let_go()
    {
        var (graph, nodes) = Grid();
        var piece = Piece(
            "Piece", nodes[0], new SnapLinearPathMovementWithCollisionActionObject { ReferencedGraph = graph, useTriggerEvents = true });
        // The gate spans 0.165 to 0.175, between waypoints 1 and 2. The grip reaches 0.02 ahead of
        // the piece, so they touch near 0.145.
        Trigger("Gate", At(0.17f), 0.01f);
        Player.Grab("Piece");
        Player.MoveThrough(At(0.2f));
        Assert.Equal(("bump", nodes[1]), (Only("bump"), piece.WhatNodeAmIOn()));
        Assert.InRange(piece.Transform.Position.X, 0.14f, 0.16f);

        // Going back to waypoint 1 frees the piece, which can then turn off to 4.
        Player.MoveThrough(At(0.1f), At(0.1f, 0.1f));
        Assert.Equal(nodes[4].Transform.Position, piece.Transform.Position);

        Player.MoveThrough(At(0.1f), At(0.2f));
        Player.LetGo();
        AwaitRest(piece);
        // The count shows that the graph is left with its own six waypoints.
        Assert.Equal((nodes[1].Transform.Position, false, 6), (piece.Transform.Position, IsLocked, graph.nodes.Count));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Rope_bones_keep_their_shares_of_a_spline_that_moves(float spacing)
    {
        var spline = SceneObject.Create("Rope").Add(new Spline());
        spline.AddPoint(At(0f));
        var end = spline.AddPoint(At(1f));
        var bones = Array.ConvertAll([0f, 0.25f, 1f], share => Point(At(share * spacing), "Bone").SceneObject);
        spline.SceneObject.Add(new MapBonesToCurveV2 { ListOfBones = [.. bones], curve = spline });
        // This frame lets the bones be mapped while the spline still has its first shape, from
        // which their shares come.
        Game.RunFrames();

        end.Transform.Position = At(0f, 2f);
        Game.RunFrames();
        // The spline is now 2 long, so a share of 0.25 lies at 0.5. With a spacing of 0 all bones
        // start at the first point and stay there.
        AssertNear(At(0f, 0.5f * spacing), bones[1].Transform.Position);
        AssertNear(Vector3.Back, bones[1].Transform.Right);
    }

    /// <summary>Waypoints 0, 1, 2 in front and 3, 4, 5 behind, 10 cm apart.</summary>
    private static (Graph, List<Node>) Grid()
    {
        var nodes = Enumerable.Range(0, 6).Select(i => Point(At(i % 3 * 0.1f, i / 3 * 0.1f), $"{i}").SceneObject.Add(new Node())).ToList();
        // The lower bound leaves out the node itself; the upper one takes neighbours at 0.1 and
        // leaves out diagonals at 0.14.
        nodes.ForEach(node => node.m_Connections =
            [.. nodes.Where(other => Vector3.Distance(node.Transform.Position, other.Transform.Position) is > 0f and < 0.11f)]);
        return (SceneObject.Create("Graph").Add(new Graph { m_Nodes = [.. nodes], createDynamicNodeRef = true }), nodes);
    }

    private T Piece<T>(string name, Node on, T piece)
        where T : BasePathMovementActionObject
    {
        (piece.speed, piece.speedCurve, piece.snapSpeed) = (0.01f, Curve.Constant(1f), 0.01f);
        // The body is kinematic, so the action moves it and forces do not.
        return Place(name, on.Transform.Position, piece, new RigidBody { IsKinematic = true });
    }
}
