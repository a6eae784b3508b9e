namespace Qrv.Engine.Rendering;

/// <summary>Baked light for things that move or have no lightmap.</summary>
public sealed class LightProbes : Asset
{
    /// <summary>Light measured at points of the scene, for what moves.</summary>
    public LightProbe[] Probes = [];

    /// <summary>A blend in which the nearest probes outweigh the rest by far, and which never jumps as the place moves.</summary>
    public AmbientLight At(Vector3 place)
    {
        var (sum, total) = (default(AmbientLight), 0f);
        foreach (ref readonly var probe in Probes.AsSpan())
        {
            var squared = Vector3.DistanceSquared(probe.Position, place) + 0.01f;
            var weight = 1f / (squared * squared * squared);
            sum += probe.Light * weight;
            total += weight;
        }

        return total > 0f ? sum * (1f / total) : default;
    }
}
