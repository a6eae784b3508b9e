namespace Qrv.Domrel.Content.Kit;

/// <summary>How a thing rings when it is struck or rubbed.</summary>
/// <param name="Ratios">Its modes, over the lowest.</param>
/// <param name="Seconds">How long the lowest takes to die away.</param>
/// <param name="Damping">How much sooner the higher ones do, as a power of their ratio.</param>
/// <param name="Grit">How much noise a blow makes.</param>
public sealed record Resonator(float[] Ratios, float Seconds, float Damping, float Grit)
{
    /// <summary>A plate; modes in close pairs beat against each other.</summary>
    public static readonly Resonator Brass =
        new([1f, 1.012f, 1.59f, 2.14f, 2.3f, 2.65f, 3.16f, 3.5f, 4.15f, 5.43f, 6.8f], 0.5f, 0.6f, 0.5f);
    public static readonly Resonator Iron =
        new([1f, 1.37f, 1.83f, 2.76f, 2.81f, 3.9f, 4.6f, 5.4f, 7.1f, 8.93f, 11.2f, 13.3f], 0.4f, 0.55f, 0.8f);
    public static readonly Resonator Wood = new([1f, 1.47f, 2.09f, 2.57f, 3.4f, 4.64f, 6.1f, 8.3f], 0.13f, 0.7f, 0.9f);
    public static readonly Resonator Stone = new([1f, 1.31f, 1.72f, 2.4f, 3.1f, 4.3f, 5.9f, 7.7f, 10.4f], 0.07f, 0.4f, 2f);
    public static readonly Resonator Glass = new([1f, 2.32f, 2.35f, 4.25f, 6.63f], 0.5f, 0.5f, 0.4f);

    /// <summary>Hum, prime, minor third, fifth, octave and above.</summary>
    public static readonly Resonator Bell = new([1f, 2f, 2.006f, 2.38f, 3f, 4f, 4.011f, 5.03f, 5.35f, 6.04f, 8.3f, 10.9f], 6f, 0.9f, 0.15f);

    /// <summary>A tooth of a music box's comb.</summary>
    public static readonly Resonator Tine = new([1f, 1.0012f, 6.27f, 17.5f], 2.8f, 1.3f, 0.04f);

    internal float SecondsOf(float ratio) => Seconds / MathF.Pow(ratio, Damping);
}
