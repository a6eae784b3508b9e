namespace Qrv.Engine.Rendering;

/// <summary>The baked light of a scene. Any of it can be swapped at run time.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class SceneLighting : Component, IContentCheck
{
    /// <summary>By <see cref="Renderer.LightmapIndex"/>.</summary>
    public List<Texture2D?> Lightmaps = [];

    /// <summary>For what has no lightmap.</summary>
    public LightProbes? Probes;

    /// <summary>Stands in for the probes.</summary>
    public Color Ambient = Color.Gray;

    /// <summary>The one that was enabled last.</summary>
    public static SceneLighting? Current => RenderSystem.Current.Lightings is [.., var last] ? last : null;

    // Light below none takes colour away from every surface that it reaches; one without end turns them white.
    void IContentCheck.Check(ContentReport report)
    {
        if (!(Ambient.R >= 0f && Ambient.G >= 0f && Ambient.B >= 0f) || !float.IsFinite(Ambient.R + Ambient.G + Ambient.B))
        {
            report.Fail($"an ambient light of {Ambient} is no light: each channel is 0 or more, and finite");
        }
    }

    protected override void OnEnable() => RenderSystem.Current.Lightings.Add(this);
    protected override void OnDisable() => RenderSystem.Current.Lightings.Remove(this);
}
