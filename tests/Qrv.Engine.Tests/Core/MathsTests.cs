/*
 * Checks the engine's rotations, fast sines, curves and transform poses against worked values, and
 * against slower or exact calculations over random samples from CsCheck. Sample runs its function
 * on many generated inputs, so those tests state a rule that must hold for each input and not one
 * result.
 */
using CsCheck;

namespace Qrv.Engine.Tests.Core;

public sealed class MathsTests
{
    /// <summary>
    /// Two full turns either way, so that angles outside 0 to 360 are covered. The pose test also
    /// divides these by 100 to get positions.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(Gen.Float[-720f, 720f], Gen.Float[-720f, 720f], Gen.Float[-720f, 720f], (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// Angles read back from 0 up to 360, and a tiny negative one gives 0, not 360. A pitch of 120
    /// becomes 180 - 120 = 60 with the other two axes turned by 180. Straight down or up, Y and Z
    /// turn about the same axis, so Z reads 0 and Y takes both: 50 - 20 = 30 at 90, and 50 + 20 =
    /// 70 at -90.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-10, -1e-6f, 360, 350, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void EulerAnglesReadBackExactly(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void EulerAnglesApplyZThenXThenYAndSurviveRewriting() => Angles.Sample(angles =>
    {
        // The rightmost factor applies first, hence Z, then X, then Y.
        var rotation = Quaternion.AngleAxis(angles.Y, Vector3.Up) * Quaternion.AngleAxis(angles.X, Vector3.Right) * Quaternion.AngleAxis(angles.Z, Vector3.Forward);
        var rewritten = Quaternion.Euler(angles);
        // Repeats the round trip so that a small error in each pass would add up and show.
        for (var i = 0; i < 200; i++)
        {
            rewritten = Quaternion.Euler(rewritten.EulerAngles);
        }

        Assert.InRange(Quaternion.Angle(rotation, rewritten), 0f, 0.01f);
    });

    [Fact]
    public void QuickSinesAndCosinesMatchTheExactOnesFarFromZero()
    {
        // The turns at which the sign changes, and the quarter turns between, where the series is at its weakest.
        float[] marks = [0f, MathF.PI / 2f, MathF.PI, 3f * MathF.PI / 2f, 1000f * MathF.PI, 1000.5f * MathF.PI, 9999f, -9999f];
        foreach (var angle in marks.Concat(marks.Select(mark => -mark)))
        {
            AssertNear(new Vector3(angle), angle);
        }

        // The three lanes get very different sizes, which shows that a large angle in one does not
        // spoil the others.
        var spread = Gen.Select(Gen.Float[-10000f, 10000f], Gen.Float[-10f, 10f], Gen.Float[-0.01f, 0.01f], (x, y, z) => new Vector3(x, y, z));
        spread.Sample(angles =>
        {
            AssertNear(angles, angles.X);
            AssertNear(angles, angles.Y);
            AssertNear(angles, angles.Z);
        });

        static void AssertNear(Vector3 angles, float angle)
        {
            // Finds the lane by value. If two lanes hold the same angle the first is used, which
            // makes no difference to the expected result.
            var lane = angles.X == angle ? 0 : angles.Y == angle ? 1 : 2;
            Assert.InRange(Math.Abs(Vector3.QuickSin(angles)[lane] - Math.Sin(angle)), 0.0, 1e-6);
            Assert.InRange(Math.Abs(Vector3.QuickCos(angles)[lane] - Math.Cos(angle)), 0.0, 1e-6);
        }
    }

    [Fact]
    public void TheAxesAreLeftHandedAndDegenerateInputGivesNoNaN()
    {
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).IsNear(Vector3.Right));
        // Looking straight up is the awkward case, as the direction is parallel to the usual up
        // vector. In the next check opposite vectors leave the turning axis open.
        Assert.True((Quaternion.LookRotation(Vector3.Up) * Vector3.Forward).IsNear(Vector3.Up));
        Assert.True((Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up).IsNear(Vector3.Down));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).NormalizedOrZero());
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // Halfway from 350 to 10 is 0 by the short way round; plain averaging of the angles would
        // give 180.
        Assert.Equal(0f, Quaternion.LerpClamped(Quaternion.Euler(0, 350, 0), Quaternion.Euler(0, 10, 0), 0.5f).EulerAngles.Y);
    }

    /// <summary>
    /// At 0.5 the curve runs from 2 with slope 2 to 4 with slope 0: 0.5·2 + 0.125·2 + 0.5·4 = 3.25.
    /// The infinite slope after the second key makes a step, so 1.9 still gives 4. Before the first
    /// key and after the last, their values 2 and 9 hold.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.5f, 3.25f)]
    [InlineData(1.9f, 4f)]
    [InlineData(5f, 9f)]
    public void CurvesAreHermiteWithStepsAndConstantOutside(float time, float value) => Assert.Equal(value,
        new Curve(new Keyframe(0, 2, 0, 2), new Keyframe(1, 4, 0, float.PositiveInfinity), new Keyframe(2, 9)).Evaluate(time), 1e-5f);

    [Fact]
    public void AWorldPoseReadsBackBitForBitAndSurvivesReparenting() => Gen.Select(Angles, Angles).Sample((a, b) =>
    {
        var parent = SceneObject.CreateTemplate("parent").Transform;
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (a / 100f, a, new Vector3(3f));
        var child = parent.SceneObject.CreateChild("child").Transform;

        child.Position = b / 100f;
        child.Rotation = Quaternion.Euler(b);
        // Compared without a tolerance, although the parent is moved, turned and scaled; a pose
        // worked out again through the parent could differ by rounding.
        Assert.Equal((b / 100f, Quaternion.Euler(b)), (child.Position, child.Rotation));

        child.SetParent(null);
        Assert.Equal((b / 100f, Quaternion.Euler(b)), (child.Position, child.Rotation));
        // Leaving the parent keeps the world size, so the child's own scale goes from 1 to the
        // parent's 3.
        Assert.True(child.LocalScale.IsNear(new Vector3(3f)));
    });
}
