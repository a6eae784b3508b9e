namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Which of the scene shader's lights a <see cref="LightForCore"/> is.</summary>
public enum LightDRQType
{
    PointLight,
    OutsideLightPointLight,
    OutsideLightDirectionLight,
}
