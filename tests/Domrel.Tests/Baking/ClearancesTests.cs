using Qrv.Domrel.Content.Kit;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>A pendulum is checked over its whole swing against the parts of its works, and the part that it would meet is named.</summary>
public sealed class ClearancesTests
{
    // A metre of rod hung at the origin in the plane Z = 0.3, to a bob of 0.1 and 0.06 deep.
    private static void Swing(Clearances parts, float swing = 5f) =>
        parts.CheckSwing("Pendulum", new Vector3(0f, 0f, 0.3f), 1f, 0.01f, (0.1f, 0.06f), swing);

    public static TheoryData<string, float, float, float, string> Meetings => new()
    {
        // part, its X, its Y, its Z: what of the pendulum it meets
        { "wheel in the rod's plane", 0.15f, -0.4f, 0.3f, "rod" },
        { "wheel that the bob reaches only at the end of its swing", 0.3f, -1f, 0.3f, "bob" },
        { "wheel behind the rod that the thick bob still reaches", 0.15f, -1f, 0.34f, "bob" },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void APartInTheSwingIsNamed(string part, float x, float y, float z, string meets)
    {
        var refused = Assert.Throws<ContentException>(() => Swing(new Clearances().Round(part, new(x, y), 0.12f, z - 0.02f, z + 0.02f)));
        Assert.Equal($"\"Pendulum\": its {meets} passes through \"{part}\" as it swings", refused.Message);
    }

    [Fact]
    public void PartsInFrontOfItsPlaneOrBesideItsSwingAreClear()
    {
        var parts = new Clearances()
            .Round("wheel in front", new(0f, -0.4f), 0.3f, -0.1f, 0.25f)
            .Round("wheel beside", new(0.25f, -0.4f), 0.12f, 0.28f, 0.32f)
            .Bar("bar in front", new(-0.5f, -0.6f), new(0.5f, -0.5f), 0.2f, 0.28f)
            .Bar("bar below", new(-0.5f, -1.2f), new(0.5f, -1.15f), 0f, 1f);
        Swing(parts);
    }

    [Fact]
    public void ABarAcrossTheRodIsNamed()
    {
        var refused = Assert.Throws<ContentException>(() => Swing(new Clearances().Bar("frame", new(-0.5f, -0.55f), new(0.5f, -0.5f), 0.28f, 0.32f)));
        Assert.Contains("its rod passes through \"frame\"", refused.Message);
    }

    [Fact]
    public void AThinArborBetweenTwoAnglesOfTheSwingIsFound()
    {
        // A rod of 2 mm, and an arbor of 3 mm half-way down it, at an angle that a coarse sampling of the swing steps over.
        var (sin, cos) = MathF.SinCos(0.625f * Scalar.DegreesToRadians);
        var arbor = new Clearances().Round("arbor", new(sin * 0.5f, -cos * 0.5f), 0.0015f, 0.28f, 0.32f);
        var refused = Assert.Throws<ContentException>(() => arbor.CheckSwing("Pendulum", new Vector3(0f, 0f, 0.3f), 1f, 0.001f, (0.1f, 0.06f), 5f));
        Assert.Contains("its rod passes through \"arbor\"", refused.Message);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.01f)]
    [InlineData(float.NaN)]
    public void ARodOfNoThicknessIsRefusedRatherThanWalkedForEver(float rod)
    {
        var refused = Assert.Throws<ContentException>(() => new Clearances().CheckSwing("Pendulum", Vector3.Zero, 1f, rod, (0.1f, 0.06f), 5f));
        Assert.Contains("is no pendulum", refused.Message);
    }
}
