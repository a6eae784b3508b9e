namespace Qrv.Engine.Rendering;

/// <summary>Shows one of several sets of renderers by how large the object appears, and none below the last level.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class LodGroup : Component
{
    /// <summary>The finest first.</summary>
    public List<LodLevel> Levels = [];

    /// <summary>The object's extent, in its own units.</summary>
    public float Size = 1f;

    internal void Choose(Camera camera)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var viewHeight = Vector3.Distance(Transform.Position, camera.Transform.Position) * camera.Slopes.Y * 2f;
        var size = Size * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        LodLevel? chosen = null;
        foreach (var level in Levels)
        {
            Hide(level, true);
            chosen ??= size >= level.ScreenHeight * viewHeight ? level : null;
        }

        // Last, as a renderer may be in several levels.
        if (chosen is not null)
        {
            Hide(chosen, false);
        }
    }

    protected override void OnEnable() => RenderSystem.Current.LodGroups.Add(this);

    protected override void OnDisable()
    {
        RenderSystem.Current.LodGroups.Remove(this);
        Levels.ForEach(static level => Hide(level, false));
    }

    private static void Hide(LodLevel level, bool hidden)
    {
        foreach (var renderer in level.Renderers)
        {
            renderer?.IsOtherLevel = hidden;
        }
    }
}
