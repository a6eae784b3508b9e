using System.Runtime.InteropServices;

namespace Qrv.Engine.Rendering;

/// <summary>What one camera or overlay is about to draw.</summary>
public sealed class DrawList
{
    // A key is, from the top: queue, sort order, 20 bits that order by distance and material, and the number of the call.
    private const int NumberBits = 19, RankBits = 20, MaterialBits = 10, OrderBits = 12, QueueBits = 13;

    private readonly List<(DrawCall Call, Placement Placement)> _items = [];
    private readonly List<ulong> _keys = [];
    private readonly Dictionary<Material, uint> _materials = [];
    private Placement _placement = Placement.None;
    private int _sortOrder;
    private float _distance;
    private float _farDistance;
    private bool _overflowSaid;

    /// <summary>Calls of one picture, at most: each is numbered in its key.</summary>
    public const int MostCalls = 1 << NumberBits;

    internal int Count => _items.Count;

    public void Add(in DrawCall call)
    {
        if (call.Range.Count <= 0 || !call.Material.IsAlive() || !call.Geometry.IsAlive())
        {
            return;
        }

        if (Count >= MostCalls)
        {
            // Said once for the list, not for every call left out of every frame.
            if (!_overflowSaid)
            {
                _overflowSaid = true;
                EngineLog.Warning($"More than {MostCalls} things are to be drawn in one picture; those past them are left out.");
            }

            return;
        }

        _keys.Add(KeyOf(call.Material));
        _items.Add((call, _placement));
    }

    /// <summary>A call for a part of the renderer, which is ordered among opaque things by the far side of its own box.</summary>
    internal void AddPart(in DrawCall call, in Bounds part, Vector3 eye)
    {
        var whole = _farDistance;
        _farDistance = (Vector3.Abs(part.Center - eye) + part.Extents).Length();
        Add(call);
        _farDistance = whole;
    }

    /// <summary>The calls that follow are of this renderer.</summary>
    internal void Begin(Renderer renderer, Vector3 eye, SceneLighting? lighting)
    {
        var (bounds, index) = (renderer.Bounds, renderer.LightmapIndex);
        var lightmap = index >= 0 && index < lighting?.Lightmaps.Count ? lighting.Lightmaps[index].IfAlive() : null;
        var ambient = lightmap is null && renderer.UsesLightProbes && lighting?.Probes is { } probes
            ? renderer.AmbientFrom(probes)
            : AmbientLight.Even(lighting?.Ambient ?? Color.Gray);
        var matrix = renderer is MeshRenderer ? renderer.Transform.DrawnToWorld : renderer.Matrix;
        _placement = new Placement(matrix, lightmap, renderer.LightmapScaleOffset, ambient);
        _sortOrder = renderer.SortOrder;
        _distance = Vector3.Distance(bounds.Center, eye);
        _farDistance = (Vector3.Abs(bounds.Center - eye) + bounds.Extents).Length();
    }

    /// <summary>For batched geometry, which has its place and lightmap coordinates worked in.</summary>
    internal void UseWorldSpace() =>
        _placement = _placement with { Matrix = Matrix4x4.Identity, LightmapScaleOffset = Placement.None.LightmapScaleOffset };

    /// <summary>Makes room for that many calls, so that drawing them later makes nothing.</summary>
    internal void EnsureCapacity(int calls)
    {
        if (_items.Capacity < calls)
        {
            _items.EnsureCapacity(calls);
            _keys.EnsureCapacity(calls);
            _materials.EnsureCapacity(calls);
        }
    }

    internal void Sort() => CollectionsMarshal.AsSpan(_keys).Sort();

    internal void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _materials.Clear();
        _placement = Placement.None;
    }

    internal ref readonly (DrawCall Call, Placement Placement) At(int place) =>
        ref CollectionsMarshal.AsSpan(_items)[(int)(_keys[place] & (1 << NumberBits) - 1)];

    /// <summary>The number of sorted calls before the first that is drawn back to front.</summary>
    internal int CountOpaque()
    {
        var first = _keys.FindIndex(static key => key >> OrderBits + RankBits + NumberBits > RenderQueue.LastOpaque);
        return first < 0 ? Count : first;
    }

    // The bits of a positive float rise with it, like a logarithm.
    private static ulong TopBits(float distance, int bits) => BitConverter.SingleToUInt32Bits(distance) << 1 >> 32 - bits;

    private uint NumberOf(Material material) =>
        _materials.TryGetValue(material, out var number) ? number : _materials[material] = (uint)_materials.Count;

    private ulong KeyOf(Material material)
    {
        var queue = Math.Clamp(material.Queue, 0, (1 << QueueBits) - 1);
        var order = Math.Clamp(_sortOrder + (1 << OrderBits - 1), 0, (1 << OrderBits) - 1);

        // Opaque things go by their far side, so that a room's shell comes after its furniture. Four steps to each doubling of the
        // distance leave room for things of one material to meet.
        var rank = queue <= RenderQueue.LastOpaque
            ? TopBits(_farDistance, RankBits - MaterialBits) << MaterialBits | NumberOf(material) % (1 << MaterialBits)
            : (1 << RankBits) - 1 - TopBits(_distance, RankBits);
        return (((ulong)queue << OrderBits | (uint)order) << RankBits | rank) << NumberBits | (uint)Count;
    }
}
