namespace Qrv.Domrel.Content.Kit;

/// <summary>One rift, as it is seen from either time.</summary>
public sealed record PortalPair(SceneObject Present, SceneObject Past);
