/*
 * Joins a prefix to four endings once, so that repeated writes need no string work: "_PointLight1"
 * gives "_PointLight1Position" and so on. A default value skips the constructor and has no ids
 * set.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The four shader properties of one point light.</summary>
internal readonly struct PointLightIds(string prefix)
{
    private readonly ShaderId _position = prefix + "Position";
    private readonly ShaderId _color = prefix + "Color";
    private readonly ShaderId _intensity = prefix + "Intensity";
    private readonly ShaderId _radius = prefix + "Radius";

    public void Write(Material material, Vector3 position, Color color, float intensity, float radius)
    {
        material.SetVector(_position, position);
        material.SetColor(_color, color);
        material.SetFloat(_intensity, intensity);
        material.SetFloat(_radius, radius);
    }
}
