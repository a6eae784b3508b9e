using Qrv.Domrel.Content.Baking;
using Qrv.Domrel.Content.Kit;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>
/// An engraving is kept from one bake to the next while its fingerprint stands. What it is cut into and the colours handed to its
/// drawing often live in other files than the call, and must still make it painted again.
/// </summary>
public sealed class EngravingFingerprintTests
{
    [Fact]
    public void TheStuffItsTintAndItsInputsEachChangeTheFingerprint()
    {
        var first = Print(Surfaces.Oak, "");

        Assert.Equal(first, Print(Surfaces.Oak, ""));
        Assert.NotEqual(first, Print(Surfaces.Iron, ""));
        Assert.NotEqual(first, Print(Surfaces.Oak.Variant("oak-reddened", tint: new Color(1f, 0.5f, 0.5f)), ""));
        Assert.NotEqual(first, Print(Surfaces.Oak, "another ground"));
    }

    private static string Print(Surface stuff, string inputs)
    {
        var texture = stuff.Engraved("fingerprint-probe", 0.2f, 0.1f, pen => pen.Text("1", 0.05f), inputs: inputs).Material.MainTexture;
        var recipe = texture is null ? null : Recipe.Of(texture);
        return recipe?.Fingerprint ?? throw new InvalidOperationException("the engraving has no recipe");
    }
}
