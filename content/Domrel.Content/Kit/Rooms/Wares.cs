using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What one trade leaves about a room: a porter's keys, ledger and halberds, a pattern-maker's timber and gouge, a surveyor's dividers.</summary>
public static class Wares
{
    /// <summary>A key in the plane Z = 0, from the middle of its bow at the origin along X to its bit.</summary>
    public static Shape Key(float length) =>
        (Hoop(0.014f, 0.0045f) + Box(length - 0.014f, 0.006f, 0.005f, 0.001f).At((length + 0.014f) / 2f, 0f, 0f)
            + Box(0.014f, 0.02f, 0.005f, 0.001f).At(length - 0.008f, -0.012f, 0f)).Of(Iron);

    /// <summary>A ring of keys lying about the origin.</summary>
    public static Shape KeyRing(int count = 4, int seed = 0) => Hoop(0.032f, 0.004f).Lying().At(0f, 0.004f, 0f).Of(Brass)
        + Many(count, i => Key(0.07f + (0.03f * Noise.Hash(i, seed))).At(0.046f, 0f, 0f).Lying()
            .Turned(y: (360f * i / count) + (25f * Noise.Spread(i, seed, 1))).At(0f, 0.004f + (0.005f * i), 0f).Shaded(0.75f + (0.25f * Noise.Hash(i, seed, 2))));

    /// <summary>A board of hooks with the keys of the works hanging on them, flat against the plane Z = 0 from the origin, its top edge there.</summary>
    public static Shape KeyBoard(int hooks, int seed = 0)
    {
        var width = (hooks * 0.09f) + 0.08f;
        var board = Box(width, 0.32f, 0.02f, 0.006f).At(0f, -0.16f, -0.01f).Of(DarkWood)
            + Box(width - 0.06f, 0.05f, 0.006f).At(0f, -0.045f, -0.022f).Of(Paper).Tinted(Color.FromRgb(0xD8CCA8));
        var hung = Many(hooks, i =>
        {
            var x = 0.09f * (i - ((hooks - 1) / 2f));
            var hook = Bent(0.004f, new(0f, 0f, 0f), new(0f, 0f, -0.03f), new(0f, 0.012f, -0.036f)).Of(Brass);
            var key = Noise.Hash(i, seed) < 0.2f ? Nothing : Key(0.07f + (0.04f * Noise.Hash(i, seed, 1))).Turned(z: -90f).At(0f, -0.01f, -0.03f);
            return (hook + key).At(x, -0.1f, -0.02f);
        });
        return board + hung;
    }

    /// <summary>An open ledger lying on the origin, its spine along Z.</summary>
    public static Shape Ledger(float width = 0.4f, float depth = 0.3f)
    {
        var leaves = Box(width / 2f - 0.012f, 0.016f, depth - 0.02f, 0.003f).Turned(z: 3f).At(width / 4f, 0.016f, 0f).BothSides().Of(Paper).Tinted(Color.FromRgb(0xE6DCC2));
        var ribbon = Box(0.012f, 0.002f, depth * 0.7f).At(0.004f, 0.026f, depth * 0.3f).Of(Cloth).Tinted(Color.FromRgb(0x8A2020));
        return Box(width, 0.008f, depth, 0.002f).At(0f, 0.004f, 0f).Of(Leather).Tinted(Color.FromRgb(0x6A2A22)) + leaves + ribbon;
    }

    /// <summary>A halberd standing on the origin: its shaft, the axe with its back hook, and the spike.</summary>
    public static Shape Halberd(float length = 2.1f)
    {
        var shaft = Cylinder(0.016f, length).Of(Oak).Shaded(0.75f);
        var axe = Extrusion(new Outline((0f, -0.05f), (0.12f, -0.1f), (0.2f, -0.06f), (0.2f, 0.12f), (0.14f, 0.14f), (0f, 0.08f)), 0.008f, 0.002f);
        var hook = Extrusion(new Outline((0f, -0.02f), (0f, 0.06f), (-0.1f, -0.04f)), 0.008f, 0.002f);
        var spike = Lathe(6, (0f, 0f), (0.02f, 0f), (0f, 0.26f));
        var socket = Cylinder(0.021f, 0.24f).At(0f, -0.14f, 0f);
        return shaft + (axe + hook + spike + socket).At(0f, length - 0.1f, 0f).Of(Steel).Shaded(0.7f);
    }

    /// <summary>A floor rack against the plane Z = 0, its foot on the origin, with halberds standing in it.</summary>
    public static Shape HalberdRack(int count, int seed = 0)
    {
        var width = (count * 0.34f) + 0.1f;
        // The posts stand 5 mm in from the ends of the base and the rail, and 5 mm off the wall, whose faces they would otherwise share.
        var frame = Block(width, 0.14f, 0.2f, 0.015f).At(0f, 0f, -0.12f) + Block(0.06f, 1.5f, 0.06f, 0.01f).At(width / 2f - 0.035f, 0f, -0.055f).BothSides()
            + Box(width, 0.06f, 0.1f, 0.01f).At(0f, 1.42f, -0.07f);
        // All face one way, so that no blade crosses its neighbour's hook.
        var arms = Many(count, i => Halberd(2f + (0.12f * Noise.Hash(i, seed))).At(0.34f * (i - ((count - 1) / 2f)), 0.02f, -0.11f));
        return frame.Of(DarkWood) + arms;
    }

    /// <summary>A strongbox of oak bound in iron, standing on the origin, with its hasp to negative Z.</summary>
    public static Shape Chest(float width = 0.8f, float height = 0.5f, float depth = 0.48f)
    {
        var body = Block(width, height - 0.08f, depth, 0.015f) + Block(width + 0.02f, 0.08f, depth + 0.02f, 0.02f).At(0f, height - 0.08f, 0f);
        var bands = Block(0.05f, height + 0.004f, depth + 0.028f, 0.005f).Row(3, x: (width - 0.14f) / 2f).At(0f, -0.002f, 0f)
            + Box(0.08f, 0.12f, 0.03f, 0.004f).At(0f, height - 0.1f, -(depth / 2f) - 0.012f) + Hoop(0.025f, 0.006f).At(0f, height - 0.19f, -(depth / 2f) - 0.03f);
        return body.Of(Oak).Shaded(0.7f) + bands.Of(Iron).Shaded(0.55f);
    }

    /// <summary>Timber cut for patterns, stacked on sticks to season, its foot on the origin.</summary>
    public static Shape TimberStack(float length = 0.9f, int layers = 4, int seed = 0) => Many(layers, layer =>
    {
        var y = layer * 0.085f;
        var sticks = Box(0.04f, 0.03f, 0.62f, 0.005f).Row(2, x: length * 0.7f).At(0f, y + 0.015f, 0f).Of(Oak).Shaded(0.6f);
        var boards = Many(3, i => Box(length - (0.06f * Noise.Hash(i, layer, seed)), 0.055f, 0.18f, 0.008f)
            .At(0.03f * Noise.Spread(i, layer, seed), y + 0.03f + 0.0275f, 0.2f * (i - 1)).Shaded(0.8f + (0.2f * Noise.Hash(i, layer, seed + 1))));
        return sticks + boards.Of(Oak).Tinted(Color.FromRgb(0xE8CFA0));
    });

    /// <summary>Boards leaning against the plane Z = 0, their feet on the floor a little out from it.</summary>
    public static Shape LeaningBoards(int count, float height = 1.6f, int seed = 0) => Many(count, i =>
    {
        // Each stands a board's thickness further out than the last, and leans until its top touches the wall.
        var (tall, foot) = (height + (0.25f * Noise.Hash(i, seed)), 0.24f + (0.03f * i));
        var lean = MathF.Asin((foot - 0.015f) / tall) * Scalar.RadiansToDegrees;
        return Block(0.12f + (0.08f * Noise.Hash(i, seed, 1)), tall, 0.025f, 0.004f).Turned(x: lean).At((0.17f * i) - (0.085f * (count - 1)), 0f, -foot)
            .Shaded(0.75f + (0.25f * Noise.Hash(i, seed, 2)));
    }).Of(Oak).Tinted(Color.FromRgb(0xE8CFA0));

    /// <summary>A half-carved wheel pattern lying on the origin, with the gouge that cut it beside it to positive Z.</summary>
    public static Shape Carving(int seed = 0)
    {
        var pattern = Gear(0.1f, 16, 0.035f, spokes: 4).Lying().At(0f, 0.027f, 0f).Of(Oak).Tinted(Color.FromRgb(0xE8CFA0));
        var gouge = (Cylinder(0.012f, 0.11f).Of(Oak).Tinted(Color.FromRgb(0xC89A60)) + Cylinder(0.005f, 0.1f).At(0f, -0.1f, 0f).Of(Steel)).Turned(z: 90f)
            .At(0f, 0.012f, 0f).Turned(y: 10f + (30f * Noise.Hash(seed))).At(0f, 0f, 0.16f);
        return pattern + gouge;
    }

    /// <summary>The long case that a telescope travels in, lying on the origin along X, brass at its corners and a handle on its lid.</summary>
    public static Shape InstrumentCase(float length = 1.1f, float width = 0.26f, float height = 0.22f)
    {
        var box = Block(length, height, width, 0.012f).Of(DarkWood).Tinted(Color.FromRgb(0x9A6A48));
        // The corner pieces wrap the box's ends 3 mm proud every way, the ends too, which they would otherwise lie flush with.
        var corners = Block(0.05f, height + 0.006f, width + 0.006f, 0.004f).At((length / 2f) - 0.022f, -0.003f, 0f).BothSides();
        var handle = Bent(0.006f, new(-0.08f, height, 0f), new(-0.07f, height + 0.04f, 0f), new(0.07f, height + 0.04f, 0f), new(0.08f, height, 0f));
        var catches = Box(0.04f, 0.05f, 0.012f, 0.003f).Row(2, x: length * 0.6f).At(0f, height - 0.04f, -(width / 2f) - 0.004f);
        return box + (corners + handle + catches).Of(Brass).Shaded(0.8f);
    }

    /// <summary>A pair of brass dividers lying open on the origin.</summary>
    public static Shape Dividers(float length = 0.16f, float spread = 24f)
    {
        // The second leg is thinner, so that where the two cross under the hinge their faces do not lie in one plane.
        var leg = new Outline((-0.006f, 0f), (0.006f, 0f), (0.001f, -length), (-0.001f, -length));
        var legs = Extrusion(leg, 0.004f, 0.001f).Turned(z: spread / 2f) + Extrusion(leg, 0.003f, 0.001f).Turned(z: -spread / 2f);
        return (legs + Disc(0.012f, 0.008f)).Of(Brass).Lying().At(0f, 0.005f, length / 2f);
    }
}
