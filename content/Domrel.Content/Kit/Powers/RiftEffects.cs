/*
 * Holds the materials, particle templates and hum that rifts and ghosts share, and sets up a
 * scene's camera and powers managers to use them. The templates are made once, as static fields,
 * by way of Template and Sparks. TimeTravel hands them to each portal and ghost, and calls SetUp
 * for each portal that it makes.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Audio;
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Content.Kit;

/// <summary>How the power looks and sounds.</summary>
public static class RiftEffects
{
    public static readonly Color Glow = Color.FromRgb(0x8FE3FF);

    public static readonly Material Rift = Made("rift");

    public static readonly Material Ghostly = Made("ghost");

    private static readonly Material Jump = Made("time-jump");
    private static readonly Shader Reset = Shaders.Named("depth-reset");
    private static readonly Shader PunchThrough = Shaders.Named("punch-through");

    /// <summary>
    /// Static fields are set in the order they are written, and Sparks reads this one and Glow, so
    /// both must stay above the particle systems. The alpha is 1 at the centre, 0.25 at a distance
    /// of 0.25, and 0 from 0.5 outwards.
    /// </summary>
    private static readonly Material Spark = new(Shaders.Glow)
    {
        Name = "rift-spark",
        Address = "materials/rift-spark",
        MainTexture = Painted.Texture("rift-spark", 32, 32, at =>
            Color.White with { A = MathF.Pow(Scalar.Clamp01(1f - 2f * Vector2.Distance(at, new Vector2(0.5f))), 2f) }),
    };

    public static readonly ParticleSystem Burst =
        Sparks("burst", burst: 90, new EmitterShape { Kind = EmitterKind.Sphere, Radius = 0.3f }, 1.4f);

    // The draught swirls about the way it blows.
    public static readonly ParticleSystem Draught = Sparks("draught", burst: 0, new EmitterShape { Radius = 1.1f, Angle = 4f }, 1.5f, swirl: 50f);

    /// <summary>
    /// Ghosts take both this template and its material. The speed of 0.03 makes them drift at 0.012
    /// to 0.03.
    /// </summary>
    public static readonly ParticleSystem Motes = Sparks("motes", burst: 0, new EmitterShape(), 0.03f);

    /// <summary>
    /// Silent as made: its volume is 0 until something raises it.
    /// </summary>
    public static readonly AudioSource Hum = Template("hum").Emits(Sounds.PortalHum, volume: 0f, reach: 20f);

    /// <summary>
    /// The only one of these that plays as soon as it is activated; the others wait to be started.
    /// </summary>
    private static readonly ParticleSystem Arrival = Sparks(
        "arrival", burst: 260, new EmitterShape { Kind = EmitterKind.Sphere, Radius = 2f }, 0.3f, rise: 1.2f, playsAtOnce: true);

    /// <summary>
    /// It only assigns, and replaces whole lists, so a further call for another portal with the
    /// same reach leaves the same settings.
    /// </summary>
    internal static void SetUp(Scene scene, float reach)
    {
        // The reach is also the distance from which TimeTravel refuses a portal, so the two must
        // agree.
        var camera = scene.Manager<CameraManager>();
        (camera.ShaderForOtherWorldReset, camera.ShaderForOtherWorldPunchthrough, camera.TimeJumpEffectMat) = (Reset, PunchThrough, Jump);
        (camera.DistanceToPortalToEnableOtherWorldCameraX, camera.minDotValueTargetVPortalFromSource) = (reach, 0.55f);

        var powers = scene.Manager<PowersManager>();
        (powers.TeleportTime, powers.rtTintDuration, powers.weightDuration) = (2f, 0.4f, 0.7f);
        powers.SuccessfulPortParticlePrefab = Arrival;
        powers.PercentageOfMyScaleForHackResetForPortailInPlayerTime = 0.3f;
        powers.FloatShaderAnims =
        [
            new()
            {
                // The independent curve goes from 0 up to 1 and back to 0, so that one period of 3
                // seconds can follow another without a jump.
                ParamName = "_MyScale",
                UseWeight = true,
                UseIndepentPart = true,
                IndependPart = new() { defaultValue = 1f, curveYValue = 0.03f, periodSeconds = 3f, curve = new(
                    new(0f, 0f), new(0.5f, 1f), new(1f, 0f)) },
                UseDependPart = true,
                DependPart = new() { finalValue = 0.9f, curveInTP = Curve.EaseInOut() },
            },
        ];
        // Has no independent part, so the colour has no cycle of its own, only a change from the
        // glow to white.
        powers.ColorShaderAnims =
            [new() { ParamName = "_Edges", UseDependPart = true, DependPart = new() { defaultValue = Glow, finalValue = Color.White } }];
    }

    /// <summary>
    /// The name gives the address too, as "hum" gives "templates/rift-hum", so no two templates may
    /// share one.
    /// </summary>
    private static SceneObject Template(string name)
    {
        var template = SceneObject.CreateTemplate($"Rift {name}");
        template.Address = $"templates/rift-{name}";
        return template;
    }

    /// <summary>
    /// One name serves for the shader, the material and its address, so renaming a material here
    /// also changes which shader is looked up.
    /// </summary>
    private static Material Made(string name) => new(Shaders.Named(name)) { Name = name, Address = $"materials/{name}" };

    /// <summary>
    /// The burst count chooses the kind. Above 0, that many sparks come at once and it does not
    /// loop. At 0 it loops with no bursts and an emission rate of 0, so nothing appears until the
    /// rate is raised. The speed given is the fastest: 1.4 means 0.56 to 1.4.
    /// </summary>
    private static ParticleSystem Sparks(string name, int burst, EmitterShape shape, float speed, float rise = 0f, bool playsAtOnce = false, float swirl = 0f)
    {
        var template = Template(name);
        if (swirl != 0f)
        {
            template.Add(new RotatePortalParticles { axis = Vector3.Forward, rotSpeed = swirl });
        }

        // The sparks live in world space, so those already out do not move along with their
        // emitter. They fade in over the first fifth of their life and out over the rest, so that
        // none pops in or out.
        return template.Add(new ParticleSystem
        {
            Material = Spark,
            PlaysOnActivation = playsAtOnce,
            Loops = burst == 0,
            Duration = 2f,
            EmissionRate = 0f,
            Bursts = burst == 0 ? [] : [new Burst(0f, burst)],
            Shape = shape,
            Space = ParticleSpace.World,
            Lifetime = new ValueRange(0.8f, 1.7f),
            Speed = new ValueRange(speed * 0.4f, speed),
            Size = new ValueRange(0.015f, 0.04f),
            Acceleration = Vector3.Up * rise,
            WindInfluence = -0.1f,
            ColorOverLife = new Gradient(new(0f, Glow with { A = 0f }), new(0.2f, Glow), new(1f, Glow with { A = 0f })),
        });
    }
}
