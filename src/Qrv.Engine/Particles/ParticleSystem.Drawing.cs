/*
 * Draws the particles as quads that face the camera, rebuilt into one mesh at each Collect.
 * Corners are worked out in world space, which is why Matrix is the identity. Culling bounds come
 * from MeasureBounds, which Advance calls after its steps; it keeps the centres in the particles'
 * own space and the margin around them apart.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Particles;

public sealed partial class ParticleSystem
{
    private readonly DynamicMesh _quads = new();
    private Bounds _centers;
    private float _reach;

    protected internal override Matrix4x4 Matrix => Matrix4x4.Identity;

    protected override Bounds LocalBounds
    {
        get
        {
            // Without particles the measured corners would be inside out, so a point at the object
            // stands in. The margin is added after the transform, twice because Size spans both
            // sides.
            var centers = _particles.Count == 0 ? new Bounds(Transform.Position, Vector3.Zero) : _centers.Transformed(ToWorld);
            return centers with { Size = centers.Size + new Vector3(_reach * 2f) };
        }
    }

    private Matrix4x4 ToWorld => Space == ParticleSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    protected internal override void Collect(DrawList list, Camera camera)
    {
        if (Material is not { } material)
        {
            return;
        }

        _quads.Clear();
        var (toWorld, view) = (ToWorld, camera.Transform);
        var (right, up, eye) = (view.Right, view.Up, view.Position);
        foreach (ref readonly var particle in Particles)
        {
            var (center, half) = (Vector3.Transform(particle.Position, toWorld), SizeOf(particle) / 2f);
            var (sine, cosine) = MathF.SinCos(particle.Rotation * Scalar.DegreesToRadians);
            var (across, along) = ((right * cosine - up * sine) * half, (right * sine + up * cosine) * half);
            var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch;
            // The side is square to both the streak and the line of sight. It is zero for a
            // particle at rest or heading straight along that line, which then keeps its plain
            // quad.
            if (Stretch != 0f && Vector3.Cross(streak, center - eye).NormalizedOrZero() is var side && side != Vector3.Zero)
            {
                (across, along) = (side * half, streak.NormalizedOrZero() * half + streak / 2f);
            }

            var color = Color * ColorOverLife.Evaluate(LifeOf(particle));
            _quads.AddQuad(
                _quads.AddVertex(center - across - along, Vector2.Zero, color),
                _quads.AddVertex(center - across + along, Vector2.UnitY, color),
                _quads.AddVertex(center + across + along, Vector2.One, color),
                _quads.AddVertex(center + across - along, Vector2.UnitX, color));
        }

        list.Add(new DrawCall(_quads, material));
    }

    protected override void OnDestroy() => _quads.Destroy();

    /// <summary>
    /// A lifetime of zero counts as birth, since InverseLerp gives 0 for an empty range.
    /// </summary>
    private static float LifeOf(in Particle particle) => Scalar.InverseLerp(0f, particle.Lifetime, particle.Age);

    private float SizeOf(in Particle particle) =>
        particle.Size * (SizeOverLife.Keys.Count == 0 ? 1f : SizeOverLife.Evaluate(LifeOf(particle)));

    private void MeasureBounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        _reach = 0f;
        var isPlain = Stretch == 0f && SizeOverLife.Keys.Count == 0;
        foreach (ref readonly var particle in Particles)
        {
            (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            // A square's corner lies about 0.71 of its size from the centre, so the whole size
            // covers any rotation.
            _reach = MathF.Max(_reach, isPlain ? particle.Size : SizeOf(particle) + particle.Velocity.Length() * Stretch);
        }

        _centers = Bounds.FromCorners(min, max);
    }
}
