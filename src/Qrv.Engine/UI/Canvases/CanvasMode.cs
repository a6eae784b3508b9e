namespace Qrv.Engine.UI;

/// <summary>Where a canvas is.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen, after every camera. World space is screen pixels there.</summary>
    Overlay,

    /// <summary>In the scene, drawn by the cameras that see its layer.</summary>
    World,
}
