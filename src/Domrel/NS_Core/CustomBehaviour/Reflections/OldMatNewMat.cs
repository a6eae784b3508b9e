/*
 * Copies a material and writes a probe's box, position, texture and intensity into the copy,
 * leaving the source as it was. Without a probe, the copy gets zeros and the default black
 * texture, which replace whatever reflection values came over from the source.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A material, and the copy of it that carries one probe.</summary>
internal sealed class OldMatNewMat
{
    public readonly Material oldMat;
    public readonly Material newMat;

    public OldMatNewMat(Material material, ReflectionProbe? probe)
    {
        (oldMat, newMat) = (material, new Material(material) { Name = material.Name + "_A" });
        newMat.SetVector("_ReflBoxMin", probe?.Bounds.Min ?? default);
        newMat.SetVector("_ReflBoxMax", probe?.Bounds.Max ?? default);
        // W is the switch for box projection: 1 is on, 0 is off.
        newMat.SetVector("_ReflPosition", probe is null ? default : new Vector4(probe.Transform.Position, probe.BoxProjection ? 1f : 0f));
        newMat.SetTexture("_ReflMap", probe is null ? Runtime.Current.Assets.Load<Texture>(GeneralPaths.Resources_DefaultBlackReflection) : probe.Texture);
        newMat.SetFloat("_ReflIntensity", probe?.Intensity ?? 0f);
    }
}
