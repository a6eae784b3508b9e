namespace Qrv.Engine.Rendering;

/// <summary>For a component, enabled or not, on a renderer's object. The calls come in strict pairs.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();
    void OnBecameInvisible();
}
