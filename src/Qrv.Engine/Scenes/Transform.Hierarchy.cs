namespace Qrv.Engine.Scenes;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>On per-frame paths use <see cref="ChildCount"/> and <see cref="GetChild"/>: enumerating this allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>Its place among its parent's children, or its scene's roots. A write is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && value != SiblingIndex && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                // The pose before the step was one in the old parent's space.
                _movedInStep = -1;
                SceneObject.NotifyBranch(Hook.ParentChanged);
            }
        }
    }

    private List<Transform>? Siblings => Parent is not null ? Parent._children : SceneObject.Scene?.RootTransforms;

    public Transform GetChild(int index) => _children[index];

    /// <summary>A child by name, or a descendant by a path such as "Safe/Dial". Inactive ones are found too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Also true for the transform itself.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>It becomes the parent's last child; with no parent, a root of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            EngineLog.Error($"It cannot become a child of \"{parent.SceneObject.Path}\", which lies within it.", this);
            return;
        }

        Relink(parent, parent is null ? SceneObject.Scene : parent.SceneObject.Scene, keepWorldPose);
    }

    internal void Relink(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        SceneObject.EnterScene(scene);
        Siblings?.Add(this);
        Invalidate();
        OnRelinked();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            KeepWorldScale(scale);
            SetPose(position, rotation);
        }

        // The pose before the step was one in the old parent's space.
        _movedInStep = -1;
        SceneObject.NotifyBranch(Hook.ParentChanged);
        SceneObject.RefreshActivity();
    }

    internal void Unlink() => Siblings?.Remove(this);

    /// <summary>It has a new parent. Unlike the hooks, this also comes in templates and while loading.</summary>
    protected virtual void OnRelinked()
    {
    }

    private void KeepWorldScale(Vector3 scale)
    {
        var current = WorldScale;
        if (!current.IsNear(scale) && current.X * current.Y * current.Z != 0f)
        {
            LocalScale *= scale / current;
        }
    }
}
