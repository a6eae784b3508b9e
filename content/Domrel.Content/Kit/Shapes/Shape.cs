namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// A model, built up from solids with <c>+</c> and never changed in place. Sizes are in metres. Whatever has a front is made facing -Z,
/// towards one who looks along Z with X to the right.
/// </summary>
public sealed partial class Shape(IEnumerable<Patch> patches)
{
    public static Shape Nothing { get; } = new([]);

    public IReadOnlyList<Patch> Patches { get; } = [.. patches.Where(patch => patch.Indices.Length > 0)];

    public Bounds Bounds => Bounds.Around([.. Patches.SelectMany(patch => patch.Vertices).Select(vertex => vertex.Position)]);

    public static Shape operator +(Shape a, Shape b) => new(a.Patches.Concat(b.Patches));

    public static Shape Join(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Patches));

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Gives a surface to all that has none yet.</summary>
    public Shape Of(Surface surface) => Map(patch => patch with { Surface = patch.Surface ?? surface });

    /// <summary>Covers the front of a box, an extrusion or a sheet. An engraving's origin lies at the origin of that solid.</summary>
    public Shape Faced(Surface surface) => Map(patch => patch.IsFront ? patch with { Surface = surface } : patch);

    public Shape Tinted(Color tint) => Map(patch => patch with { Tint = patch.Tint * tint });

    public Shape Shaded(float brightness) => Tinted(new Color(brightness, brightness, brightness));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>About the origin, by Euler angles.</summary>
    public Shape Turned(float x = 0f, float y = 0f, float z = 0f) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays what stands along Y, such as a turned part, so that its top points at the viewer.</summary>
    public Shape Protruding() => Turned(x: -90f);

    /// <summary>Lays a front so that it faces up, with its top edge away from the viewer.</summary>
    public Shape Lying() => Turned(x: 90f);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its mirror image across X = 0.</summary>
    public Shape BothSides() => this + Scaled(-1f, 1f, 1f);

    /// <summary>Itself and its mirror image across Z = 0.</summary>
    public Shape FrontAndBack() => this + Scaled(1f, 1f, -1f);

    /// <summary>Copies a step apart, centred on where this one is.</summary>
    public Shape Row(int count, float x = 0f, float y = 0f, float z = 0f) => Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies evenly about an axis through the origin, by default Z.</summary>
    public Shape Ring(int count, Vector3? axis = null) => Many(count, i => Turned(Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.Forward)));

    /// <summary>Drops the flat sides that look this way, for those that nobody can see: they would cost triangles and lightmap.</summary>
    public Shape Without(params Vector3[] sides) =>
        new(Patches.Where(patch => !patch.IsFlat || !sides.Any(side => Vector3.Dot(patch.Vertices[0].Normal, side) > 0.9f)));

    /// <summary>
    /// Drawn as it is and lit as that finer form of it, patch by patch, each laid out flat over the same extent as its fine
    /// form: see <see cref="Patch.Lit"/>.
    /// </summary>
    /// <exception cref="ContentException">The two are not two forms of one shape.</exception>
    public Shape LitAs(Shape fine)
    {
        if (fine.Patches.Count != Patches.Count)
        {
            throw new ContentException($"A shape of {Patches.Count} patches cannot be lit as one of {fine.Patches.Count}");
        }

        return new(Patches.Select((patch, i) =>
        {
            var (drawn, lit) = (patch.Layout, fine.Patches[i].Layout);
            if (Vector2.Distance(drawn.Min, lit.Min) > 1e-3f || Vector2.Distance(drawn.Max, lit.Max) > 1e-3f)
            {
                throw new ContentException($"A patch laid out over {drawn} cannot be lit as one laid out over {lit}");
            }

            return patch with { Lit = fine.Patches[i] };
        }));
    }

    public Shape Transformed(Matrix4x4 matrix) => Map(patch => patch.Transformed(matrix));

    private Shape Map(Func<Patch, Patch> change) => new(Patches.Select(change));
}
