/*
 * Runs the drawing of a frame and holds the lists it works from. Draw settles whether the frame is
 * skipped, renders the running cameras in order, lays the overlays on the screen and then reports
 * visibility. Painter is null without a device and during a skipped frame, so painting code checks
 * it while culling and hooks go on. Cameras and overlays share one _list, which each empties
 * before filling.
 */
namespace Qrv.Engine.Rendering;

/// <summary>Draws each frame: the cameras by their order, then the overlays. With no device it still finds what is in view.</summary>
internal sealed partial class RenderSystem : EngineSystem
{
    public override int Order => SystemOrder.Drawing;

    private static readonly ShaderId Seconds = "_Time";
    private static readonly ShaderId LightDirection = "_LightDirection";
    private static readonly ShaderId LightColor = "_LightColor";

    private readonly List<Camera> _camerasInOrder = [];
    private readonly List<IOverlay> _overlaysInOrder = [];
    private readonly DrawList _list = new();
    private readonly Painter? _painter;
    /// <summary>
    /// Set only within Draw, so Painter is at hand between frames even while SkipsFrames is on.
    /// </summary>
    private bool _isSkippingFrame;

    public RenderSystem() => _painter = Runtime.Current.Options.Graphics is { } device ? new Painter(device, Globals) : null;

    public static RenderSystem Current => Runtime.Current.System<RenderSystem>();

    public Painter? Painter => _isSkippingFrame ? null : _painter;
    public bool SkipsFrames { get; set; }
    public ShaderGlobals Globals { get; } = new();
    public RenderTexturePool Pool { get; } = new();
    public RendererSet Renderers { get; } = new();
    /// <summary>
    /// Static mesh renderers enter when created, others through StaticBatching.Combine; the next
    /// Cull empties it.
    /// </summary>
    public List<MeshRenderer> AwaitingBatch { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<IOverlay> Overlays { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<SceneLighting> Lightings { get; } = [];
    public List<LodGroup> LodGroups { get; } = [];
    public List<OcclusionPortal> Portals { get; } = [];
    public int Samples { get; set; } = 1;
    public bool SkipsTopMipLevel { get; set; }

    public Texture2D ReadPixels(RenderTexture? target)
    {
        var picture = new Texture2D(target?.Width ?? Screen.Width, target?.Height ?? Screen.Height) { Wrap = TextureWrap.Clamp };
        // A null target means the screen. With no painter, nothing is read into the picture.
        Painter?.Device.ReadPixels(target?.OnDevice(Painter.Device), picture.Width, picture.Height, picture.EditPixels());
        return picture;
    }

    protected internal override void Draw()
    {
        // Settled once, so a hook that changes SkipsFrames takes effect with the next frame, not
        // halfway through this one.
        _isSkippingFrame = SkipsFrames || Runtime.Current.Options.Host.IsMinimised;
        Painter?.HasDrawnToScreen = false;
        Painter?.Statistics = default;
        SizeForRoom();
        // The loop walks this sorted copy, so a hook may add or remove a camera without breaking
        // it.
        SortInto(_camerasInOrder, Cameras, static camera => camera.Order);
        foreach (var camera in _camerasInOrder)
        {
            if (camera.IsRunning)
            {
                Callbacks.Run(camera, this, static (camera, system) => system.Render(camera));
            }
        }

        if (Painter is not null)
        {
            DrawOverlays(Painter);
        }

        _isSkippingFrame = false;
        ReportVisibility();
        Pool.Trim();

        // Again for what came in this frame, so that the next finds room for it.
        SizeForRoom();
    }

    protected internal override void Shutdown() => Painter?.Dispose();

    // Stable, unlike the library's sort, and the lists are short.
    /// <summary>The lists that each frame fills anew are emptied, and the last scene's static meshes are not joined.</summary>
    protected internal override void ForgetTheLastScene()
    {
        _camerasInOrder.Clear();
        _overlaysInOrder.Clear();
        _inView.Clear();
        _shadows.Clear();
        _list.Clear();
        // Those still alive stay queued for the next Cull.
        AwaitingBatch.RemoveAll(static renderer => renderer.IsDestroyed);
    }

    /// <summary>
    /// An item moves ahead only of strictly greater orders, so equals keep their sequence: 2, 0, 2,
    /// 1 becomes 0, 1, 2, 2 with the first 2 still first.
    /// </summary>
    private static void SortInto<T>(List<T> sorted, List<T> items, Func<T, int> orderOf)
    {
        sorted.Clear();
        foreach (var item in items)
        {
            var place = sorted.Count;
            while (place > 0 && orderOf(sorted[place - 1]) > orderOf(item))
            {
                place--;
            }

            sorted.Insert(place, item);
        }
    }

    private void DrawOverlays(Painter painter)
    {
        // Read before the target is set. If no camera has drawn to the screen in this frame, it is
        // cleared to black.
        var isBlank = !painter.HasDrawnToScreen;
        painter.SetTarget(null);
        if (isBlank)
        {
            painter.Device.Clear(Color.Black, depth: false);
        }

        PublishFrameValues();
        // Maps pixels to the range -1 to 1: on a screen 1920 wide, x = 0 gives -1, 960 gives 0 and
        // 1920 gives 1.
        painter.UseFlatView(Matrix4x4.CreateScale((new Vector2(2f) / Screen.Size).WithZ(0f)) * Matrix4x4.CreateTranslation(-1f, -1f, 0f));
        SortInto(_overlaysInOrder, Overlays, static overlay => overlay.SortOrder);
        foreach (var overlay in _overlaysInOrder)
        {
            // Not sorted, so an overlay's calls are drawn as it added them.
            _list.Clear();
            Callbacks.Run(overlay, _list, static (overlay, list) => overlay.Collect(list));
            painter.Draw(_list, 0, _list.Count);
        }
    }

    private void PublishFrameValues()
    {
        Light? brightest = null;
        foreach (var light in Lights)
        {
            // On a tie the earlier light stays, and one of zero intensity is not chosen. With none
            // chosen, the direction is up and the colour black.
            brightest = light.Intensity > (brightest?.Intensity ?? 0f) ? light : brightest;
        }

        Globals.SetVector(Seconds, new Vector3(Time.Now, Time.UnscaledNow, 0f));
        Globals.SetVector(LightDirection, -brightest?.Transform.Forward ?? Vector3.UnitY);
        Globals.SetColor(LightColor, brightest is null ? Color.Black : brightest.Color * brightest.Intensity);
    }
}
