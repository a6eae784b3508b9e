namespace Qrv.Engine.Rendering;

/// <summary>A directional light that shines along its Z axis. Shaders get the brightest one.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Light : Component, IContentCheck
{
    /// <summary>Of the light.</summary>
    public Color Color = Color.White;
    /// <summary>Multiplies the colour; 0 or more.</summary>
    public float Intensity = 1f;

    /// <summary>For whoever bakes the lightmaps: no shadows are cast at run time.</summary>
    public bool HasSoftShadows;

    public void Check(ContentReport report)
    {
        if (!(Intensity >= 0f))
        {
            report.Fail(NoLight);
        }
        else if (!float.IsFinite(Intensity))
        {
            report.Fail($"a light's intensity of {Intensity} is no amount of light: it would wash everything it reaches out to white");
        }
    }

    protected override void OnEnable()
    {
        // Such a light is never the brightest, so it is as if it were not there; but it was meant to be.
        if (!(Intensity >= 0f))
        {
            EngineLog.Warning($"{ContentWalk.RunningPlaceOf(this)}: {NoLight}");
        }

        RenderSystem.Current.Lights.Add(this);
    }

    private string NoLight => $"a light's intensity of {Intensity} is below 0, and gives no light";
    protected override void OnDisable() => RenderSystem.Current.Lights.Remove(this);
}
