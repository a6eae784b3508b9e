using Qrv.Engine.Particles;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What hangs in the air: dust, steam, sparks and beams of light.</summary>
public static class Air
{
    private static readonly Texture2D Puff = Painted.Texture("puff", 64, 64, at =>
        Color.White with { A = MathF.Pow(Scalar.Clamp01(1f - 2f * Vector2.Distance(at, new Vector2(0.5f))), 1.6f) });

    private static readonly Texture2D Streaks = Painted.Texture("streaks", 64, 64, at => Color.White with
    {
        A = MathF.Pow(float.SinPi(at.X), 2f) * (0.75f + 0.5f * Noise.Smooth(at with { Y = 0f }, 9, 1, 1)) * (1f - at.Y) * Scalar.Clamp01(at.Y * 9f),
    });

    /// <summary>A soft round spot of light, for particles and halos.</summary>
    public static Material Mote { get; } = new(Shaders.Glow) { Name = "mote", Address = "materials/mote", MainTexture = Puff };

    private static Surface Ray { get; } = Surface.From(new Material(Shaders.Glow) { Name = "ray", Address = "materials/ray", MainTexture = Streaks });

    /// <summary>Motes that drift in a box about the holder.</summary>
    public static ParticleSystem Dust(SceneObject holder, Vector3 size, int count = 60) => holder.Add(new ParticleSystem
    {
        Material = Mote,
        Shape = new EmitterShape { Kind = EmitterKind.Box, BoxSize = size },
        Duration = 10f,
        Lifetime = 10f,
        Prewarm = true,
        EmissionRate = count / 10f,
        Speed = 0.01f,
        Turbulence = 0.02f,
        Drag = 0.5f,
        Size = new ValueRange(0.008f, 0.02f),
        ColorOverLife = FadeInAndOut(0.55f),
    });

    /// <summary>Along the holder's Z axis.</summary>
    public static ParticleSystem Steam(SceneObject holder, float size = 0.25f, bool playing = true) => holder.Add(new ParticleSystem
    {
        Material = Mote,
        Shape = new EmitterShape { Angle = 12f },
        PlaysOnActivation = playing,
        Lifetime = new ValueRange(1.2f, 2f),
        EmissionRate = 9f,
        Speed = size * 3f,
        Drag = 1.4f,
        Acceleration = Vector3.Up * 0.35f,
        Size = size,
        SizeOverLife = Curve.Linear(0f, 0.25f, 1f, 1.6f),
        ColorOverLife = FadeInAndOut(0.22f),
    });

    /// <summary>Along the holder's Z axis: one burst each time it is played, or a steady shower.</summary>
    public static ParticleSystem Sparks(SceneObject holder, bool steady = false) => holder.Add(new ParticleSystem
    {
        Material = Mote,
        Shape = new EmitterShape { Angle = 55f },
        Duration = 0.2f,
        Loops = steady,
        PlaysOnActivation = steady,
        Lifetime = new ValueRange(0.3f, 0.8f),
        EmissionRate = steady ? 40f : 200f,
        Speed = new ValueRange(0.5f, 1.6f),
        Acceleration = Vector3.Down * 3f,
        Size = 0.012f,
        Stretch = 0.03f,
        Color = new Color(1f, 0.75f, 0.35f),
    });

    /// <summary>Two crossed sheets of light that fade along the way. The tint's alpha is its strength.</summary>
    public static Shape Beam(Vector3 from, Vector3 way, Vector2 width, Color tint)
    {
        var frame = Quaternion.LookRotation(way);
        return (Blade(frame * Vector3.Right * width.X) + Blade(frame * Vector3.Up * width.Y)).Of(Ray).Tinted(tint);

        Shape Blade(Vector3 across) => Shape.Drape(Vector2.One, 1, 1, at => from + way * at.Y + across * (at.X - 0.5f));
    }

    private static Gradient FadeInAndOut(float peak) =>
        new(new GradientKey(0f, Color.White with { A = 0f }), new GradientKey(0.25f, Color.White with { A = peak }), new GradientKey(1f, Color.White with { A = 0f }));
}
