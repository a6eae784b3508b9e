using System.Runtime.InteropServices;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Particles;

/// <summary>Emits, moves and draws particles, which face the camera. Playing, pausing and stopping reach its children.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float PrewarmStep = 1f / 15f;

    /// <summary>Of one cycle, in seconds.</summary>
    public float Duration = 5f;

    /// <summary>Emits again after each pass.</summary>
    public bool Loops = true;

    /// <summary>A looping system starts as if it had run for one cycle.</summary>
    public bool Prewarm;

    /// <summary>Starts to emit as soon as it is enabled and active.</summary>
    public bool PlaysOnActivation = true;
    /// <summary>Whether particles move with the system's object, or stay where they were emitted.</summary>
    public ParticleSpace Space;
    /// <summary>No more are emitted while this many live.</summary>
    public int MaxParticles = 1000;

    /// <summary>Particles per second.</summary>
    public float EmissionRate = 10f;

    /// <summary>Particles emitted at once at given times of a pass.</summary>
    public List<Burst> Bursts = [];
    /// <summary>Where particles start and which way they go.</summary>
    public EmitterShape Shape = new();
    /// <summary>In seconds.</summary>
    public ValueRange Lifetime = 5f;
    /// <summary>At emission, in metres per second.</summary>
    public ValueRange Speed = 1f;

    /// <summary>The width of a particle, in world units.</summary>
    public ValueRange Size = 0.1f;

    /// <summary>In degrees.</summary>
    public ValueRange Rotation;

    /// <summary>In degrees per second.</summary>
    public ValueRange Spin;

    /// <summary>Gravity or lift, in the world.</summary>
    public Vector3 Acceleration;

    /// <summary>Per second.</summary>
    public float Drag;

    /// <summary>The strength of a slow, swirling push that differs from place to place.</summary>
    public float Turbulence;

    /// <summary>How much of the wind zones' push it takes.</summary>
    public float WindInfluence;

    /// <summary>Multiplies each particle's colour over its life.</summary>
    public Color Color = Color.White;

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient ColorOverLife = new();

    /// <summary>Multiplies the size likewise; a curve without keys changes nothing.</summary>
    public Curve SizeOverLife = new();

    /// <summary>Draws a particle as a streak, longer by the way that it goes in so many seconds.</summary>
    public float Stretch;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;

    public ParticleSystem() => UsesLightProbes = false;

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsEmitting && !IsPaused;
    public bool IsStopped => !IsEmitting && !IsPaused;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Goes on after a pause, and begins a new cycle unless one is being emitted. Nothing plays on an inactive object.</summary>
    public void Play() => WithChildren(static system => system.PlayAlone());

    public void Pause() => WithChildren(static system => system.IsPaused = system.IsEmitting || system._particles.Count > 0);

    /// <summary>Emits no more; the particles that there are live out their time.</summary>
    public void Stop() => WithChildren(static system => (system.IsEmitting, system.IsPaused) = (false, false));

    public void StopAndClear() => WithChildren(static system => system.Reset());

    protected override void OnEnable()
    {
        base.OnEnable();
        ParticleWorld.Current.Systems.Add(this);
        if (PlaysOnActivation)
        {
            PlayAlone();
        }
    }

    protected override void OnDisable()
    {
        ParticleWorld.Current.Systems.Remove(this);
        Reset();
        base.OnDisable();
    }

    private static void Visit(Transform branch, Action<ParticleSystem> act)
    {
        for (var i = 0; i < branch.ChildCount; i++)
        {
            var child = branch.GetChild(i);
            for (var j = 0; j < child.SceneObject.Components.Count; j++)
            {
                if (child.SceneObject.Components[j] is ParticleSystem system)
                {
                    act(system);
                }
            }

            Visit(child, act);
        }
    }

    private void WithChildren(Action<ParticleSystem> act)
    {
        act(this);
        Visit(Transform, act);
    }

    private void PlayAlone()
    {
        if (IsActiveAndEnabled && IsStopped)
        {
            (IsEmitting, _time, _owed) = (true, 0f, 0f);
            _needsPrewarm = Prewarm && Loops && _particles.Count == 0;
        }

        IsPaused = false;
    }

    private void Reset()
    {
        (IsEmitting, IsPaused) = (false, false);
        _particles.Clear();
    }
}
