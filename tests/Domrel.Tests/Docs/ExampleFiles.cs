/*
 * Builds the example assets in memory as byte arrays keyed by their relative paths. Models are
 * binary glTF put together by hand: Still and Fox append vertex data to one byte list, Accessor
 * and Indices append a block and return the JSON that describes it, and Pack joins the JSON and
 * the bytes into one container. Offsets and lengths come from the list's current size, so the JSON
 * that states the buffer's length must be formatted after the last append. Pictures and film
 * frames are drawn and encoded with SkiaSharp, and the sound and film tone are computed sample by
 * sample before WaveFile and AviWriter wrap them.
 */
using System.Globalization;
using System.Text;
using Qrv.Engine.Audio;
using Qrv.Engine.Video;
using SkiaSharp;

namespace Qrv.Domrel.Tests.Docs;

/// <summary>
/// Makes the models, pictures, sound and film of the guide's example folder, as a modelling or painting program would write them.
/// The folder holds what this makes; with DOMREL_MAKE_EXAMPLES=1 in the environment, its test writes them there afresh.
/// </summary>
internal static class ExampleFiles
{
    /// <summary>
    /// Built once, when the type is initialised, and then shared, so a caller must not write into
    /// the arrays. The last number of a part is its lift: the table is 0.75 high and lifted by half
    /// of that, 0.375, so it stands from y = 0 to 0.75, while a lift of 0 centres a box on the
    /// origin.
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]> Models { get; } = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
    {
        ["models/room.glb"] = Still(("Table", "Oak", [0.55f, 0.36f, 0.2f], [1.2f, 0.75f, 0.7f], 0.375f)),
        ["models/chair.glb"] = Still(("Seat", "Leather", [0.45f, 0.12f, 0.1f], [0.45f, 0.45f, 0.45f], 0.225f)),
        ["models/candle.glb"] = Still(
            ("Candle", "Wax", [0.95f, 0.9f, 0.75f], [0.05f, 0.2f, 0.05f], 0f), ("Flame", "Wax", [0.95f, 0.9f, 0.75f], [0.02f, 0.04f, 0.02f], 0f)),
        ["models/screen.glb"] = Still(("Panel", "Glass", [1f, 1f, 1f], [1.6f, 0.9f, 0.02f], 0f)),
        ["models/bell.glb"] = Still(("Bell", "Bronze", [0.8f, 0.55f, 0.25f], [0.3f, 0.4f, 0.3f], 0f)),
        ["models/fox.glb"] = Fox(),
    };

    /// <summary>
    /// Pictures and film go through the picture library's encoders, whose bytes may differ between its versions, and the sound through
    /// the maths library's sines, which may differ in the last bit between machines.
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]> Encoded() => new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
    {
        ["sounds/bell.wav"] = Ring(),
        ["pictures/oak.png"] = Picture(16, (x, y) => new SKColor((byte)(150 + (x * 7 + y * 3) % 30), (byte)(100 + y % 4 * 6), 60)),
        ["pictures/oak-normal.png"] = Picture(16, (_, _) => new SKColor(128, 128, 255)),
        ["video/reel.avi"] = Reel(),
    };

    /// <summary>A box for each mesh, standing on its base or centred, each with its own material of the given colour.</summary>
    private static byte[] Still(params (string Mesh, string Material, float[] Colour, float[] Size, float Lift)[] parts)
    {
        var binary = new List<byte>();
        var accessors = new List<string>();
        var meshes = new List<string>();
        foreach (var (mesh, _, _, size, lift) in parts)
        {
            // Each part adds four accessors in the order positions, normals, texture coordinates,
            // indices, and the mesh refers to them as first to first + 3. For the second part
            // first is 4.
            var first = accessors.Count;
            var (positions, normals, uvs, indices) = Box(size, lift);
            accessors.Add(Accessor(binary, positions, "VEC3", minMax: true));
            accessors.Add(Accessor(binary, normals, "VEC3"));
            accessors.Add(Accessor(binary, uvs, "VEC2"));
            accessors.Add(Indices(binary, indices));
            // One mesh is added per turn, so meshes.Count is still the index of the current part
            // here. Parts with the same material name resolve to the first of them: Candle and
            // Flame both use "Wax" and both get 0.
            var material = Array.FindIndex(parts, part => part.Material == parts[meshes.Count].Material);
            meshes.Add($$"""{"name":"{{mesh}}","primitives":[{"attributes":{"POSITION":{{first}},"NORMAL":{{first + 1}},"TEXCOORD_0":{{first + 2}}},"indices":{{first + 3}},"material":{{material}}}]}""");
        }

        // A material is written where its name first occurs, with that part's colour; later parts
        // yield null, which OfType drops. The two closing braces are joined on as an ordinary
        // string because a raw string with two dollar signs reads a pair of braces as the end of
        // an interpolation.
        var materials = parts.Select((part, i) => Array.FindIndex(parts, other => other.Material == part.Material) == i
            ? $$"""{"name":"{{part.Material}}","pbrMetallicRoughness":{"baseColorFactor":[{{Numbers(part.Colour)}},1]""" + "}}"
            : null).OfType<string>();
        return Pack(
            $$"""
            {"asset":{"version":"2.0","generator":"Domrel's example maker"},"scene":0,
             "scenes":[{"nodes":[{{string.Join(',', parts.Select((_, i) => i))}}]}],
             "nodes":[{{string.Join(',', parts.Select((part, i) => $$"""{"name":"{{part.Mesh}}","mesh":{{i}}}"""))}}],
             "meshes":[{{string.Join(',', meshes)}}],
             "materials":[{{string.Join(',', materials)}}],
             "buffers":[{"byteLength":{{binary.Count}}}],"bufferViews":[{"buffer":0,"byteLength":{{binary.Count}}}],
             "accessors":[{{string.Join(',', accessors)}}]}
            """,
            binary);
    }

    /// <summary>A triangle skinned to a chain of three joints under no root node, and a clip "Trot" that moves the first to and fro.</summary>
    private static byte[] Fox()
    {
        var binary = new List<byte>();
        // The JSON below refers to accessors by fixed numbers, so the order of adding matters: 0
        // positions, 1 indices, 2 joints, 3 weights, 4 key times, 5 key translations.
        var accessors = new List<string>
        {
            Accessor(binary, [0f, 0f, 0f, 0.4f, 0.4f, 0f, 0f, 0.8f, 0.3f], "VEC3", minMax: true),
            Indices(binary, [0, 1, 2]),
        };
        var joints = binary.Count;
        // Four joint slots of one byte for each vertex, written directly because Accessor writes
        // floats. The values index the skin's joint list, not the nodes: the third vertex has 2,
        // which is node 3, "Head". The twelve bytes keep the list's length a multiple of four.
        binary.AddRange([0, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0]);
        accessors.Add($$"""{"bufferView":0,"byteOffset":{{joints}},"componentType":5121,"count":3,"type":"VEC4"}""");
        // Full weight on the first slot, so each vertex follows a single joint and its other three
        // slots have no effect.
        accessors.Add(Accessor(binary, [1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f], "VEC4"));
        accessors.Add(Accessor(binary, [0f, 1f], "SCALAR", minMax: true));
        // One translation for each key time: the hips go from z = 0 to z = 0.3 in one second. The
        // first key equals the rest translation of "Hips", so the clip starts from the rest pose.
        accessors.Add(Accessor(binary, [0f, 0.4f, 0f, 0f, 0.4f, 0.3f], "VEC3"));
        // "Body" and "Hips" are both listed in the scene, which leaves the joints without a common
        // root. The skin gives no inverse bind matrices, which glTF reads as identities. The space
        // between some closing braces keeps the raw string from taking them for the end of an
        // interpolation.
        return Pack(
            $$"""
            {"asset":{"version":"2.0","generator":"Domrel's example maker"},"scene":0,"scenes":[{"nodes":[0,1]}],
             "nodes":[{"name":"Body","mesh":0,"skin":0},{"name":"Hips","translation":[0,0.4,0],"children":[2]},
              {"name":"Spine","translation":[0.05,0.1,0.2],"children":[3]},
              {"name":"Head","translation":[0,0.1,0.3],"rotation":[0,0.2588,0,0.9659]}],
             "skins":[{"joints":[1,2,3]}],
             "meshes":[{"name":"Fox","primitives":[{"attributes":{"POSITION":0,"JOINTS_0":2,"WEIGHTS_0":3},"indices":1,"material":0}]}],
             "materials":[{"name":"Fur","doubleSided":true,"pbrMetallicRoughness":{"baseColorFactor":[0.85,0.45,0.15,1]} }],
             "animations":[{"name":"Trot","channels":[{"sampler":0,"target":{"node":1,"path":"translation"} }],
              "samplers":[{"input":4,"output":5}]}],
             "buffers":[{"byteLength":{{binary.Count}}}],"bufferViews":[{"buffer":0,"byteLength":{{binary.Count}}}],
             "accessors":[{{string.Join(',', accessors)}}]}
            """,
            binary);
    }

    /// <summary>
    /// Gives 24 vertices and 36 indices: corners are repeated for each face, since the three faces
    /// that meet at a corner need different normals and texture coordinates.
    /// </summary>
    private static (float[] Positions, float[] Normals, float[] Uvs, ushort[] Indices) Box(float[] size, float lift)
    {
        // Each face's first axis turns into its second about the normal, so that its corners run counter-clockwise seen from
        // outside; the first runs along the picture's width, and the second up it where the face stands.
        (Vector3 Normal, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        ];
        var half = new Vector3(size[0], size[1], size[2]) / 2;
        var (positions, normals, uvs, indices) = (new List<float>(), new List<float>(), new List<float>(), new List<ushort>());
        foreach (var (normal, u, v) in faces)
        {
            // Read before the face's corners are added, so it is the index of the first of them:
            // 0, 4, 8 and so on up to 20.
            var start = (ushort)(positions.Count / 3);
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // The normal and both axes are unit vectors along different axes, so their signed
                // sum has 1 or -1 in every coordinate and scales to a corner. For the table's +X
                // face with a = b = -1 it is (1, -1, 1), times (0.6, 0.375, 0.35), plus the lift:
                // (0.6, 0, 0.35).
                var corner = (normal + a * u + b * v) * half + Vector3.UnitY * lift;
                positions.AddRange([corner.X, corner.Y, corner.Z]);
                normals.AddRange([normal.X, normal.Y, normal.Z]);
                // glTF counts v downwards from the top of the picture, so b is flipped: the corner
                // (-1, -1) gets (0, 1), the bottom left.
                uvs.AddRange([(a + 1) / 2, (1 - b) / 2]);
            }

            // Two triangles that share the diagonal from the first corner to the third, both in
            // the corners' order, so they face the same way.
            indices.AddRange([start, (ushort)(start + 1), (ushort)(start + 2), start, (ushort)(start + 2), (ushort)(start + 3)]);
        }

        return ([.. positions], [.. normals], [.. uvs], [.. indices]);
    }

    /// <summary>
    /// Appends the floats and returns the accessor that finds them again. The length of values must
    /// be a multiple of the type's width, because the count is a whole-number division; a type not
    /// named in the switch is taken as four wide.
    /// </summary>
    private static string Accessor(List<byte> binary, float[] values, string type, bool minMax = false)
    {
        var width = type switch { "SCALAR" => 1, "VEC2" => 2, "VEC3" => 3, _ => 4 };
        var offset = binary.Count;
        Array.ForEach(values, value => binary.AddRange(BitConverter.GetBytes(value)));
        var bounds = "";
        if (minMax)
        {
            // Splits the flat list by component: with width 3, column 1 takes items 1, 4 and 7.
            // The fox's positions give a minimum of 0,0,0 and a maximum of 0.4,0.8,0.3. glTF
            // requires these bounds for positions and for key times.
            var columns = Enumerable.Range(0, width).Select(column => values.Where((_, i) => i % width == column).ToArray()).ToArray();
            bounds = $$""","min":[{{Numbers(columns.Select(column => column.Min()))}}],"max":[{{Numbers(columns.Select(column => column.Max()))}}]""";
        }

        return $$"""{"bufferView":0,"byteOffset":{{offset}},"componentType":5126,"count":{{values.Length / width}},"type":"{{type}}"{{bounds}}}""";
    }

    private static string Indices(List<byte> binary, ushort[] indices)
    {
        var offset = binary.Count;
        Array.ForEach(indices, index => binary.AddRange(BitConverter.GetBytes(index)));
        // glTF wants float data to start on a multiple of four bytes, and more floats may follow.
        // Three indices take 6 bytes and get 2 of padding, which the count leaves out.
        while (binary.Count % 4 != 0)
        {
            binary.Add(0);
        }

        return $$"""{"bufferView":0,"byteOffset":{{offset}},"componentType":5123,"count":{{indices.Length}},"type":"SCALAR"}""";
    }

    /// <summary>
    /// The invariant culture keeps the decimal mark a point; a comma would split one number into
    /// two in the JSON. "R" writes digits that read back as the same float.
    /// </summary>
    private static string Numbers(IEnumerable<float> values) =>
        string.Join(',', values.Select(value => value.ToString("R", CultureInfo.InvariantCulture)));

    private static byte[] Pack(string json, List<byte> binary)
    {
        // Padding and lengths count UTF-8 bytes, not characters. Spaces fill up the last four
        // bytes because JSON ignores them after its end. The binary part isn't padded here, so it
        // must arrive as a multiple of four, as the appending code leaves it.
        var text = Encoding.UTF8.GetBytes(json).ToList();
        while (text.Count % 4 != 0)
        {
            text.Add((byte)' ');
        }

        var file = new List<byte>();
        file.AddRange(BitConverter.GetBytes(0x46546C67));
        file.AddRange(BitConverter.GetBytes(2));
        // The length of the whole container: 12 bytes of header, then two chunks with 8 bytes of
        // header apiece before their content.
        file.AddRange(BitConverter.GetBytes(12 + 8 + text.Count + 8 + binary.Count));
        file.AddRange(BitConverter.GetBytes(text.Count));
        file.AddRange(BitConverter.GetBytes(0x4E4F534A));
        file.AddRange(text);
        file.AddRange(BitConverter.GetBytes(binary.Count));
        file.AddRange(BitConverter.GetBytes(0x004E4942));
        file.AddRange(binary);
        return [.. file];
    }

    /// <summary>A struck bell: a few inharmonic partials that die away over a second and a half.</summary>
    private static byte[] Ring()
    {
        const int Rate = 22050;
        var samples = new float[Rate * 3 / 2];
        (float Frequency, float Level, float Decay)[] partials = [(523f, 0.5f, 2.5f), (1107f, 0.25f, 4f), (1573f, 0.15f, 6f), (2490f, 0.08f, 9f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            // The sines are all 0 at the start, so the sound begins without a click, and the
            // levels add up to 0.98, so the sum stays within -1 to 1. After 1.5 seconds the
            // slowest partial is down to about 0.012.
            samples[i] = partials.Sum(partial => partial.Level * MathF.Exp(-partial.Decay * time) * MathF.Sin(MathF.Tau * partial.Frequency * time));
        }

        return WaveFile.Encode(samples, channels: 1, sampleRate: Rate);
    }

    private static byte[] Picture(int side, Func<int, int, SKColor> colour)
    {
        using var bitmap = new SKBitmap(side, side);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                bitmap.SetPixel(x, y, colour(x, y));
            }
        }

        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Two seconds of a bar that sweeps across, at four frames a second, with a quiet tone.</summary>
    private static byte[] Reel()
    {
        const int Width = 64;
        const int Height = 36;
        var frames = new List<byte[]>();
        for (var frame = 0; frame < 8; frame++)
        {
            using var bitmap = new SKBitmap(Width, Height);
            // The canvas is disposed before the bitmap is encoded, so its drawing is finished by
            // then.
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(new SKColor(30, 50, 90));
                using var paint = new SKPaint { Color = new SKColor(240, 200, 90) };
                // The bar is 8 pixels wide and moves by its own width: frame 3 covers 24 to 32,
                // and frame 7 ends at the right edge, 64.
                canvas.DrawRect(frame * Width / 8f, 0, Width / 8f, Height, paint);
            }

            frames.Add(bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray());
        }

        // 16000 samples at 8000 a second last two seconds, as long as the 8 frames at 4 a second.
        // Change one and the other must follow.
        var tone = Enumerable.Range(0, 16000).Select(i => 0.1f * MathF.Sin(MathF.Tau * 220 * i / 8000f)).ToArray();
        return AviWriter.Write(Width, Height, 4, frames, 8000, tone);
    }
}
