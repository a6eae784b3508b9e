using Qrv.Engine.Physics;
using Qrv.Engine.Testing;

namespace Qrv.Domrel.Bench;

/// <summary>What colliders far from anything that moves or is looked at cost the simulation and the pointer's ray.</summary>
internal static class PhysicsBench
{
    private const int FarColliders = 2000;
    private const int MovingBodies = 4;
    private const int FramesPerRound = 600;
    private const int Rounds = 7;

    // Metres: well beyond what any body or the ray reaches.
    private const float FarAway = 500f;

    /// <summary>
    /// The far colliders are switched off and on in turns within one run, and each round gives a ratio, so that a machine whose
    /// load changes between rounds still gives a true figure.
    /// </summary>
    public static void Run()
    {
        using var engine = new TestEngine();
        var floor = SceneObject.Create("Floor");
        floor.Transform.Position = new Vector3(0f, -0.05f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(10f, 0.1f, 10f) });
        var farOnes = SceneObject.Create("Far");
        for (var i = 0; i < FarColliders; i++)
        {
            var far = farOnes.CreateChild("Block");
            far.Transform.Position = new Vector3(FarAway + (i % 50), 0f, FarAway + (i / 50));
            far.Add(new BoxCollider { Size = new Vector3(0.5f) });
        }

        var bodies = new RigidBody[MovingBodies];
        for (var i = 0; i < MovingBodies; i++)
        {
            var cube = SceneObject.Create("Cube");
            cube.Transform.Position = new Vector3(i - 1.5f, 0.1f, 0f);
            cube.Add(new BoxCollider { Size = new Vector3(0.2f) });
            bodies[i] = cube.Add(new RigidBody());
        }

        var hits = new List<RayHit>();
        var frame = 0;
        var ratios = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            ratios.Add(Cost(withFar: true) / Cost(withFar: false));
        }

        Measure.Print("physics.far_ratio", Measure.Median(ratios));

        double Cost(bool withFar)
        {
            farOnes.SetActive(withFar);
            Frames(FramesPerRound / 10);
            return Measure.Milliseconds(() => Frames(FramesPerRound));
        }

        void Frames(int count)
        {
            for (var i = 0; i < count; i++, frame++)
            {
                // Round and round, so that they never rest.
                var angle = frame * 0.05f;
                foreach (var body in bodies)
                {
                    body.Velocity = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                }

                hits.Clear();
                Rays.CastAll(new Ray(new Vector3(MathF.Sin(angle), 3f, -2f), new Vector3(0f, -1f, 1f)), hits, LayerMask.Everything);
                engine.RunFrames();
            }
        }
    }
}
