using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>The base of whatever answers to a double click or a double tap.</summary>
public abstract class DoubleClickHandler : Component, IPointerClickHandler, IPointerDownHandler
{
    public const float MAX_WAIT_TIME_FOR_DOUBLECLICK = 0.3f;

    // Runs from a first tap until it is too late for a second.
    private Routine? couritine;
    private float doubleTapTimer;
    private int tapCount;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        // The right button and a second finger back out or pinch: taken for taps, they would lead straight in again.
        if (eventData.Button != MouseButton.Left || eventData.PointerId > 0)
        {
            return;
        }

        // The end of a drag is no tap: neither the second of a double click, nor a first that a click just after would complete.
        // Taken for one, a click and then a look round a way would lead in, and the look would be lost.
        if (eventData.Dragging)
        {
            StopRoutine(couritine);
            (tapCount, doubleTapTimer) = (0, 0f);
            return;
        }

        // The engine counts presses, drags among them, so its count only completes a series that began with a tap here.
        var isSecond = tapCount > 0
            && (couritine is { IsRunning: true } || (eventData.ClickCount > 1 && eventData.PointerId == GlobalInputManager.leftClickPointerID));
        StopRoutine(couritine);
        (tapCount, doubleTapTimer) = (isSecond ? 0 : 1, 0f);
        if (isSecond)
        {
            ServeDoubleClick(eventData);
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            couritine = StartRoutine(AwaitSecondTap(new PointerEvent
            {
                PointerId = eventData.PointerId,
                Button = eventData.Button,
                Position = eventData.Position,
                PressPosition = eventData.Position,
            }));
        }
    }

    /// <summary>Taking the press is what brings the click to this object.</summary>
    public virtual void OnPointerDown(PointerEvent eventData)
    {
    }

    public abstract void ServeDoubleClick(PointerEvent eventData);

    /// <summary>
    /// A click that no second one followed in time. Where only a double click acts, as on a way, the lone one is shown as refused
    /// where it landed, so that it does not pass unanswered.
    /// </summary>
    protected virtual void ServeLoneClick(PointerEvent eventData) => EventSystem.Current?.ReportUnansweredClick(eventData);

    private IEnumerator<Wait> AwaitSecondTap(PointerEvent first)
    {
        for (; doubleTapTimer <= MAX_WAIT_TIME_FOR_DOUBLECLICK; doubleTapTimer += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        (tapCount, doubleTapTimer) = (0, 0f);
        if (Enabled)
        {
            ServeLoneClick(first);
        }
    }
}
