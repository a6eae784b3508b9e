namespace Qrv.Engine.Physics;

/// <summary>
/// The enabled colliders in a balanced tree of boxes, so that a query looks only at what lies near the place it asks about.
/// A leaf's box reaches a little beyond its collider, so that small moves leave the tree as it is. What a query finds comes
/// in the order in which the colliders were enabled, whatever the tree's shape, so that contacts and reports keep their order.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>For the lists that queries fill, so that the first queries of a quiet scene need not grow them.</summary>
    public const int FirstCapacity = 64;

    // Metres that a leaf's box reaches beyond its collider on every side.
    private const float Slack = 0.05f;
    private const int None = -1;

    private static readonly Comparison<Collider> ByEnabling = static (a, b) => a.EnabledOrder.CompareTo(b.EnabledOrder);

    // Colliders whose box is not finite, as a scale of infinity gives: they would spoil every box above them.
    private readonly List<Collider> _unbounded = [];
    private readonly List<Collider> _moved = [];
    private Node[] _nodes = new Node[64];
    private int[] _stack = new int[64];
    private int _used;
    private int _freeNode = None;
    private int _root = None;
    private long _enablings;

    public void Add(Collider collider)
    {
        collider.EnabledOrder = ++_enablings;
        collider.IsInTree = true;
        NoteMove(collider);
    }

    public void Remove(Collider collider)
    {
        if (!collider.IsInTree)
        {
            return;
        }

        if (collider.Leaf != None)
        {
            RemoveLeaf(collider.Leaf);
            collider.Leaf = None;
        }

        if (collider.IsMoved)
        {
            _moved.Remove(collider);
        }

        _unbounded.Remove(collider);
        (collider.IsInTree, collider.IsMoved) = (false, false);
    }

    /// <summary>Its box is measured again before the next query.</summary>
    public void NoteMove(Collider collider)
    {
        if (collider.IsInTree && !collider.IsMoved)
        {
            collider.IsMoved = true;
            _moved.Add(collider);
        }
    }

    /// <summary>Those whose box comes within the margin of this one.</summary>
    public void Query(in Bounds bounds, float margin, List<Collider> found) =>
        Walk(new BoxReach(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin)), found);

    /// <summary>Those whose box the ray meets within that distance.</summary>
    public void Query(Ray ray, float maxDistance, List<Collider> found) => Walk(new RayReach(ray, maxDistance), found);

    private static float Area(Vector3 min, Vector3 max)
    {
        var size = max - min;
        return (size.X * size.Y) + (size.Y * size.Z) + (size.Z * size.X);
    }

    private static bool IsFinite(in Bounds bounds) =>
        float.IsFinite(bounds.Center.X + bounds.Center.Y + bounds.Center.Z + bounds.Size.X + bounds.Size.Y + bounds.Size.Z);

    private void Walk<T>(T reach, List<Collider> found)
        where T : struct, IReach
    {
        Refresh();
        found.Clear();
        found.AddRange(_unbounded);
        var count = 0;
        if (_root != None)
        {
            _stack[count++] = _root;
        }

        while (count > 0)
        {
            ref readonly var node = ref _nodes[_stack[--count]];
            if (!reach.Meets(node))
            {
                continue;
            }

            if (node.Collider is { } collider)
            {
                found.Add(collider);
                continue;
            }

            if (count + 2 > _stack.Length)
            {
                Array.Resize(ref _stack, _stack.Length * 2);
            }

            _stack[count++] = node.Left;
            _stack[count++] = node.Right;
        }

        found.Sort(ByEnabling);
    }

    private void Refresh()
    {
        // Reading a box places the collider, which reports no move; the count is read anew all the same.
        for (var i = 0; i < _moved.Count; i++)
        {
            var collider = _moved[i];
            collider.IsMoved = false;
            var bounds = collider.Bounds;
            var isUnbounded = !IsFinite(bounds);
            if (isUnbounded || (collider.Leaf != None && !_nodes[collider.Leaf].Holds(bounds)))
            {
                RemoveLeafOf(collider);
            }

            if (isUnbounded && !_unbounded.Contains(collider))
            {
                _unbounded.Add(collider);
            }
            else if (!isUnbounded)
            {
                _unbounded.Remove(collider);
                if (collider.Leaf == None)
                {
                    collider.Leaf = Insert(collider, bounds);
                }
            }
        }

        _moved.Clear();
    }

    private void RemoveLeafOf(Collider collider)
    {
        if (collider.Leaf != None)
        {
            RemoveLeaf(collider.Leaf);
            collider.Leaf = None;
        }
    }

    private int Allocate()
    {
        if (_freeNode != None)
        {
            var reused = _freeNode;
            _freeNode = _nodes[reused].Parent;
            return reused;
        }

        if (_used == _nodes.Length)
        {
            Array.Resize(ref _nodes, _nodes.Length * 2);
        }

        return _used++;
    }

    private void Free(int index)
    {
        _nodes[index] = new Node { Parent = _freeNode, Left = None, Right = None };
        _freeNode = index;
    }

    private int Insert(Collider collider, in Bounds bounds)
    {
        var leaf = Allocate();
        _nodes[leaf] = new Node
        {
            Min = bounds.Min - new Vector3(Slack),
            Max = bounds.Max + new Vector3(Slack),
            Parent = None,
            Left = None,
            Right = None,
            Collider = collider,
        };

        if (_root == None)
        {
            _root = leaf;
            return leaf;
        }

        var sibling = BestSibling(leaf);
        var oldParent = _nodes[sibling].Parent;
        var parent = Allocate();
        _nodes[parent] = new Node
        {
            Min = Vector3.Min(_nodes[sibling].Min, _nodes[leaf].Min),
            Max = Vector3.Max(_nodes[sibling].Max, _nodes[leaf].Max),
            Parent = oldParent,
            Left = sibling,
            Right = leaf,
            Height = _nodes[sibling].Height + 1,
        };
        (_nodes[sibling].Parent, _nodes[leaf].Parent) = (parent, parent);
        ReplaceChild(oldParent, sibling, parent);
        Refit(parent);
        return leaf;
    }

    /// <summary>Where the new leaf adds the least surface to the tree, counting what it adds to every box above it.</summary>
    private int BestSibling(int leaf)
    {
        var (min, max) = (_nodes[leaf].Min, _nodes[leaf].Max);
        var index = _root;
        while (_nodes[index].Collider is null)
        {
            ref readonly var node = ref _nodes[index];
            var combined = Area(Vector3.Min(node.Min, min), Vector3.Max(node.Max, max));
            var here = 2f * combined;
            var inherited = 2f * (combined - Area(node.Min, node.Max));
            var left = DescentCost(node.Left, min, max) + inherited;
            var right = DescentCost(node.Right, min, max) + inherited;
            if (here < left && here < right)
            {
                break;
            }

            index = left < right ? node.Left : node.Right;
        }

        return index;
    }

    private float DescentCost(int child, Vector3 min, Vector3 max)
    {
        ref readonly var node = ref _nodes[child];
        var combined = Area(Vector3.Min(node.Min, min), Vector3.Max(node.Max, max));
        return node.Collider is null ? combined - Area(node.Min, node.Max) : combined;
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == _root)
        {
            _root = None;
            Free(leaf);
            return;
        }

        var parent = _nodes[leaf].Parent;
        var grandParent = _nodes[parent].Parent;
        var sibling = _nodes[parent].Left == leaf ? _nodes[parent].Right : _nodes[parent].Left;
        _nodes[sibling].Parent = grandParent;
        ReplaceChild(grandParent, parent, sibling);
        Free(parent);
        Free(leaf);
        Refit(grandParent);
    }

    private void ReplaceChild(int parent, int oldChild, int newChild)
    {
        if (parent == None)
        {
            _root = newChild;
        }
        else if (_nodes[parent].Left == oldChild)
        {
            _nodes[parent].Left = newChild;
        }
        else
        {
            _nodes[parent].Right = newChild;
        }
    }

    /// <summary>Mends the boxes and heights from there up to the root, turning where one side has grown too deep.</summary>
    private void Refit(int index)
    {
        while (index != None)
        {
            index = Balance(index);
            ref var node = ref _nodes[index];
            ref readonly var left = ref _nodes[node.Left];
            ref readonly var right = ref _nodes[node.Right];
            node.Height = 1 + Math.Max(left.Height, right.Height);
            (node.Min, node.Max) = (Vector3.Min(left.Min, right.Min), Vector3.Max(left.Max, right.Max));
            index = node.Parent;
        }
    }

    /// <summary>Lifts the deeper child of a node above it; gives the node that now stands in its place.</summary>
    private int Balance(int top)
    {
        ref var a = ref _nodes[top];
        if (a.Collider is not null || a.Height < 2)
        {
            return top;
        }

        var balance = _nodes[a.Right].Height - _nodes[a.Left].Height;
        if (balance > 1)
        {
            return Lift(top, a.Right, liftsRight: true);
        }

        return balance < -1 ? Lift(top, a.Left, liftsRight: false) : top;
    }

    private int Lift(int top, int risen, bool liftsRight)
    {
        ref var a = ref _nodes[top];
        ref var c = ref _nodes[risen];
        var stays = liftsRight ? a.Left : a.Right;
        var (first, second) = (c.Left, c.Right);

        // The risen node takes the old top as one child and keeps its own taller child; the shorter goes down to the old top.
        c.Left = top;
        c.Parent = a.Parent;
        a.Parent = risen;
        ReplaceChild(c.Parent, top, risen);

        var (kept, given) = _nodes[first].Height > _nodes[second].Height ? (first, second) : (second, first);
        c.Right = kept;
        if (liftsRight)
        {
            a.Right = given;
        }
        else
        {
            a.Left = given;
        }

        _nodes[given].Parent = top;
        ref readonly var staying = ref _nodes[stays];
        ref readonly var down = ref _nodes[given];
        ref readonly var up = ref _nodes[kept];
        (a.Min, a.Max) = (Vector3.Min(staying.Min, down.Min), Vector3.Max(staying.Max, down.Max));
        a.Height = 1 + Math.Max(staying.Height, down.Height);
        (c.Min, c.Max) = (Vector3.Min(a.Min, up.Min), Vector3.Max(a.Max, up.Max));
        c.Height = 1 + Math.Max(a.Height, up.Height);
        return risen;
    }

    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Parent;
        public int Left;
        public int Right;
        public int Height;

        /// <summary>Only leaves have one.</summary>
        public Collider? Collider;

        public readonly bool Holds(in Bounds bounds) =>
            Vector3.LessThanOrEqualAll(Min, bounds.Min) && Vector3.LessThanOrEqualAll(bounds.Max, Max);
    }

    private interface IReach
    {
        bool Meets(in Node node);
    }

    private readonly struct BoxReach(Vector3 min, Vector3 max) : IReach
    {
        public bool Meets(in Node node) => Vector3.LessThanOrEqualAll(node.Min, max) && Vector3.LessThanOrEqualAll(min, node.Max);
    }

    private readonly struct RayReach(Ray ray, float maxDistance) : IReach
    {
        public bool Meets(in Node node)
        {
            var (center, extents) = ((node.Min + node.Max) / 2f, (node.Max - node.Min) / 2f);
            return RayTests.Box(ray.Origin - center, ray.Direction, extents, out var entry, out _) && entry <= maxDistance;
        }
    }
}
