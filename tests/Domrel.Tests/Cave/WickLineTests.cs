/*
 * Lays a fuse by moving _holder in small steps and letting frames run, then compares the stored
 * points with the drawn ones. WickLine keeps its corners in AllPoints, while the line renderer's
 * last point follows the holder between corners. StartWicking comes before the laying, and
 * EndWicking stops the spark where it is.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>A fuse laid behind a holder that the test moves by hand, a frame at a time.</summary>
public sealed class WickLineTests : TableTest
{
    private readonly WickLine _wick;
    private readonly Transform _holder;

    public WickLineTests()
    {
        var floor = SceneObject.Create("Floor");
        _holder = floor.CreateChild("Holder").Transform;
        _holder.Position = new Vector3(0.5f, 0f, 0f);
        _wick = floor.Add(new WickLine
        {
            wickLineStart = floor.CreateChild("Start").Transform,
            wickHolderOnRider = _holder,
            wickLineRenderer = floor.Add(new LineRenderer()),
            wickParticle = floor.CreateChild("Spark").Add(new ParticleSystem()),
            dataForFirstPhase = new WickLineData(),
        });
    }

    [Fact]
    public void A_new_fuse_runs_from_its_start_to_the_holder_twice()
    {
        // The start stands at the origin. The holder's place is there twice: as the last corner
        // and as the loose end.
        Assert.Equal([Vector3.Zero, _holder.Position, _holder.Position], _wick.AllPoints);
        Assert.Equal(3, _wick.wickLineRenderer!.Points.Count);
    }

    [Fact]
    public void Corners_are_laid_where_the_holder_pauses_away_from_the_last_one_and_only_the_drawn_end_follows_it()
    {
        _wick.StartWicking();
        // 40 steps of 0.02 m carry the holder 0.8 m, but it never rests, so no corner is added
        // yet.
        Slide(new Vector3(0.02f, 0f, 0f), frames: 40);
        Assert.Equal(3, _wick.AllPoints.Count);
        Assert.Equal(_holder.Position, _wick.wickLineRenderer!.Points[^1]);

        // Four frames at rest are enough for a corner, which goes in just before the loose end.
        Game.RunFrames(4);
        Assert.Equal(4, _wick.AllPoints.Count);
        Assert.Equal(_holder.Position, _wick.AllPoints[^2]);

        // This rest is as long as the last, but only 4 * 0.004 = 0.016 m from the last corner,
        // which is too near for another.
        Slide(new Vector3(0f, 0f, 0.004f), frames: 4);
        Game.RunFrames(6);
        Assert.Equal(4, _wick.AllPoints.Count);

        _wick.SaveToFirstPhaseData();
        // The line is begun anew between saving and loading, so the points checked next come from
        // the saved data. The constructor sets data for the first phase only, and loading the
        // second leaves the four points as they are.
        _wick.InitWick();
        _wick.LoadFirstPhaseData();
        Assert.Equal(_holder.Position, _wick.AllPoints[^1]);
        _wick.LoadSecondPhaseData();
        Assert.Equal(4, _wick.AllPoints.Count);
    }

    [Fact]
    public void The_spark_runs_a_short_fuse_in_a_second_and_stops_where_it_is_when_the_wicking_ends()
    {
        _wick.StartWickParticleAnim();
        var spark = _wick.wickParticle!;
        Assert.True(spark.IsPlaying);
        Game.RunSeconds(0.5);
        var halfway = spark.Transform.Position;
        // The fuse is 0.5 m long and burns in one second, so half a second brings the spark to
        // about 0.25 m.
        Assert.InRange(halfway.X, 0.2f, 0.3f);
        _wick.EndWicking();
        Game.RunSeconds(1);
        Assert.Equal(halfway, spark.Transform.Position);
    }

    private void Slide(Vector3 step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _holder.Position += step;
            Game.RunFrames();
        }
    }
}
