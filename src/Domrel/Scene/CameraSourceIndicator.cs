/// <summary>Tells an authoring tool that a camera looks from this point.</summary>
public sealed class CameraSourceIndicator : Component;
