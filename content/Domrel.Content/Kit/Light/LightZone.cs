namespace Qrv.Domrel.Content.Kit;

/// <summary>One room in one time: a branch of the scene with a lightmap, light probes and a reflection of its own.</summary>
public sealed class LightZone
{
    private const float ProbeSpacing = 0.9f;
    private const int MostProbesAlong = 9;

    private readonly List<LightSource> _sources = [];
    private readonly List<Vector3> _extraProbes = [];

    internal LightZone(SceneObject root, Bounds air) => (Root, Air) = (root, air);

    /// <summary>It may be moved, but not turned or scaled. Everything here is in its space.</summary>
    public SceneObject Root { get; }

    /// <summary>The room's inside: where probes go, and the box that reflections are projected onto.</summary>
    public Bounds Air { get; }

    /// <summary>What a ray sees that leaves the room.</summary>
    public Color Sky { get; set; } = Color.Black;

    /// <summary>Light from everywhere that only corners keep out, so that no shadow is black.</summary>
    public Color Ambient { get; set; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>
    /// How bright the best-lit tenth of the room is in its first state. The bake exposes for that as an eye would, so the powers of the
    /// sources only count against each other and against <see cref="Ambient"/>.
    /// </summary>
    public float Brightness { get; set; } = 0.9f;

    /// <summary>Where the reflection is seen from; by default the middle of the room, at eye level.</summary>
    public Vector3? ReflectionAt { get; set; }

    internal Vector3 ReflectionPlace => ReflectionAt ?? Air.Center with { Y = Air.Min.Y + 1.6f };

    public void Add(LightSource source) => _sources.Add(source);

    /// <summary>A point given in the space of one of the zone's objects.</summary>
    public Vector3 PointOf(SceneObject holder, Vector3 local = default) => Root.Transform.InverseTransformPoint(holder.Transform.TransformPoint(local));

    /// <summary>Adds a probe to the even grid, for moving parts that the grid lights wrongly.</summary>
    public void Probe(Vector3 place) => _extraProbes.Add(place);

    internal List<LightSource> SourcesIn(string state) => _sources.FindAll(source => source.OnlyIn is null || source.OnlyIn == state);

    internal IEnumerable<Vector3> ProbePlaces()
    {
        var counts = Vector3.Clamp(Vector3.Round(Air.Size / ProbeSpacing), Vector3.One, new Vector3(MostProbesAlong, MostProbesAlong / 2, MostProbesAlong));
        return _extraProbes.Concat(
            from x in Enumerable.Range(0, (int)counts.X)
            from y in Enumerable.Range(0, (int)counts.Y)
            from z in Enumerable.Range(0, (int)counts.Z)
            select Air.Min + (new Vector3(x, y, z) + new Vector3(0.5f)) / counts * Air.Size);
    }
}
