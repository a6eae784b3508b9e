namespace Qrv.Domrel.Core.Cameras;

/// <summary>The part of a stage's look that can be blended.</summary>
public readonly record struct PostProcessValues(
    float DofSpread,
    float DofStrength,
    float BloomStrength,
    float CcStrength,
    float FogStrength,
    float FogMinDistance,
    float FogMaxDistance,
    Color FogColor);
