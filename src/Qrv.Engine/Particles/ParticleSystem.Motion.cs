using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qrv.Engine.Particles;

public sealed partial class ParticleSystem
{
    // Put off until the frame's end, as whoever plays a system may still be placing it and setting it up.
    private bool _needsPrewarm;
    private Vector3 _lastOrigin;
    private bool _hasLastOrigin;
    private Vector3[] _pushes = [];

    internal void Advance(float seconds)
    {
        if (IsPaused || !IsEmitting && _particles.Count == 0)
        {
            _hasLastOrigin = false;
            return;
        }

        if (IsEmitting)
        {
            MakeRoom();
        }

        for (var warmed = 0f; _needsPrewarm && warmed < Duration; warmed += PrewarmStep)
        {
            Step(PrewarmStep);
        }

        _needsPrewarm = false;
        Step(seconds);
        MeasureBounds();
    }

    /// <summary>
    /// Makes room for as many as can live at once, in the list and in the quads that draw them, so that neither grows in a later
    /// frame: one that first comes into view, through a rift or as its motes drift, draws with nothing made.
    /// </summary>
    private void MakeRoom()
    {
        var (longest, cycle) = (MathF.Max(Lifetime.Min, Lifetime.Max), MathF.Max(Duration, 0.01f));
        var most = MathF.Ceiling(MathF.Max(EmissionRate, 0f) * longest) + 1f;
        foreach (var burst in Bursts)
        {
            most += MathF.Max(burst.Count, 0) * (MathF.Ceiling(longest / cycle) + 1f);
        }

        var count = (int)MathF.Min(most, MathF.Max(MaxParticles, 0));
        _particles.EnsureCapacity(count);
        _quads.EnsureCapacity(count * 4, count * 6);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Swirl(Vector3 place, float time) =>
        Vector3.QuickSin(new Vector3(place.Y, place.Z, place.X) * 2.3f + new Vector3(time * 0.7f))
        + Vector3.QuickCos(new Vector3(place.Z, place.X, place.Y) * 5.1f - new Vector3(time * 1.1f)) * 0.5f;

    private void Step(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
        {
            EmitOver(seconds);
        }

        (_lastOrigin, _hasLastOrigin) = (Transform.Position, IsEmitting);

        // Grown with the particles, in the same frame.
        if (_pushes.Length < _particles.Capacity)
        {
            _pushes = new Vector3[_particles.Capacity];
        }
    }

    private void Move(float seconds)
    {
        var (toWorld, fromWorld) = (ToWorld, Space == ParticleSpace.Local ? Transform.WorldToLocal : Matrix4x4.Identity);
        var (winds, now, alive) = (ParticleWorld.Current.Winds, Time.Now, 0);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var pushes = Pushes(particles, toWorld, now);
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            var push = pushes[i];
            for (var j = 0; WindInfluence != 0f && j < winds.Count; j++)
            {
                push += winds[j].At(Vector3.Transform(particle.Position, toWorld)) * WindInfluence;
            }

            particle.Velocity = (particle.Velocity + Vector3.TransformNormal(push, fromWorld) * seconds) / (1f + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particles[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    // Worked out for all before any is moved: each particle's swirl is apart from the others', so that the processor works on
    // several at once.
    private ReadOnlySpan<Vector3> Pushes(ReadOnlySpan<Particle> particles, in Matrix4x4 toWorld, float now)
    {
        if (_pushes.Length < particles.Length)
        {
            _pushes = new Vector3[_particles.Capacity];
        }

        var pushes = _pushes.AsSpan(0, particles.Length);
        for (var i = 0; i < pushes.Length; i++)
        {
            pushes[i] = Turbulence != 0f
                ? Acceleration + Swirl(Vector3.Transform(particles[i].Position, toWorld), now) * Turbulence
                : Acceleration;
        }

        return pushes;
    }

    private void EmitOver(float seconds)
    {
        var (from, cycle) = (_time, MathF.Max(Duration, 0.01f));
        _time += seconds;
        _owed += MathF.Max(EmissionRate, 0f) * (Loops ? seconds : MathF.Min(seconds, cycle - from));

        // Spread over the step and over the way that the system came, so that a fast stream has no gaps.
        var count = (int)_owed;
        _owed -= count;
        for (var i = 0; i < Math.Min(count, MaxParticles); i++)
        {
            Emit(seconds, ago: 1f - (i + 1f) / count);
        }

        foreach (var burst in Bursts)
        {
            var isDue = burst.Time >= from && burst.Time < _time || Loops && burst.Time < _time - cycle;
            for (var i = 0; isDue && i < burst.Count; i++)
            {
                Emit(seconds, ago: 0f);
            }
        }

        if (_time >= cycle)
        {
            (_time, IsEmitting) = (_time % cycle, Loops);
        }
    }

    /// <param name="step">In seconds.</param>
    /// <param name="ago">How long ago it started, as a share of the step.</param>
    private void Emit(float step, float ago)
    {
        var random = ParticleWorld.Current.Random;
        if (_particles.Count >= MaxParticles || !Shape.TryPick(random, Transform, out var position, out var direction))
        {
            return;
        }

        if (Space == ParticleSpace.World)
        {
            var back = _hasLastOrigin ? (_lastOrigin - Transform.Position) * ago : Vector3.Zero;
            (position, direction) = (Transform.TransformPoint(position) + back, Transform.TransformDirection(direction));
        }

        var (velocity, age) = (direction * Speed.Pick(random), step * ago);
        _particles.Add(new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = Lifetime.Pick(random),
            Size = Size.Pick(random),
            Rotation = Rotation.Pick(random),
            Spin = Spin.Pick(random),
        });
    }
}
