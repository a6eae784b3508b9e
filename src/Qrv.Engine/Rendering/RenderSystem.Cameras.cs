/*
 * Draws one camera at a time: calls its hooks, finds the renderers it sees, paints them, runs its
 * image steps and lays the near picture on top. Render is the way in. Cull fills _inView and Paint
 * turns that into draw calls, so both must run in this order for the same camera. Each Cull also
 * notes the camera's resting view in _restingViews, and ReportVisibility, run once after the last
 * camera, compares those notes with the frame before. Without a painter, culling and reporting
 * still run.
 */
namespace Qrv.Engine.Rendering;

internal sealed partial class RenderSystem
{
    private readonly List<ConvexVolume> _shadows = [];
    private readonly List<Renderer> _inView = [];
    private List<RestingView> _restingViews = [];
    /// <summary>
    /// The resting views of the frame before, in drawing order. The two lists swap places at the
    /// end of a frame, so neither is copied.
    /// </summary>
    private List<RestingView> _restingViewsBefore = [];

    /// <summary>
    /// What the drawing keeps is sized for every renderer of the room and every camera, switched off or not, in the frame in which
    /// they come, and when a camera starts: so a camera that starts drawing later, such as the one that shows the other time through a rift, makes nothing
    /// in its first frames. Once the room is as large as it will be, this finds every list large enough.
    /// </summary>
    public void SizeForRoom()
    {
        var (renderers, shadows) = (Renderers.Count, Portals.Count);
        _inView.EnsureCapacity(renderers);
        _shadows.EnsureCapacity(shadows);
        _restingViews.EnsureCapacity(Cameras.Count);
        _restingViewsBefore.EnsureCapacity(Cameras.Count);
        _camerasInOrder.EnsureCapacity(Cameras.Count);
        _overlaysInOrder.EnsureCapacity(Overlays.Count);
        foreach (var camera in Cameras)
        {
            camera.RestingView.EnsureCapacity(renderers, shadows);
        }

        // Painter is null in a skipped frame too, in which no renderer is collected into _list.
        if (Painter is not null)
        {
            _list.EnsureCapacity(Renderers.Calls);
        }
    }

    public void Render(Camera camera)
    {
        CallHooks(camera, static hooks => hooks.OnBeforeRender());
        // A clear mode that keeps the old colours rules multisampling out, and so does a missing
        // painter: the count is then 1.
        var samples = camera.AllowsMultisampling && camera.Clear == ClearMode.ColorAndDepth ? Painter?.Device.SamplesFor(Samples) ?? 1 : 1;
        var drawn = camera.Target.IfAlive();
        // A camera with a live target paints into it directly. One without paints straight to the
        // screen, unless several samples or a running image step call for a texture in between.
        var needsOwnTarget = drawn is null && (samples > 1 || Next<IImageStep>(camera, 0) >= 0);
        var rented = needsOwnTarget ? drawn = RenderTexture.Rent(Screen.Width, Screen.Height, hasDepth: true, samples) : null;

        Cull(camera);
        if (Painter is not null)
        {
            Paint(Painter, camera, drawn);
        }

        CallHooks(camera, static hooks => hooks.OnAfterRender());
        // Asked again, since a hook may have replaced or destroyed the target after drawn was
        // chosen.
        var destination = camera.Target.IfAlive();
        if (drawn is not null)
        {
            RunImageSteps(camera, drawn, destination);
        }

        // Given back only after the steps have read it. The near picture goes straight onto the
        // destination afterwards, so no image step alters it.
        rented?.Return();
        if (camera.NearPicture is not null)
        {
            Painter?.SetTarget(destination);
            Painter?.DrawPicture(camera.NearPicture, isNear: true);
        }
    }

    /// <summary>The place of the next running component of that kind on the camera's object, or -1.</summary>
    private static int Next<T>(Camera camera, int from)
    {
        var components = camera.SceneObject.Components;
        for (var i = from; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsRunning)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Searches the live component list anew after each call, so a later component that a hook
    /// switches off is passed over.
    /// </summary>
    private static void CallHooks(Camera camera, Action<ICameraHooks> call)
    {
        for (var i = Next<ICameraHooks>(camera, 0); i >= 0; i = Next<ICameraHooks>(camera, i + 1))
        {
            Callbacks.Run((ICameraHooks)camera.SceneObject.Components[i], call);
        }
    }

    /// <summary>
    /// Hands the picture from step to step. With two steps and no target, the first writes a rented
    /// texture, the second reads that and writes to the screen. With one step on a camera that has
    /// a target, drawn is the destination itself, so the step writes a rented texture that is
    /// blitted back at the end.
    /// </summary>
    private static void RunImageSteps(Camera camera, RenderTexture drawn, RenderTexture? destination)
    {
        RenderTexture? source = drawn;
        RenderTexture? between = null;
        for (var i = Next<IImageStep>(camera, 0); i >= 0 && source is not null; i = Next<IImageStep>(camera, i + 1))
        {
            var isDirect = Next<IImageStep>(camera, i + 1) < 0 && source != destination;
            var output = isDirect ? destination : RenderTexture.Rent(source.Width, source.Height);
            var step = (IImageStep)camera.SceneObject.Components[i];
            Callbacks.Run(step, (source, output), static (step, pictures) => step.OnImageStep(pictures.source, pictures.output));
            // This was the source of the step that has just run, so it can go back to the pool now
            // and no sooner.
            between?.Return();
            (source, between) = (output, isDirect ? null : output);
        }

        if (source != destination)
        {
            Graphics.Blit(source, destination);
        }

        between?.Return();
    }

    private void Cull(Camera camera)
    {
        foreach (var group in LodGroups)
        {
            group.Choose(camera);
        }

        _shadows.Clear();
        foreach (var portal in Portals)
        {
            if (!portal.IsOpen && portal.ShadowFrom(camera.Transform.Position) is { } shadow)
            {
                _shadows.Add(shadow);
            }
        }

        // The first camera of a frame joins all that waits, before any renderer is tested. With no
        // painter the queue is emptied all the same, so it does not grow.
        if (AwaitingBatch.Count > 0 && Painter is not null)
        {
            StaticBatch.Combine(AwaitingBatch);
        }

        AwaitingBatch.Clear();
        _inView.Clear();
        var (view, mask) = (ConvexVolume.SeenBy(camera), camera.CullingMask);
        var resting = camera.RestingView;
        // The resting renderers are tested again only when reuse is refused. On reuse InView
        // stands as it was and WasSeen is not set here; ReportVisibility makes up for that when
        // needed.
        if (!resting.Reuse(view, _shadows, mask, Renderers.RestingVersion))
        {
            foreach (var renderer in Renderers.Resting)
            {
                if (IsSeen(renderer, view, mask))
                {
                    renderer.WasSeen = true;
                    resting.InView.Add(renderer);
                }
            }
        }

        _restingViews.Add(resting);
        if (Painter is not null)
        {
            _inView.AddRange(resting.InView);
        }

        foreach (var renderer in Renderers.Lively)
        {
            if (IsSeen(renderer, view, mask))
            {
                renderer.WasSeen = true;
                _inView.Add(renderer);
            }
        }
    }

    /// <summary>
    /// Portal shadows are tried last, only for what is in view and may be occluded. A single shadow
    /// must hold the bounds.
    /// </summary>
    private bool IsSeen(Renderer renderer, in ConvexVolume view, LayerMask mask) =>
        !renderer.ForcedOff && !renderer.IsOtherLevel && mask.Contains(renderer.SceneObject.Layer)
            && view.Touches(renderer.Bounds) && !(renderer.CanBeOccluded && IsOccluded(renderer.Bounds));

    /// <summary>
    /// Tells the renderers that came into view or left it. When every camera drew as in the frame before and found its resting
    /// renderers as before, those are as they were, and are not looked at.
    /// </summary>
    private void ReportVisibility()
    {
        // Holds only if the same views come in the same order, each reused: after a frame with
        // cameras A and B, one with A alone compares 1 with 2 and fails.
        var isAsBefore = _restingViews.Count == _restingViewsBefore.Count;
        for (var i = 0; i < _restingViews.Count && isAsBefore; i++)
        {
            isAsBefore = _restingViews[i] == _restingViewsBefore[i] && _restingViews[i].IsReused && _restingViews[i].IsCurrent(Renderers);
        }

        // Found earlier and taken as they were, these were not marked as seen in this frame.
        foreach (var resting in _restingViews)
        {
            // One camera that tested anew is enough to mark the renderers of the reused views as
            // well, since a renderer is visible when any camera sees it.
            if (!isAsBefore && resting.IsReused)
            {
                foreach (var renderer in resting.InView)
                {
                    renderer.WasSeen = true;
                }
            }
        }

        Renderers.ReportVisibility(restingAsBefore: isAsBefore);
        (_restingViewsBefore, _restingViews) = (_restingViews, _restingViewsBefore);
        // After the swap this is the older frame's list, emptied for the next frame to fill.
        _restingViews.Clear();
    }

    private bool IsOccluded(in Bounds bounds)
    {
        foreach (var shadow in _shadows)
        {
            if (shadow.Holds(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void Paint(Painter painter, Camera camera, RenderTexture? target)
    {
        var (eye, lighting) = (camera.Transform.Position, SceneLighting.Current);
        _list.Clear();
        // Behind an opaque picture that fills the view no renderer is collected, yet the target is
        // still set and cleared.
        if (!IsCoveredByPicture(camera))
        {
            foreach (var renderer in _inView)
            {
                _list.Begin(renderer, eye, lighting);
                Callbacks.Run(renderer, (_list, camera), static (renderer, into) => renderer.Collect(into._list, into.camera));
            }
        }

        _list.Sort();
        PublishFrameValues();
        painter.SetTarget(target);
        painter.UseCamera(camera);
        // ColorAndDepth clears both, Nothing clears neither, and any other mode clears depth
        // alone.
        painter.Device.Clear(camera.Clear == ClearMode.ColorAndDepth ? camera.Background : null, depth: camera.Clear != ClearMode.Nothing);

        // Relies on the sort having put opaque calls first. With 7 opaque calls of 10, calls 0 to
        // 6 are drawn, then the far picture, then 7 to 9 over it.
        var opaque = _list.CountOpaque();
        painter.Draw(_list, 0, opaque);
        painter.DrawPicture(camera.FarPicture, isNear: false);
        painter.Draw(_list, opaque, _list.Count);
    }

    /// <summary>
    /// Both axes must pass: an extent of (1, 0.9) does not cover the view, so the renderers are
    /// drawn.
    /// </summary>
    private static bool IsCoveredByPicture(Camera camera) => camera.NearPicture is { Alpha: >= 1f } picture && picture.Texture.IsAlive()
        && Vector2.GreaterThanAll(picture.ExtentIn(camera.PixelSize), new Vector2(0.999f));
}
