/*
 * Draws small scenes on a real device and reads pixels back, to check what a camera shows and what
 * a frame costs in memory. The tests place plain quads, run a frame or render by hand, and compare
 * single points given from -1 to 1 across the picture. Inverter takes part in a camera's rendering
 * as an image step, with a smaller target if asked, and Panel supplies overlay rectangles. The
 * allocation tests warm the engine up before they start to count.
 */
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Rendering;

public sealed class CameraTests : DrawingTest
{
    [Fact]
    public void ConversionsAgreeWithThePicture()
    {
        Camera.Transform.SetPose(new Vector3(1f, 2f, 3f), Quaternion.Euler(20f, 50f, 10f));
        // Pixel (48, 16) of 64 is the viewport point (0.75, 0.25), which AssertShows addresses as
        // (0.5, -0.5). At distance 4 the view is 8 wide, so a quad of 0.5 covers only about 4
        // pixels and a slightly wrong conversion misses it.
        var point = Camera.ScreenToWorldPoint(new Vector3(48f, 16f, 4f));
        AddQuad(Plain(Color.Red), size: 0.5f).Transform.SetPose(point, Camera.Transform.Rotation);
        AssertShows(Color.Red, Frame(), 0.5f, -0.5f);

        var ray = Camera.ScreenPointToRay(new Vector2(48f, 16f));
        Assert.True(Vector3.Distance(ray.PointAt(Vector3.Distance(ray.Origin, point)), point) < 1e-4f);
        Assert.True(Vector3.Distance(Camera.WorldToViewportPoint(point), new Vector3(0.75f, 0.25f, 4f)) < 1e-4f);
    }

    [Fact]
    public void CamerasDrawByOrderEachWithItsMaskAndClearing()
    {
        AddQuad(Plain(Color.Red), size: 2f);
        AddQuad(Plain(Color.Green), z: 4f).SceneObject.Layer = 3;
        (Camera.Order, Camera.Clear, Camera.CullingMask) = (1, ClearMode.DepthOnly, LayerMask.Only(3));
        SceneObject.Create("Below").Add(new Camera { CullingMask = LayerMask.Only(0) });
        var picture = Frame();
        // Green lies at 4, behind red at 1, and shows only because the later camera clears the
        // depth first. Red beside it proves that the colours already drawn are kept.
        AssertShows(Color.Green, picture);
        AssertShows(Color.Red, picture, 0.5f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void ADisabledCameraDrawsOnceIntoATargetThatIsReadBack(int samples, bool hasSoftEdges)
    {
        AddQuad(Plain(Color.Red)).Transform.EulerAngles = new Vector3(0f, 0f, 20f);
        var target = RenderTexture.Rent(32, 32, hasDepth: true, samples);
        (Camera.Enabled, Camera.Target) = (false, target);
        Camera.Render();

        var picture = target.ReadPixels();
        AssertShows(Color.Red, picture);
        // With one sample a pixel is either quad or background, so its bytes are 0 or 255. Several
        // samples blend the slanted edges into values between.
        Assert.Equal(hasSoftEdges, picture.Pixels.ContainsAnyExcept((byte)0, byte.MaxValue));
        target.Return();
        Assert.Same(target, RenderTexture.Rent(32, 32, hasDepth: true, samples));
    }

    // The pool frees a target that nobody has asked for in a while, as when a room's glow and focus go off, and the frame that
    // frees it, with its framebuffers and buffers, makes nothing.
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void AnIdleTargetIsFreedInAFrameThatMakesNothing(int samples)
    {
        AddQuad(Plain(Color.Red));
        Engine.RunFrames(3);
        Assert.True(Round().IsFreed);
        Assert.Equal((true, 0L), Round());

        // The first round brings in what the device's calls load once.
        (bool IsFreed, long Bytes) Round()
        {
            var target = RenderTexture.Rent(32, 32, hasDepth: true, samples);
            (Camera.Enabled, Camera.Target) = (false, target);
            Camera.Render();
            Camera.Target = null;
            target.Return();
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The frames have to outlast the time for which the pool keeps an unused target; the
            // bytes counted include the frame that frees it.
            Engine.RunFrames(40);
            return (!target.IsAlive(), GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Theory]
    [InlineData(false, Side)]
    [InlineData(true, 16)]
    public void AnImageStepGetsWhatWasDrawnUnlessItIsDisabled(bool downscales, int width)
    {
        AddQuad(Plain(Color.Red), y: 0.5f);
        var step = Camera.SceneObject.Add(new Inverter { Downscales = downscales });
        // The quad fills the upper half, so a step that turned the picture upside down would hit
        // the background here. Red (1, 0, 0) inverted is (0, 1, 1).
        AssertShows(new Color(0f, 1f, 1f), Frame(), 0f, 0.5f);
        Assert.Equal(width, step.SourceWidth);

        step.Enabled = false;
        AssertShows(Color.Red, Frame(), 0f, 0.5f);
    }

    [Fact]
    public void PicturesLieBehindOrBeforeTheScene()
    {
        AddQuad(Plain(Color.Red));
        Camera.FarPicture = new CameraPicture(Texture2D.Solid(Color.Blue));
        var picture = Frame();
        AssertShows(Color.Red, picture);
        AssertShows(Color.Blue, picture, 0.8f);

        Camera.NearPicture = new CameraPicture(Texture2D.Solid(Color.Green), Alpha: 0.5f);
        // Half of green over red gives 0.5 * (0, 1, 0) + 0.5 * (1, 0, 0).
        AssertShows(new Color(0.5f, 0.5f, 0f), Frame());
    }

    [Fact]
    public void OverlaysComeLastInPixelsByOrderAndClipped()
    {
        AddQuad(Plain(Color.Red), z: 0.2f);
        var glyphs = new Texture2D(1, 1, PixelFormat.Alpha);
        glyphs.SetPixel(0, 0, Color.White with { A = 0.5f });
        Graphics.AddOverlay(new Panel(2, Color.Green, new Rect(0f, 0f, 16f, 16f), glyphs));
        Graphics.AddOverlay(new Panel(1, Color.Blue));
        var picture = Frame();
        // Pixel 8 is within the green panel's clip of 16, where half of green covers blue. Pixel
        // 24 is past the clip but within the panels' 32, and row 40 is above both. The panels were
        // added in reverse, so SortOrder must decide which comes last.
        AssertShows(new Color(0f, 0.5f, 0.5f), picture, -0.75f, -0.75f);
        AssertShows(Color.Blue, picture, -0.25f, -0.25f);
        AssertShows(Color.Red, picture, -0.25f, 0.25f);
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        var moving = AddQuad(Plain(Color.Red, Shader.Lit));
        AddQuad(Plain(Color.Blue, Shader.Blended), isStatic: true);
        AddQuad(Plain(Color.Blue), isStatic: true);
        SceneObject.Create("Line").Add(new LineRenderer { Points = [Vector3.One, Vector3.Forward], Material = moving.Material });
        SceneObject.Create("Dust").Add(new ParticleSystem { Lifetime = 1f, Speed = 1f, Material = moving.Material });
        Camera.SceneObject.Add(new Inverter { Downscales = true });
        Graphics.AddOverlay(new Panel(0, Color.Green, new Rect(0f, 0f, 8f, 8f)));
        // Three seconds let particles that live for 1 second reach a steady number, so that
        // buffers have stopped growing when the count starts.
        Engine.RunSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.RunFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void CallsPastThoseThatAPictureCanNumberAreLeftOutWithOneWarning()
    {
        var list = new DrawList();
        var call = new DrawCall(new Mesh { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Indices = [0, 1, 2] }, Plain(Color.Red));
        // Three calls go past the limit, yet they must lead to a single warning.
        for (var i = 0; i < DrawList.MostCalls + 3; i++)
        {
            list.Add(call);
        }

        var warned = Assert.Single(Engine.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"More than {DrawList.MostCalls} things are to be drawn in one picture", warned.Text);
    }

    private sealed class Inverter : Component, ICameraHooks, IImageStep
    {
        /// <summary>
        /// The second pass paints everything white, so a blit that took the wrong pass would show.
        /// </summary>
        private readonly Material _material = new(Fragment(
            "@pass\n@fragment\nuniform sampler2D _MainTex;\nvoid main() { outColor = 1.0 - texture(_MainTex, vUv); }\n"
            + "@pass\n@fragment\nvoid main() { outColor = vec4(1.0); }"));

        private RenderTexture? _small;

        public bool Downscales { get; init; }
        public int SourceWidth { get; private set; }

        /// <summary>
        /// Without a camera the null-conditional assignment skips its whole right side, so nothing
        /// is rented. Without downscaling _small is null, and OnImageStep has nothing to return.
        /// </summary>
        public void OnBeforeRender() => GetComponent<Camera>()?.Target = _small = Downscales ? RenderTexture.Rent(16, 16, true) : null;
        public void OnAfterRender() => GetComponent<Camera>()?.Target = null;

        public void OnImageStep(RenderTexture source, RenderTexture? destination)
        {
            SourceWidth = source.Width;
            Graphics.Blit(source, destination, _material, pass: 0);
            // Returned only after the blit has read it, since from here on the pool may hand it
            // out again.
            _small?.Return();
        }
    }

    private sealed class Panel(int order, Color color, Rect? clip = null, Texture? texture = null) : IOverlay
    {
        private readonly DynamicMesh _mesh = new();
        private readonly Material _material = new(Shader.Blended);

        public int SortOrder => order;

        public void Collect(DrawList list)
        {
            // The mesh is reused, and without clearing, another rectangle would pile up with each
            // collected picture.
            _mesh.Clear();
            _mesh.AddRect(new Rect(0f, 0f, Side / 2f, Side / 2f), new Rect(0f, 0f, 1f, 1f), color);
            list.Add(new DrawCall(_mesh, _material) { Clip = clip, Texture = texture });
        }
    }
}
