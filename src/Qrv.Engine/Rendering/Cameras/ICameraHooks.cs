namespace Qrv.Engine.Rendering;

/// <summary>For an enabled component on a camera's object: called around each of its drawings, also with no device.</summary>
public interface ICameraHooks
{
    /// <summary>May give the camera another target.</summary>
    void OnBeforeRender();

    /// <summary>Before the image steps, whose result goes to the target that the camera has after this.</summary>
    void OnAfterRender();
}
