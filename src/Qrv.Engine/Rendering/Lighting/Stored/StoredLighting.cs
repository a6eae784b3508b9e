namespace Qrv.Engine.Rendering;

/// <summary>One baked state of a scene's light, to be swapped in at run time. All states of a scene share one lightmap layout.</summary>
public sealed class StoredLighting : Asset
{
    /// <summary>The lightmaps, by their index.</summary>
    public List<Texture2D?> Lightmaps = [];
    /// <summary>The light probes that go with the lightmaps.</summary>
    public LightProbes? Probes;

    /// <summary>By <see cref="BakedRenderer.Id"/>, the index of that renderer's lightmap.</summary>
    public List<int> LightmapIndices = [];

    /// <summary>What each <see cref="BlendableValue"/> of the scene is in this state.</summary>
    public float Value;

    public void LoadLightmaps() => SceneLighting.Current?.Lightmaps = [.. Lightmaps];

    public void LoadProbes() => SceneLighting.Current?.Probes = Probes;

    /// <summary>None for a renderer that this state does not know.</summary>
    public Texture2D? LightmapOf(BakedRenderer renderer) =>
        renderer.Id >= 0 && renderer.Id < LightmapIndices.Count ? Lightmaps.ElementAtOrDefault(LightmapIndices[renderer.Id]) : null;
}
