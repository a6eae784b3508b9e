namespace Qrv.Engine.Rendering;

/// <summary>A directional light that shines along its Z axis. Shaders get the brightest one.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Light : Component
{
    /// <summary>Of the light.</summary>
    public Color Color = Color.White;
    /// <summary>Multiplies the colour.</summary>
    public float Intensity = 1f;

    /// <summary>For whoever bakes the lightmaps: no shadows are cast at run time.</summary>
    public bool HasSoftShadows;

    protected override void OnEnable() => RenderSystem.Current.Lights.Add(this);
    protected override void OnDisable() => RenderSystem.Current.Lights.Remove(this);
}
