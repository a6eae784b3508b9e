/*
 * Checks that models load as they were meant, that written meshes survive a round trip, and that
 * faulty files are refused with a message their author can use. The constructor puts the binary
 * data and picture that the Triangle text refers to into the content folder. Tests then write a
 * model, often Triangle with one piece of text replaced, and ask the asset library for it.
 * AssertRefused holds the rules that refusals share.
 */
using System.Runtime.InteropServices;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

public sealed class ModelFileTests : DrawingTest
{
    // As a right-handed program writes it: one triangle, anticlockwise seen from +Z, with 16-bit indices in a file of their own.
    private const string Triangle = """
        {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"Sign","mesh":0,"translation":[0.1,0,0]}],
         "meshes":[{"name":"Board","primitives":[{"attributes":{"POSITION":0,"TEXCOORD_0":1},"indices":2,"material":0,"mode":4}]}],
         "materials":[{"name":"Paint","pbrMetallicRoughness":{"baseColorTexture":{"index":0}},"extensions":{"KHR_materials_unlit":{}}}],
         "textures":[{"source":0,"sampler":0}],"samplers":[{"magFilter":9728}],"images":[{"uri":"four%20colors.png"}],
         "extensionsUsed":["KHR_materials_unlit"],"buffers":[{"uri":"data.bin","byteLength":66}],
         "bufferViews":[{"buffer":0,"byteLength":66}],
         "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
          {"bufferView":0,"byteOffset":36,"componentType":5126,"count":3,"type":"VEC2"},
          {"bufferView":0,"byteOffset":60,"componentType":5123,"count":3,"type":"SCALAR"}]}
        """;

    /// <summary>
    /// The layout has to match the accessors in Triangle: nine position floats fill bytes 0 to 36,
    /// six texture coordinates run up to byte 60, and three little-endian 16-bit indices end at
    /// byte 66. A change here must be repeated in the offsets and lengths there and in the byte
    /// numbers of the expected messages.
    /// </summary>
    public ModelFileTests()
    {
        float[] vertices = [0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 1, 1, 1, 0, 0];
        Engine.Content.Write("data.bin", [.. MemoryMarshal.AsBytes<float>(vertices), 0, 0, 1, 0, 2, 0]);
        // The name holds a real space where the model writes %20, so loading works only if the
        // address is decoded.
        Engine.Content.Write("four colors.png", PictureFile.EncodePng(FourColors()));
        // Float 3 is the X of vertex 1, which is why the refusal names vertex 1 and the position
        // <NaN, 0, 0>. The good file was copied out before this change and keeps its 1.
        vertices[3] = float.NaN;
        Engine.Content.Write("not a number.bin", [.. MemoryMarshal.AsBytes<float>(vertices), 0, 0, 1, 0, 2, 0]);
    }

    private AssetLibrary Assets => Engine.Runtime.Assets;

    [Fact]
    public void AForeignModelLooksAsItDidInItsOwnProgram()
    {
        Engine.Content.Write("sign.gltf", Triangle);
        Assets.Require<SceneObject>("sign.gltf").Instantiate();
        // The file's triangle faces +Z, so the camera stands at Z 1 and looks back at it from
        // distance 1, where one unit of the model is one unit in the picture.
        Camera.Transform.SetPose(Vector3.Forward, Quaternion.Euler(0f, 180f, 0f));
        var picture = Frame();
        // The node's shift of 0.1 puts the left edge at 0.1, so 0.05 must still be empty. The
        // colours then show that the picture is neither mirrored nor upside down: at (0.8, 0.1)
        // the triangle's own point is (0.7, 0.1), in the lower right quarter, which is green.
        AssertShows(Color.Black, picture, 0.05f, 0.1f);
        AssertShows(Color.Red, picture, 0.2f, 0.1f);
        AssertShows(Color.Green, picture, 0.8f, 0.1f);
        AssertShows(Color.Blue, picture, 0.2f, 0.7f);
        // The file holds no normals, so this one has to be worked out from the triangle, and it
        // must point to the side from which the corners run anticlockwise.
        Assert.Equal(Vector3.Forward, Assets.Require<Mesh>("sign.gltf#Board").Normals[0]);
        Assert.Equal("Paint", Assets.Require<Material>("sign.gltf#Paint").Name);
    }

    [Fact]
    public void WrittenMeshesComeBackAsTheyWere()
    {
        var mesh = Mesh.Quad();
        (mesh.Name, mesh.Uv2, mesh.SubMeshes) = ("Page", [.. mesh.Uv.Select(uv => uv / 2f)], [new(0, 3), new(3, 3)]);
        mesh.Colors = [Color.Red, Color.Green, Color.Blue, Color.Clear];
        // The weights add up to 1 and name joints 0 and 1, for which the two bind poses below
        // stand ready.
        mesh.Skin = [.. Enumerable.Repeat(new BoneWeights(1, 0, 0, 0, new Vector4(0.75f, 0.25f, 0f, 0f)), 4)];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(1f, 2f, 3f)];
        mesh.BlendShapes = [new BlendShape("Curl", mesh.Positions, [])];
        // Another quad is written first, so the mesh under test does not start at the beginning of
        // the data and wrong offsets would be noticed.
        var bytes = GltfWriter.Write(Mesh.Quad(), mesh);
        Engine.Content.Write("book.glb", bytes);

        var read = Assets.Require<Mesh>("book.glb#Page");
        // These comparisons have no tolerance: whatever the writer changes to suit the format, the
        // reader has to undo exactly, including the order of the indices.
        Assert.Equal(mesh.Positions, read.Positions);
        Assert.Equal(mesh.Tangents, read.Tangents);
        Assert.Equal(mesh.Uv2, read.Uv2);
        Assert.Equal(mesh.Colors, read.Colors);
        Assert.Equal(mesh.Indices, read.Indices);
        Assert.Equal(mesh.SubMeshes, read.SubMeshes);
        Assert.Equal(mesh.Skin, read.Skin);
        Assert.Equal(mesh.BindPoses, read.BindPoses);
        Assert.Equal(mesh.Positions, Assert.Single(read.BlendShapes, shape => shape.Name == "Curl").Positions);

        // The library's strict reading stands in for other programs.
        Assert.Equal(2, SharpGLTF.Schema2.ModelRoot.ParseGLB(bytes).LogicalMeshes.Count);
    }

    /// <summary>
    /// A row replaces one piece of Triangle and names part of the message expected. Some numbers
    /// follow from the layout: nine values of 12 bytes reach byte 108, and a view of 66 bytes from
    /// byte 80 ends at 146. Indices read from byte 14 begin with the upper half of the float 1.0,
    /// bytes 0x80 and 0x3F, which make 16256, far past the three vertices. The row with
    /// "children":[0] makes a node its own child.
    /// </summary>
    [Theory]
    [InlineData("\"mode\":4", "\"mode\":1", "LINES")]
    [InlineData("\"extensionsUsed\"", "\"extensionsRequired\":[\"EXT_squeezed\"],\"extensionsUsed\"", "EXT_squeezed")]
    [InlineData("data.bin", "../data.bin", "content folder")]
    [InlineData("data.bin", "%2E%2E/data.bin", "content folder")]
    [InlineData("data.bin", "../../etc/passwd", "bad.gltf: buffer 0: \"../../etc/passwd\" lies outside the content folder")]
    [InlineData("four%20colors.png", "file:///etc/passwd", "bad.gltf: image 0: \"file:///etc/passwd\" lies outside the content folder")]
    [InlineData("data.bin", "not a number.bin", "bad.gltf: the mesh \"Board\" has a vertex (1) whose position <NaN, 0, 0> is not a number")]
    [InlineData("\"byteOffset\":60", "\"byteOffset\":14", "vertex that is not there")]
    [InlineData("\"mesh\":0", "\"mesh\":0,\"children\":[0]", "Sign")]
    [InlineData("\"extensionsUsed\"", "\"extensionsRequired\":[\"KHR_draco_mesh_compression\"],\"extensionsUsed\"",
        "bad.gltf: uses KHR_draco_mesh_compression, which this game does not read")]
    [InlineData("\"version\":\"2.0\"", "\"version\":\"1.0\"", "bad.gltf: is glTF 1.0; this game reads glTF 2.0")]
    [InlineData("\"count\":3,\"type\":\"VEC3\"", "\"count\":9,\"type\":\"VEC3\"",
        "the mesh \"Board\" reads accessor 0, whose 9 values of 12 bytes from byte 0 reach byte 108, past the end of its buffer view 0 of 66 bytes")]
    [InlineData("\"accessors\":[{\"bufferView\":0,", "\"accessors\":[{\"bufferView\":5,",
        "bad.gltf: accessor 0: \"bufferView\" names buffer view 5, and the file has only buffer view 0")]
    [InlineData("\"POSITION\":0", "\"POSITION\":9",
        "bad.gltf: mesh 0 \"Board\": \"primitives[0].attributes.POSITION\" names accessor 9, and the file has accessors 0 to 2")]
    [InlineData("\"mesh\":0", "\"mesh\":0,\"skin\":0", "bad.gltf: node 0 \"Sign\": \"skin\" names skin 0, and the file has no skins")]
    [InlineData("\"extensionsUsed\"", "\"skins\":[{\"joints\":[0, -1]}],\"extensionsUsed\"",
        "bad.gltf: skin 0: \"joints[1]\" is -1, which is no number of a node")]
    [InlineData("\"source\":0", "\"source\":3", "bad.gltf: texture 0: \"source\" names image 3, and the file has only image 0")]
    [InlineData("\"index\":0", "\"index\":6",
        "bad.gltf: material 0 \"Paint\": \"pbrMetallicRoughness.baseColorTexture.index\" names texture 6, and the file has only texture 0")]
    [InlineData("\"bufferViews\":[{\"buffer\":0", "\"bufferViews\":[{\"buffer\":2",
        "bad.gltf: buffer view 0: \"buffer\" names buffer 2, and the file has only buffer 0")]
    [InlineData("\"byteLength\":66}]", "\"byteLength\":66,\"byteOffset\":80}]",
        "bad.gltf: buffer view 0 runs from byte 80 to byte 146, past the end of buffer 0 of 66 bytes")]
    [InlineData("\"uri\":\"data.bin\",\"byteLength\":66", "\"uri\":\"data.bin\",\"byteLength\":80",
        "bad.gltf: buffer 0: \"byteLength\" is 80, and its file \"data.bin\" holds only 66 bytes")]
    [InlineData("\"count\":3,\"type\":\"VEC3\"", "\"count\":30000000000,\"type\":\"VEC3\"",
        "bad.gltf: accessor 0: \"count\" is 30000000000: it must be a whole number from 0 to 2147483647")]
    [InlineData("\"type\":\"VEC3\"", "\"type\":\"VEC7\"", "bad.gltf: accessor 0: \"type\" is \"VEC7\", which is none of SCALAR")]
    [InlineData("\"componentType\":5126,\"count\":3,\"type\":\"VEC3\"", "\"componentType\":5127,\"count\":3,\"type\":\"VEC3\"",
        "bad.gltf: accessor 0: \"componentType\" is 5127, which is no kind of number that a model holds")]
    [InlineData("\"extensionsUsed\"", "\"animations\":[{\"channels\":[{\"sampler\":3,\"target\":{\"node\":0,\"path\":\"translation\"}}],\"samplers\":[{\"input\":2,\"output\":0}]}],\"extensionsUsed\"",
        "bad.gltf: animation 0: \"channels[0].sampler\" is 3, and the animation has only sampler 0")]
    [InlineData("\"images\":[{\"uri\":\"four%20colors.png\"}]", "\"images\":[]",
        "bad.gltf: \"images\" is an empty list: a list that holds nothing is left out of a model")]
    [InlineData("\"mesh\":0", "\"mesh\":0,\"children\":[]", "bad.gltf: node 0 \"Sign\": \"children\" is an empty list")]
    public void WhatCannotBeShownIsRefusedByName(string part, string replacement, string reason)
    {
        // Replace changes each match, so a part should occur once unless more is meant. The text
        // "byteLength":66}] occurs twice and puts the offset into both the buffer and its view;
        // the message expected is the view's. A part that matched nothing would leave a sound
        // model, and the test would fail for want of an exception.
        Engine.Content.Write("bad.gltf", Triangle.Replace(part, replacement));
        AssertRefused("bad.gltf", reason);
    }

    [Fact]
    public void FilesThatAreCutShortOrForeignFailTheirLoad()
    {
        (string File, byte[] Bytes, string Reason)[] cases =
        [
            ("cut.glb", GltfWriter.Write(Mesh.Quad())[..^40], "no whole glTF"),
            ("text.glb", [.. "no model at all"u8], "no whole glTF"),
            ("page.gltf", [.. "<html>no model</html>"u8], "no whole glTF 2.0 model: its JSON is broken on line 1, near character 1"),
            ("cut.png", PictureFile.EncodePng(FourColors())[..^25], "cut short"),
            ("text.png", [.. "no picture"u8], "no PNG or JPEG"),
            ("square.cube.png", PictureFile.EncodePng(FourColors()), "six squares"),
            ("half.glsl", [.. "@vertex\nvoid main() {}"u8], "no @fragment"),
            ("cut.glsl", [.. "@vertex\nvoid main() {}\n@fragment\nvoid main() { outC"u8], "cut short"),
            ("odd.glsl", [.. "\n@cull sideways"u8], "line 2: \"sideways\""),
            ("loop.glsl", [.. "@include loop.glsl"u8], "includes itself"),
        ];
        foreach (var (file, bytes, reason) in cases)
        {
            Engine.Content.Write(file, bytes);
            AssertRefused(file, reason);
        }
    }

    // What the libraries say of a fault, which tells whoever wrote the file neither what nor where.
    private static readonly string[] LibraryWords =
    [
        "seems to be malformed", "is an invalid start of a value", "Index was out of range", "out of bounds for an Int32",
        "Specified argument", "not implemented", "Parameter '",
    ];

    private void AssertRefused(string file, string reason)
    {
        // Asking for the common base type lets one helper serve every kind of file. Assert.Throws
        // accepts exactly ContentException, so a library's own exception that slips through fails
        // the test.
        var message = Assert.Throws<ContentException>(() => Assets.Require<EngineObject>(file)).Message;
        // Starting with the file's name tells the author where to look, even when the fault was
        // found deep inside the loading.
        Assert.StartsWith(file, message);
        Assert.Contains(reason, message);
        // A message may hold the right reason and still quote a library's wording, so that is
        // ruled out separately.
        foreach (var words in LibraryWords)
        {
            Assert.DoesNotContain(words, message);
        }
    }
}
