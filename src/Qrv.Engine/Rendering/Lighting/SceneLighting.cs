namespace Qrv.Engine.Rendering;

/// <summary>The baked light of a scene. Any of it can be swapped at run time.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class SceneLighting : Component
{
    /// <summary>By <see cref="Renderer.LightmapIndex"/>.</summary>
    public List<Texture2D?> Lightmaps = [];

    /// <summary>For what has no lightmap.</summary>
    public LightProbes? Probes;

    /// <summary>Stands in for the probes.</summary>
    public Color Ambient = Color.Gray;

    /// <summary>The one that was enabled last.</summary>
    public static SceneLighting? Current => RenderSystem.Current.Lightings is [.., var last] ? last : null;

    protected override void OnEnable() => RenderSystem.Current.Lightings.Add(this);
    protected override void OnDisable() => RenderSystem.Current.Lightings.Remove(this);
}
