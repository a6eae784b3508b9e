namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Where a graph's video is shown.</summary>
public enum DomrelVideoRenderMode { CameraFarPlane, CameraNearPlane, MeshMaterialOverride, UIMaterialOverride }
