using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Chapters.GreatClock.GreatClockShapes;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

internal sealed partial class GreatClockChapter
{
    // The great wheel drives the hands at the dial's centre; each other wheel hangs off the one that drives it, at this bearing
    // (degrees anticlockwise from X), so that their pitch circles touch. Turns are per loop of the going clip.
    private static readonly (int Driver, float Bearing, float Radius)[] Train =
    [
        (-1, 0f, 0.5f), (0, 180f, 1f), (1, 228f, 0.5f), (0, -25.5f, 0.5f), (3, -17.5f, 1f), (4, 54.5f, 0.5f),
    ];

    private const float GreatWheelTurns = 2f;

    // The frame's two sets of straps, behind and in front of the wheels, and the oak posts that carry them (the works' X).
    private const float BackStraps = 0.17f;
    private const float FrontStraps = -0.19f;
    private const float Posts = 3.85f;

    // The great wheel's arbor runs back through the wall's glass to the hands.
    private const float DialArbor = 0.55f;

    /// <summary>
    /// The going train: brass wheels of one pitch on steel arbors, each arbor held between an iron strap in front and one behind,
    /// the straps bolted to the oak posts and hung from the beam by the pendulum's cock. The wheels turn together in the clip.
    /// </summary>
    private static void BuildTrain(SceneObject works, AnimationClip going)
    {
        var (centres, turns, phases) = (new Vector2[Train.Length], new float[Train.Length], new float[Train.Length]);
        var straps = new List<(Vector2 From, Vector2 To)>();
        for (var i = 0; i < Train.Length; i++)
        {
            var (driver, bearing, radius) = Train[i];
            if (driver < 0)
            {
                (centres[i], turns[i]) = (new Vector2(DialAt.X, DialAt.Y), GreatWheelTurns);
                continue;
            }

            var (driven, driving) = (TeethOf(radius), TeethOf(Train[driver].Radius));
            centres[i] = centres[driver] + Outline.Polar(Train[driver].Radius + radius, bearing);
            turns[i] = -turns[driver] * driving / driven;

            // A tooth of the driver stands at the bearing when this wheel shows a gap there, and the two keep so as they turn.
            var driverTooth = (bearing - phases[driver]) * driving / 360f;
            phases[i] = bearing + 180f - ((0.5f - (driverTooth - MathF.Floor(driverTooth))) * 360f / driven);
            straps.Add((centres[driver], centres[i]));
        }

        for (var i = 0; i < Train.Length; i++)
        {
            var (x, y) = (centres[i].X, centres[i].Y);
            works.Moving($"Wheel{i}", TrainWheel(Train[i].Radius, phases[i], spokes: Train[i].Radius < 1f ? 4 : 6), new Vector3(x, y, 0f));
            works.Fixed("Arbor", Arbor(i == 0 ? DialArbor : BackStraps, FrontStraps), new Vector3(x, y, 0f));
            going.Spin($"Wheel{i}", Vector3.UnitZ * 360f * turns[i]);
        }

        // Out to the posts from the outermost wheels, and up to the beam from the great wheel.
        var (left, right) = (centres[2], centres[5]);
        straps.Add((left, new Vector2(-Posts, left.Y)));
        straps.Add((right, new Vector2(Posts, right.Y)));
        straps.Add((centres[0], new Vector2(centres[0].X, 6.3f)));
        var frame = Shape.Join(straps.Select(strap => TrainStrap(strap.From, strap.To)));
        works.Fixed("Train frame", frame.At(0f, 0f, BackStraps) + frame.At(0f, 0f, FrontStraps)
            + Shape.Join(new[] { straps[^3].To, straps[^2].To }.Select(end => TrainPillar(BackStraps, FrontStraps).At(end.X, end.Y, 0f))));
    }
}
