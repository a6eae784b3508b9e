/*
 * Draws quads with small shaders written in the tests and checks the colour at chosen points of
 * the picture, to pin how shader directives, material values, keywords, textures and baked assets
 * reach the drawn result. A test builds a material, adds a quad that uses it and asks for a frame;
 * later changes to the material or to Shader.Globals must show in the next frame. Tests of loading
 * write their files to Engine.Content before asking the runtime's assets for them. The last two
 * look at compilation itself, through IsSupported and the errors the engine gathered.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

public sealed class ShaderTests : DrawingTest
{
    [Fact]
    public void AMaterialsValueHoldsOverAGlobalOneAndThatOverTheDefault()
    {
        var material = new Material(
            Fragment("@property Tint 1 0 0\n@fragment\nuniform vec3 Tint;\nvoid main() { outColor = vec4(Tint, 1); }"));
        AddQuad(material);
        // A value the shader does not declare must not disturb the drawing, which still shows the
        // default red from the property line.
        material.SetFloat("Unknown", 3f);
        AssertShows(Color.Red, Frame());

        Shader.Globals.SetColor("Tint", Color.Green);
        AssertShows(Color.Green, Frame());

        material.SetColor("Tint", Color.Blue);
        AssertShows(Color.Blue, Frame());
    }

    [Fact]
    public void KeywordsOfTheMaterialAndGlobalOnesChooseTheVariant()
    {
        var material = new Material(Fragment("""
            @keywords OWN SHARED
            @fragment
            void main()
            {
                outColor = vec4(0.0);
            #ifdef OWN
                outColor.r = 1.0;
            #endif
            #ifdef SHARED
                outColor.g = 1.0;
            #endif
            }
            """));
        AddQuad(material);
        // Each keyword adds one channel, so the colour names the variant in use: OWN alone gives
        // red, both give yellow, SHARED alone gives green.
        material.SetKeyword("OWN", true);
        AssertShows(Color.Red, Frame());

        Shader.Globals.SetKeyword("SHARED", true);
        AssertShows(new Color(1f, 1f, 0f), Frame());

        material.SetKeyword("OWN", false);
        AssertShows(Color.Green, Frame());
    }

    [Fact]
    public void AnInvisibleStencilShapeLimitsALaterPass()
    {
        // Starts with a line break because it is appended to a directive, which has to end its own
        // line.
        const string White = "\n@fragment\nvoid main() { outColor = vec4(1.0); }";
        // Drawn ahead of the other opaque things, this marks the stencil with 1 and leaves no
        // colour. It must not write depth either: it is the nearest quad, and would hide the red
        // one behind it.
        AddQuad(new Material(Fragment("@queue opaque -1\n@colormask none\n@depthwrite off\n@stencil always 1 replace" + White)));
        AddQuad(Plain(Color.Red), z: 3f, size: 6f);
        // Passes only where the stencil is not 1. In the middle the mark holds it back and red
        // shows; at 0.8, outside the mark's half width of 0.5, white covers red.
        AddQuad(new Material(Fragment("@stencil notequal 1 keep" + White)), z: 2f, size: 4f);
        var picture = Frame();
        AssertShows(Color.Red, picture);
        AssertShows(Color.White, picture, 0.8f);
    }

    [Fact]
    public void CubesAndVolumesComeFromStripsAndAreSampledWhereTheyWereWritten()
    {
        var (cube, volume) = (new CubeTexture(2), new Texture3D(2, 2, 2));
        volume.SetPixel(1, 0, Color.Green, slice: 1);
        cube.SetPixel(1, 0, Color.Red, slice: 5);
        Engine.Content.Write("room.cube.png", PictureFile.EncodePng(cube));
        Engine.Content.Write("table.volume.png", PictureFile.EncodePng(volume));
        // Texel 1 of 2 has its centre at (1 + 0.5) / 2 = 0.75 and texel 0 at 0.25, so the volume
        // is read at the green texel (1, 0) of slice 1. The cube adds red, and yellow shows only
        // if both were found.
        var material = new Material(Fragment("""
            @fragment
            uniform samplerCube Room;
            uniform sampler3D Table;
            uniform vec3 Direction;
            void main() { outColor = texture(Room, Direction) + texture(Table, vec3(0.75, 0.25, 0.75)); }
            """));
        material.SetTexture("Room", Engine.Runtime.Assets.Load<CubeTexture>("room.cube.png"));
        material.SetTexture("Table", Engine.Runtime.Assets.Load<Texture3D>("table.volume.png"));
        // Asks the cube for the direction of the very texel written above, on face 5, so the test
        // need not spell out how faces are laid out.
        material.SetVector("Direction", cube.DirectionOf(1, 0, 5));
        AddQuad(material);
        AssertShows(new Color(1f, 1f, 0f), Frame());
    }

    [Fact]
    public void BakedMaterialsFindTheirShadersTexturesAndIncludes()
    {
        Engine.Content.Write("shaders/shared.glsli", "@vertex\nvoid main() { gl_Position = clipPosition(); }");
        // The include is resolved from the folder of the shader that names it: from shaders/Own,
        // one step up leads to shaders/shared.glsli.
        Engine.Content.Write("shaders/Own/Flat.glsl",
            "@include ../shared.glsli\n@fragment\nuniform vec4 _Color;\nvoid main() { outColor = _Color; }");
        Engine.Content.Write("four.png", PictureFile.EncodePng(FourColors()));
        var texture = new Texture2D { Address = "four.png", Filter = TextureFilter.Nearest };
        Engine.Bake(
            new Material(new Shader { Address = "shaders/Own/Flat.glsl" }) { Address = "own.asset.json", Color = Color.Blue },
            new Material(Shader.Unlit) { Address = "plain.asset.json", MainTexture = texture });

        var own = AddQuad(Engine.Runtime.Assets.Require<Material>("own.asset.json"), x: -0.5f);
        AddQuad(Engine.Runtime.Assets.Require<Material>("plain.asset.json"), x: 0.5f);
        var picture = Frame();
        AssertShows(Color.Blue, picture, -0.5f);
        // Only 0.05 from the quad's middle, where the four colours meet, so pure red also shows
        // that the nearest filter came through baking.
        AssertShows(Color.Red, picture, 0.45f, -0.05f);
        // Find takes the path below shaders without its extension, and must give the same instance
        // the loaded material holds, not a second copy.
        Assert.Same(own.Material?.Shader, Shader.Find("Own/Flat"));
        Assert.Null(Shader.Find("Absent"));
    }

    [Fact]
    public void CodeThatDoesNotCompileIsReportedOnceWithItsLine()
    {
        var shader = Fragment("@fragment\nvoid main() { outColor = nothing; }");
        AddQuad(new Material(shader));
        // Two frames, since a shader that failed must not be reported again when its quad comes up
        // a second time.
        Engine.RunFrames(2);
        Assert.False(shader.IsSupported);
        // Accepts both ways of writing the place in a compiler's log, 0:5 and 0(5.
        Assert.Matches(@"^test: .*0[:(]5", Assert.Single(Engine.TakeErrors()));
    }

    /// <summary>
    /// Nothing is drawn here: reading IsSupported alone has to give the answer for each shader.
    /// </summary>
    [Fact]
    public void EveryBuiltInShaderCompiles() => Assert.All(
        [Shader.Unlit, Shader.Lit, Shader.LitTransparent, Shader.Blended, Shader.Additive],
        shader => Assert.True(shader.IsSupported));
}
