using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Chapters.GreatClock.GreatClockShapes;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

internal sealed partial class GreatClockChapter
{
    // The going train, arbor by arbor from the great wheel, which drives the hands through the leading-off rod, to the escape wheel:
    // each arbor carries a pinion driven by the wheel of the one before, and a wheel of its own. Each after the first stands at this
    // bearing from the one before it (degrees anticlockwise from X): the train comes down from the great wheel at the hands' height,
    // and the escape wheel stands out to the side, so that the pallets over it clear the wheel above. The wheels lie in two planes
    // between the frames, so that a wheel never meets a pinion or an arbor that it does not drive.
    private static readonly (float Bearing, float Wheel, int Spokes, float Plane)[] Train =
    [
        (0f, 0.5f, 6, FrontPlane), (-90f, 0.375f, 5, BackPlane), (-20f, 0.28f, 4, FrontPlane),
    ];

    private const float PinionRadius = 0.125f;

    // Turns per loop of the going clip, chosen so that every arbor comes round to a tooth where it began.
    private const float GreatWheelTurns = 0.75f;

    // The frames in front of and behind the wheels, and the planes of the wheels between them (the works' Z).
    private const float FrontFrame = -0.2f;
    private const float BackFrame = 0.2f;
    private const float FrontPlane = -0.07f;
    private const float BackPlane = 0.07f;

    // The pendulum hangs behind the back frame from a cock above the cage; the crutch comes down from the pallets' arbor to take its
    // rod that far below the arbor.
    private const float PendulumPlane = 0.33f;
    private const float SuspensionOverCage = 0.22f;
    private const float CrutchLength = 0.9f;
    private const float RodRadius = 0.018f;

    // The pallets' arbor ends inside the crutch's boss, behind the pallets.
    private const float PalletArborBack = PendulumPlane - 0.047f;

    // The works stand east of the dial, between its rim and the frame's upright, under the beam; they are turned so that the front
    // frame looks towards the dial and the hall, and the wheels are seen aslant rather than face on.
    private static readonly Vector3 WorksAt = new(2.95f, 0f, -0.85f);
    private const float WorksTurned = 65f;

    // The gearbox on the great wheel's arbor, in front of the front frame, out of which the leading-off rod runs level to the hands.
    private const float GearboxAt = FrontFrame - 0.13f;

    /// <summary>Where the pendulum hangs from its suspension, in the works.</summary>
    private static Vector3 Suspension => new(PalletArbor.X, CageTop + SuspensionOverCage, PendulumPlane);

    /// <summary>
    /// How far the pallets turn for each degree of the pendulum: the crutch's fork is nearer its arbor than the rod at that height is
    /// to the suspension, so it turns the more to keep with the rod.
    /// </summary>
    private static float CrutchRatio => (Suspension.Y - PalletArbor.Y + CrutchLength) / CrutchLength;

    private static float CageTop => Enumerable.Range(0, Train.Length).Max(i => ArborsOfTrain[i].Y + Train[i].Wheel) + 0.15f;

    private static Vector2 PalletArbor => ArborsOfTrain[^1] + new Vector2(0f, Train[^1].Wheel + 0.16f);

    private static Vector2[] ArborsOfTrain
    {
        get
        {
            var arbors = new Vector2[Train.Length];
            arbors[0] = new Vector2(0f, DialAt.Y);
            for (var i = 1; i < Train.Length; i++)
            {
                arbors[i] = arbors[i - 1] + Outline.Polar(Train[i - 1].Wheel + PinionRadius, Train[i].Bearing);
            }

            return arbors;
        }
    }

    /// <summary>
    /// The going train in its cage: two frames of iron bars on four pillars, hung from the oak beam, with every arbor running from the
    /// front frame to the back; brass wheels on steel arbors, each wheel driving the pinion of the next; and at the top the pallets,
    /// whose crutch takes the pendulum behind. The wheels and the pallets keep time with the pendulum in the clip.
    /// </summary>
    private static void BuildTrain(SceneObject works, AnimationClip going, IReadOnlyList<(float Time, Vector3 Angles)> beats)
    {
        var arbors = ArborsOfTrain;
        CheckClearances(arbors);
        var (turns, phases) = (new float[Train.Length], new float[Train.Length]);
        turns[0] = GreatWheelTurns;
        for (var i = 1; i < Train.Length; i++)
        {
            var (driving, leaves) = (TeethOf(Train[i - 1].Wheel), TeethOf(PinionRadius));
            turns[i] = -turns[i - 1] * driving / leaves;

            // A tooth of the driving wheel stands at the bearing when this pinion shows a gap there, and the two keep so as they turn.
            var bearing = Train[i].Bearing + 180f;
            var tooth = (bearing - 180f - phases[i - 1]) * driving / 360f;
            phases[i] = bearing - ((0.5f - (tooth - MathF.Floor(tooth))) * 360f / leaves);
        }

        for (var i = 0; i < Train.Length; i++)
        {
            var (_, wheel, spokes, plane) = Train[i];
            (float Plane, int Leaves)? pinion = i == 0 ? null : (Train[i - 1].Plane, TeethOf(PinionRadius));
            works.Moving($"Wheel{i}", ArborWheels(wheel, spokes, plane, pinion, phases[i]), arbors[i].WithZ(0f));
            works.Fixed("Arbor", Arbor(BackFrame + 0.04f, FrontFrame), arbors[i].WithZ(0f));
            going.Spin($"Wheel{i}", Vector3.UnitZ * 360f * turns[i]);
        }

        var escape = arbors[^1];
        works.Fixed("Pallet arbor", Arbor(PalletArborBack, FrontFrame), PalletArbor.WithZ(0f));
        works.Moving("Pallets", Pallets(PalletArbor.Y - escape.Y, Train[^1].Wheel, FrontPlane, PendulumPlane, CrutchLength), PalletArbor.WithZ(0f),
            Vector3.UnitZ * TiedAt * CrutchRatio);
        going.Turn("Pallets", [.. beats.Select(beat => (beat.Time, beat.Angles * CrutchRatio))]);

        var (left, right, bottom, bars) = CageOf(arbors);
        CheckPendulum(arbors, left, right, bottom, bars);
        works.Fixed("Train frame", TrainCage(left, right, bottom, CageTop, bars, FrontFrame, BackFrame, hungTo: BeamUnder)
            + Cock(Suspension, BackFrame, CageTop) + Gearbox(GearboxAt).At(arbors[0].WithZ(0f)));
    }

    /// <summary>Where a point of the works stands on the north wall.</summary>
    private static Vector3 OnWall(Vector3 inWorks) => WorksAt + (Quaternion.Euler(0f, WorksTurned, 0f) * inWorks);

    /// <summary>The cage's sides and bottom, and the X of each upright bar: one through every arbor, and none beside another.</summary>
    private static (float Left, float Right, float Bottom, List<float> Bars) CageOf(Vector2[] arbors)
    {
        var (left, right) = (Enumerable.Range(0, Train.Length).Min(i => arbors[i].X - Train[i].Wheel) - 0.2f,
            Enumerable.Range(0, Train.Length).Max(i => arbors[i].X + Train[i].Wheel) + 0.2f);
        var bars = new List<float>();
        foreach (var x in arbors.Select(arbor => arbor.X).Append(PalletArbor.X).Order())
        {
            if (bars.Count == 0 || x - bars[^1] > CageBar * 1.5f)
            {
                bars.Add(x);
            }
        }

        return (left, right, Enumerable.Range(0, Train.Length).Min(i => arbors[i].Y - Train[i].Wheel) - 0.15f, bars);
    }

    /// <summary>A wheel may touch only the pinion that it drives: it clears every other arbor, and the wheels and pinions in its plane.</summary>
    /// <exception cref="ContentException">A wheel would run through something.</exception>
    private static void CheckClearances(Vector2[] arbors)
    {
        const float ArborRadius = 0.03f;
        for (var i = 0; i < arbors.Length; i++)
        {
            for (var j = 0; j < arbors.Length; j++)
            {
                var (distance, plane) = (Vector2.Distance(arbors[i], arbors[j]), Train[i].Plane);
                var reach = j == i + 1 ? PinionRadius
                    : Train[j].Plane == plane && j != i ? Train[j].Wheel
                    : j > 0 && Train[j - 1].Plane == plane && j != i ? PinionRadius : ArborRadius;
                if (j != i && distance < Train[i].Wheel + reach - 0.001f)
                {
                    throw new ContentException($"\"Works/Wheel{i}\" runs through what is on the arbor of \"Works/Wheel{j}\"");
                }
            }
        }

        if (Enumerable.Range(0, arbors.Length).Any(i => Vector2.Distance(PalletArbor, arbors[i]) < Train[i].Wheel + ArborRadius))
        {
            throw new ContentException("\"Works/Pallets\": the pallets' arbor runs through a wheel");
        }
    }

    /// <summary>
    /// The pendulum swings clear of the wheels, the arbors, the cage and the dial behind, and the crutch's fork keeps about its rod
    /// over the whole swing.
    /// </summary>
    /// <exception cref="ContentException">The pendulum would pass through a part, or leave the fork.</exception>
    private static void CheckPendulum(Vector2[] arbors, float left, float right, float bottom, List<float> bars)
    {
        var parts = new Clearances().Round("Works/Pallet arbor", PalletArbor, 0.05f, FrontFrame - 0.08f, PalletArborBack);
        for (var i = 0; i < Train.Length; i++)
        {
            var (name, plane) = ($"Works/Wheel{i}", Train[i].Plane);
            parts.Round(name, arbors[i], Train[i].Wheel, plane - 0.1f, plane + 0.1f)
                .Round($"Works/Arbor of Wheel{i}", arbors[i], 0.05f, FrontFrame - 0.08f, BackFrame + 0.04f);
            if (i > 0)
            {
                parts.Round($"{name}'s pinion", arbors[i], PinionRadius, Train[i - 1].Plane - 0.06f, Train[i - 1].Plane + 0.06f);
            }
        }

        foreach (var frame in new[] { FrontFrame, BackFrame })
        {
            var (near, far) = (frame - (CageThick / 2f), frame + (CageThick / 2f));
            foreach (var x in bars.Append(left).Append(right))
            {
                parts.Bar("Works/Train frame", new(x - (CageBar / 2f), bottom - CageBar), new(x + (CageBar / 2f), CageTop + CageBar), near, far);
            }

            parts.Bar("Works/Train frame", new(left, bottom - (CageBar / 2f)), new(right, bottom + (CageBar / 2f)), near, far)
                .Bar("Works/Train frame", new(left, CageTop - (CageBar / 2f)), new(right, CageTop + (CageBar / 2f)), near, far);
        }

        foreach (var corner in new Vector2[] { new(left, bottom), new(left, CageTop), new(right, bottom), new(right, CageTop) })
        {
            parts.Round("Works/Train frame", corner, PillarRadius, FrontFrame - 0.05f, BackFrame);
        }

        var swing = MathF.Abs(TiedAt);
        parts.CheckSwing("Works/Pendulum", Suspension, PendulumLength, RodRadius, (BobRadius, BobDepth), swing);

        // Beside the dial, it never swings in front of it.
        if (new[] { -swing, swing }.Min(angle => OnWall(Suspension + (Quaternion.Euler(0f, 0f, angle) * (Vector3.Down * PendulumLength))).X) - BobRadius
            < DialRadius)
        {
            throw new ContentException("\"Works/Pendulum\" swings in front of \"Dial\"");
        }

        // Where the fork stands at each end of the swing, the rod passes between its pins.
        foreach (var angle in new[] { -swing, 0f, swing })
        {
            var turned = angle * CrutchRatio * Scalar.DegreesToRadians;
            var fork = PalletArbor + (new Vector2(MathF.Sin(turned), -MathF.Cos(turned)) * CrutchLength);
            var rod = new Vector2(MathF.Sin(angle * Scalar.DegreesToRadians), -MathF.Cos(angle * Scalar.DegreesToRadians));
            var offset = fork - new Vector2(Suspension.X, Suspension.Y);
            if (MathF.Abs((offset.X * rod.Y) - (offset.Y * rod.X)) > ForkPins - 0.008f - RodRadius)
            {
                throw new ContentException($"\"Works/Pallets\": the crutch's fork leaves the pendulum's rod at {angle}°");
            }
        }
    }
}
