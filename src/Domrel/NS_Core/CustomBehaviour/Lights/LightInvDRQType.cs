namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Which of the item view's three lights a <see cref="LightForInventoryCore"/> is.</summary>
public enum LightInvDRQType
{
    PointLight1,
    PointLight2,
    PointLight3,
}
