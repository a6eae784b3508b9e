using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Turns the drags that hit nothing nearer into looking around.</summary>
public class CameraDragHandler : Component, IDragHandler, IEndDragHandler, IInitializePotentialDragHandler
{
    // A second finger makes the drag a pinch, which must not fling the view when it ends.
    private bool wasInteruped;

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (eventData.Button == MouseButton.Left && Touchscreen.Touches.Count > 1)
        {
            wasInteruped = true;
        }
        else
        {
            ViewFor(eventData)?.UpdateCameraDelta(eventData.Delta);
        }
    }

    public virtual void OnEndDrag(PointerEvent eventData) => ViewFor(eventData)?.EndCameraLookAround(withNoInertia: wasInteruped);

    public virtual void OnInitializePotentialDrag(PointerEvent eventData)
    {
        if (ViewFor(eventData) is { } view)
        {
            view.StartCameraLookAround();
            wasInteruped = false;
        }
    }

    private static CameraManager? ViewFor(PointerEvent eventData) => eventData.Button == MouseButton.Left ? CameraManager.Instance() : null;
}
