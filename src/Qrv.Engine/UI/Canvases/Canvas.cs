using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>
/// Draws the graphics of its branch in hierarchy order, and does no work while none of them changes. A canvas within another takes
/// that one's mode and scale, and is sorted, clipped and faded on its own.
/// </summary>
public sealed partial class Canvas : RectComponent, IOverlay
{
    private readonly List<CanvasEntry> _entries = [];
    private bool _entriesAreStale = true;

    /// <summary>Over the screen, in pixels, or placed in the world.</summary>
    [Stored]
    public CanvasMode Mode { get; set { field = value; Register(); } }

    /// <summary>Higher is drawn later and hit first.</summary>
    [Stored]
    public int SortOrder { get; set { field = value; _renderer?.SortOrder = value; } }

    /// <summary>Through which pointers see a canvas in the world; the main camera for none.</summary>
    [Stored]
    public Camera? EventCamera { get; set; }

    public Canvas Root => Outer?.Root ?? this;

    public bool IsOverlay => Root.Mode == CanvasMode.Overlay;

    /// <summary>Screen pixels per unit of an overlay.</summary>
    public float ScaleFactor =>
        IsOverlay && Root.GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler ? scaler.ScaleFactor : 1f;

    internal bool IsShown => IsRunning && Outer?.IsShown != false;

    /// <summary>The enabled graphics, back to front.</summary>
    internal List<CanvasEntry> Entries
    {
        get
        {
            if (_entriesAreStale)
            {
                _entries.Clear();
                Gather(Transform, new CanvasEntry { Alpha = 1f, TakesHits = true });
                _entriesAreStale = false;
            }

            return _entries;
        }
    }

    private Canvas? Outer { get; set; }

    private Camera? Viewer => Root.EventCamera.IfAlive() ?? Camera.Main;

    /// <summary>Where a screen point falls in the plane of a rectangle on a canvas, in its own space; none if it misses.</summary>
    public static Vector2? ScreenToLocal(RectTransform rect, Vector2 screenPoint) =>
        rect.GetComponentInParent<Canvas>(includeInactive: true) is { } canvas && canvas.RayThrough(screenPoint) is { } ray
        && canvas.TryMeet(ray, rect, out var point)
            ? rect.InverseTransformPoint(point).XY
            : null;

    /// <summary>Where a point of this canvas, given in the world, is seen on the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => (IsOverlay || Viewer is not { } camera ? point : camera.WorldToScreenPoint(point)).XY;

    internal void Invalidate() => _entriesAreStale = _meshIsStale = true;

    internal Ray? RayThrough(Vector2 screenPoint)
    {
        Root.FitToScreen();
        return IsOverlay ? new Ray(screenPoint.WithZ(0f), Vector3.UnitZ) : Viewer?.ScreenPointToRay(screenPoint);
    }

    /// <summary>An overlay has no depth: its planes are met wherever they lie along the ray. One scaled to nothing is never met.</summary>
    internal bool TryMeet(Ray ray, Transform plane, out Vector3 point)
    {
        var isAhead = ray.HitsPlane(plane.Position, plane.Forward, out var distance);
        point = ray.PointAt(distance);
        return (isAhead || IsOverlay)
            && plane.TransformVector(Vector3.UnitX) != Vector3.Zero && plane.TransformVector(Vector3.UnitY) != Vector3.Zero;
    }

    /// <summary>Also called before each use, for an overlay may hang under something that moves.</summary>
    internal void FitToScreen()
    {
        if (IsRunning && Outer is null && Mode == CanvasMode.Overlay)
        {
            var (rect, scale) = (RectTransform, ScaleFactor);
            rect.Pivot = new Vector2(0.5f);
            rect.Size = Screen.Size / scale;
            rect.LocalScale = new Vector3(scale) / Vector3.Max(rect.Parent?.WorldScale ?? Vector3.One, new Vector3(1e-6f));
            rect.SetPose((Screen.Size / 2f).WithZ(0f), Quaternion.Identity);
        }
    }

    protected override void OnCreate() => GetComponentsInChildren<CanvasElement>().ForEach(element => element.FindCanvas());

    protected override void OnEnable()
    {
        Screen.Resized += FitToScreen;
        Register();
    }

    protected override void OnDisable()
    {
        Screen.Resized -= FitToScreen;
        Register();
    }

    protected override void OnParentChanged() => Register();

    protected override void OnDestroy() => _mesh.Destroy();

    private void Register()
    {
        if (!IsCreated)
        {
            return;
        }

        Outer = Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true);
        Graphics.RemoveOverlay(this);
        if (IsRunning && IsOverlay)
        {
            Graphics.AddOverlay(this);
        }
        else if (IsRunning)
        {
            _renderer ??= SceneObject.GetOrAddComponent<WorldCanvasRenderer>();
            _renderer.SortOrder = SortOrder;
        }

        _renderer?.Enabled = IsRunning && !IsOverlay;
        FitToScreen();
        Invalidate();
    }

    private void Gather(Transform transform, CanvasEntry above)
    {
        var sceneObject = transform.SceneObject;
        if (!sceneObject.ActiveInHierarchy || (transform != Transform && sceneObject.GetComponent<Canvas>() is not null))
        {
            return;
        }

        if (sceneObject.GetComponent<CanvasGroup>() is { IsRunning: true } group)
        {
            above = above with { Alpha = above.Alpha * group.Alpha, TakesHits = above.TakesHits && group.BlocksRaycasts };
        }

        if (sceneObject.GetComponent<RectClip>() is { IsRunning: true } clip)
        {
            var own = clip.BoundsOn(Transform.WorldToLocal);
            var outer = above.Clip ?? own;
            above = above with { Clip = Rect.FromCorners(Vector2.Max(own.Min, outer.Min), Vector2.Min(own.Max, outer.Max)) };
        }

        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Graphic { IsRunning: true } graphic)
            {
                _entries.Add(above with { Graphic = graphic });
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            Gather(transform.GetChild(i), above);
        }
    }
}
