namespace Qrv.Engine.Rendering;

/// <summary>For an enabled component on a camera's object: turns what the camera drew into the finished picture.</summary>
public interface IImageStep
{
    /// <summary>Must fill the destination, which is the screen for none; see <see cref="Graphics.Blit"/>.</summary>
    void OnImageStep(RenderTexture source, RenderTexture? destination);
}
