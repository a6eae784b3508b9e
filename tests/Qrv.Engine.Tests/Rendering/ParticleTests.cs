/*
 * Runs particle systems in a small scene for set spans of engine time, then checks how many
 * particles live, where they are and what the picture shows. Add puts a system one unit ahead of
 * the origin and AddSpeck builds on it for a single still particle; both hand the system back, so
 * a test can still change it before the first frame runs. The expected counts follow from emission
 * rate, lifetime and the time run, so changing a default of ParticleSystem or a running time
 * shifts them.
 */
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

public sealed class ParticleTests : DrawingTest
{
    [Fact]
    public void PlayPauseAndStopReachTheChildren()
    {
        var parent = Add(new ParticleSystem { PlaysOnActivation = false });
        // The object between the two has no system of its own, so Play, Pause and Stop must pass
        // through it to reach the child.
        var child = parent.SceneObject.CreateChild("Between").CreateChild("Child")
            .Add(new ParticleSystem { PlaysOnActivation = false, Lifetime = 2f });
        Engine.RunSeconds(1);
        Assert.Equal(0, child.Particles.Length);

        parent.Play();
        // At ten particles a second the tenth is born at 1.0 s; the extra 0.05 s keeps the count
        // clear of that boundary.
        Engine.RunSeconds(1.05);
        parent.Pause();
        // A copy, so that three seconds of pause can be compared with it, particle by particle.
        var frozen = child.Particles.ToArray();
        Engine.RunSeconds(3);
        Assert.Equal(10, frozen.Length);
        Assert.Equal(frozen, child.Particles.ToArray());

        parent.Play();
        parent.Stop();
        // Stop ends emission but lets the living age out. Born at 0.1 to 1.0 s and already run to
        // 1.05 s, they reach 2.55 s here; with a lifetime of 2 s, only the five born from 0.6 s on
        // remain.
        Engine.RunSeconds(1.5);
        Assert.Equal(5, child.Particles.Length);

        parent.StopAndClear();
        Assert.Equal(0, child.Particles.Length);
    }

    [Fact]
    public void PrewarmStartsWithAWholeCycle()
    {
        // Four seconds at ten a second make 40 particles by the first frame; the range allows one
        // either way.
        var system = Add(new ParticleSystem { Prewarm = true, Duration = 4f });
        Engine.RunFrames();
        Assert.InRange(system.Particles.Length, 39, 41);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 21)]
    public void ABurstComesOnceInEachCycle(bool loops, int expected)
    {
        var system = Add(new ParticleSystem { Loops = loops, Duration = 1f, EmissionRate = 0f, Bursts = [new(0f, 7)] });
        // Cycles of 1 s begin at 0, 1 and 2 s, so a looping system bursts three times, 3 × 7 = 21,
        // while the other bursts once and has stopped playing.
        Engine.RunSeconds(2.5);
        Assert.Equal((expected, loops), (system.Particles.Length, system.IsPlaying));
    }

    [Fact]
    public void ASurfaceEmitsAllOverItself()
    {
        var shape = new EmitterShape { Kind = EmitterKind.Surface, Surface = AddQuad(Plain(Color.Red), x: 3f, z: 5f) };
        // With no speed, particles stay where they were born, in world space, so their bounds
        // trace the quad: 500 of them come close to every edge of the unit square centred on (3,
        // 0, 5).
        var system = Add(new ParticleSystem { Shape = shape, Speed = 0f, EmissionRate = 500f, Space = ParticleSpace.World });
        Engine.RunSeconds(1);
        var bounds = Bounds.Around([.. system.Particles.ToArray().Select(particle => particle.Position)]);
        Assert.True(Vector3.Distance(bounds.Min, new Vector3(2.5f, -0.5f, 5f)) < 0.05f, $"{bounds}");
        Assert.True(Vector3.Distance(bounds.Max, new Vector3(3.5f, 0.5f, 5f)) < 0.05f, $"{bounds}");
    }

    [Fact]
    public void WindPushesOnlyThoseThatHeedItWithinItsRadius()
    {
        SceneObject.Create("Wind").Add(new WindZone { Radius = 2f, Strength = 15f });
        // All three specks are still by themselves, so any velocity comes from the wind. The first
        // two stand 1 unit from the zone, within its radius of 2; the last, at (3, 3, 3), is about
        // 5.2 away.
        var (blown, deaf, far) = (AddSpeck(), AddSpeck(), AddSpeck());
        (blown.WindInfluence, far.WindInfluence, far.Transform.Position) = (1f, 1f, new Vector3(3f));
        Engine.RunSeconds(0.2);
        Assert.True(blown.Particles[0].Velocity.Z > 0.5f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (deaf.Particles[0].Velocity, far.Particles[0].Velocity));
    }

    [Theory]
    [InlineData(ParticleSpace.Local, 0.5f)]
    [InlineData(ParticleSpace.World, 0f)]
    public void ParticlesAreSeenWhereTheirSpaceKeepsThem(ParticleSpace space, float x)
    {
        var system = AddSpeck();
        (system.Space, system.Color, system.Material) = (space, Color.Green, new Material(Shader.Additive));
        // The speck must be born before the system moves: a local one is then carried along to
        // 0.5, a world one stays at 0, and 0.5 - x is the place left empty.
        Engine.RunFrames();
        system.Transform.Position += Vector3.Right * 0.5f;
        var picture = Frame();
        AssertShows(Color.Green, picture, x);
        AssertShows(Color.Black, picture, 0.5f - x);
    }

    // A drifting cloud of motes, drawn once while it had few and then out of view until it was full, as through a rift whose other
    // time is first drawn: or one that a burst fills. The frame that shows it again finds room made for as many as can live at once.
    [Theory]
    [InlineData(6f, 10f, 0)]
    [InlineData(0f, 2f, 25)]
    [InlineData(40f, 0.5f, 10)]
    public void AFullSystemThatComesIntoViewDrawsWithNothingMade(float rate, float lifetime, int burst)
    {
        var system = Add(new ParticleSystem
        {
            Material = new Material(Shader.Additive),
            Shape = new EmitterShape { Kind = EmitterKind.Box, BoxSize = new Vector3(0.5f) },
            Duration = 1f,
            Lifetime = new ValueRange(lifetime / 2f, lifetime),
            EmissionRate = rate,
            Bursts = burst > 0 ? [new(0f, burst)] : [],
            Speed = 0.01f,
        });
        // At 6 a second the first particle takes several frames to come, so this waits for it, but
        // for 60 frames at most.
        for (var frame = 0; frame < 60 && system.Particles.Length == 0; frame++)
        {
            Engine.RunFrames();
        }

        Engine.RunFrames();
        Assert.True(system.IsVisible && system.Particles.Length > 0);

        system.Transform.Position = Vector3.Back * 5f;
        // One and a half times the longest lifetime lets the first particles die, so the number
        // alive has levelled off before the system returns to view.
        Engine.RunSeconds(lifetime * 1.5f);
        Engine.RunFrames();
        Assert.False(system.IsVisible);

        var most = system.Particles.Length;
        var worst = 0L;
        system.Transform.Position = Vector3.Forward;
        for (var frame = 0; frame < 60; frame++)
        {
            // The count is per thread and taken around each frame, so the worst of the 60, the
            // first one back in view included, has to be zero.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Engine.RunFrames();
            (worst, most) = (Math.Max(worst, GC.GetAllocatedBytesForCurrentThread() - before), Math.Max(most, system.Particles.Length));
        }

        // Guards the check below from passing on a system that was hidden or held only a few
        // particles.
        Assert.True(system.IsVisible && most > 8, $"{most} particles");
        Assert.Equal(0, worst);
    }

    private static ParticleSystem AddSpeck() =>
        Add(new ParticleSystem { EmissionRate = 0f, Bursts = [new(0f, 1)], Speed = 0f, Size = 0.2f });

    private static ParticleSystem Add(ParticleSystem system)
    {
        SceneObject.Create("Particles").Add(system).Transform.Position = Vector3.Forward;
        return system;
    }
}
