namespace Qrv.Engine.Video;

/// <summary>Where a video's picture goes.</summary>
public enum VideoTarget { FarPlane, NearPlane, Texture }
