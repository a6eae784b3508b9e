namespace Qrv.Engine.Rendering;

/// <summary>Something that cameras draw. It shows while it is enabled and not forced off.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Renderer : Component, ITransformWatcher
{
    /// <summary>One for each slot. They are shared: a change to one shows on all who use it.</summary>
    public List<Material?> Materials = [];

    /// <summary>A second switch, for an owner who must not disturb <see cref="Component.Enabled"/>.</summary>
    [Stored]
    public bool ForcedOff
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stir();
            }
        }
    }

    /// <summary>Within one render queue, lower is drawn first, whatever the distance.</summary>
    public int SortOrder;

    /// <summary>Into <see cref="SceneLighting.Lightmaps"/>; -1 for none.</summary>
    public int LightmapIndex = -1;

    /// <summary>From the second UV set into the lightmap: scale in XY, offset in ZW.</summary>
    public Vector4 LightmapScaleOffset = new(1f, 1f, 0f, 0f);

    /// <summary>Lit by the nearest light probes when it has no lightmap.</summary>
    public bool UsesLightProbes = true;

    /// <summary>False to be drawn even behind a closed portal.</summary>
    [Stored]
    public bool CanBeOccluded
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stir();
            }
        }
    } = true;

    private List<Material>? _ownMaterials;
    private List<IVisibilityListener>? _listeners;
    private Bounds _localBounds;
    private bool _hasMoved = true;
    private (LightProbes? Probes, Vector3 Place, AmbientLight Light) _ambient;

    /// <summary>The shared material of the first slot.</summary>
    public Material? Material
    {
        get => Materials.Count == 0 ? null : Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Whether any camera had it in view in the last frame drawn.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>In the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var local = LocalBounds;
            if (_hasMoved || !IsRunning || local != _localBounds)
            {
                (field, _localBounds, _hasMoved) = (local.Transformed(Matrix), local, false);
            }

            return field;
        }
    }

    /// <summary>From the space of its geometry into the world.</summary>
    protected internal virtual Matrix4x4 Matrix => Transform.LocalToWorld;

    /// <summary>In the space of its geometry. Asked for by every camera in every frame.</summary>
    protected abstract Bounds LocalBounds { get; }

    internal int Slot { get; set; }

    /// <summary>What it added to the calls of the running renderers when it came.</summary>
    internal int CountedCalls { get; set; }

    internal bool WasSeen { get; set; }

    /// <summary>Whether it is among the renderers that stood still, whose view tests are kept.</summary>
    internal bool IsResting { get; set; }

    /// <summary>Frames drawn since it last changed.</summary>
    internal int StillFrames { get; set; }

    internal bool IsOtherLevel
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stir();
            }
        }
    }

    /// <summary>Whether its bounds change only with its transform and what tells it, so that it can rest while they stand still.</summary>
    internal virtual bool CanRest => false;

    /// <summary>The calls that it may draw in one view: one for each material.</summary>
    internal virtual int MostCalls => Math.Max(1, Materials.Count);

    /// <summary>The slot's material, replaced first by a copy that only this renderer uses. None for an empty or missing slot.</summary>
    public Material? OwnMaterial(int slot = 0)
    {
        if (slot < 0 || slot >= Materials.Count || Materials[slot] is not { } material)
        {
            return null;
        }

        if (!(_ownMaterials ??= []).Contains(material))
        {
            Materials[slot] = material = new Material(material);
            _ownMaterials.Add(material);
        }

        return material;
    }

    void ITransformWatcher.OnTransformMoved()
    {
        _hasMoved = true;
        Stir();
    }

    /// <summary>It has come to rest, or left it.</summary>
    internal virtual void OnRest(bool isResting)
    {
    }

    internal AmbientLight AmbientFrom(LightProbes probes)
    {
        var place = Bounds.Center;
        if (_ambient.Probes != probes || _ambient.Place != place)
        {
            _ambient = (probes, place, probes.At(place));
        }

        return _ambient.Light;
    }

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
        {
            return;
        }

        IsVisible = visible;
        if (visible)
        {
            // A listener may switch the renderer off; only those told so far are then told the opposite.
            for (var i = 0; i < SceneObject.Components.Count && IsVisible; i++)
            {
                if (SceneObject.Components[i] is IVisibilityListener listener)
                {
                    (_listeners ??= []).Add(listener);
                    Callbacks.Run(listener, static listener => listener.OnBecameVisible());
                }
            }
        }

        while (!IsVisible && _listeners is [var told, ..])
        {
            _listeners.RemoveAt(0);
            Callbacks.Run(told, static listener => listener.OnBecameInvisible());
        }
    }

    /// <summary>Adds what is to be drawn for a camera that has it in view. What is blended keeps the order of adding.</summary>
    protected internal abstract void Collect(DrawList list, Camera camera);

    protected override void OnEnable()
    {
        _hasMoved = true;
        Transform.Watch(this);
        RenderSystem.Current.Renderers.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Unwatch(this);
        RenderSystem.Current.Renderers.Remove(this);
        SetVisible(false);
    }

    /// <summary>For a subclass whose <see cref="Matrix"/> changes without its transform.</summary>
    protected void InvalidateBounds()
    {
        _hasMoved = true;
        Stir();
    }

    /// <summary>Its bounds or its switches may have changed.</summary>
    protected void Stir()
    {
        StillFrames = 0;
        if (IsResting)
        {
            RenderSystem.Current.Renderers.Wake(this);
        }
    }

    protected override void OnLayerChanged() => Stir();

    /// <summary>Each slot draws its sub-mesh; slots beyond the last draw that one again.</summary>
    private protected void CollectSlots(DrawList list, Mesh mesh, Geometry drawn, int firstIndex = 0)
    {
        for (var slot = 0; slot < Materials.Count; slot++)
        {
            if (Materials[slot] is { } material)
            {
                var range = mesh.GetSubMesh(Math.Min(slot, mesh.SubMeshCount - 1));
                list.Add(new DrawCall(drawn, material, range with { Start = range.Start + firstIndex }));
            }
        }
    }
}
