namespace Qrv.Domrel.Core.UI;

/// <summary>Reports a slider's change once per drag, at its end, and only if the value did change.</summary>
public sealed class SliderDraggingChangedValue : Component
{
    public FloatEvent onDraggingChangedValue = new();
    public bool valueInitialised;
    public float value;

    public void OnBeginDrag(float startDragValue)
    {
        value = startDragValue;
        valueInitialised = true;
    }

    public void OnEndDrag(float endDragValue)
    {
        if (valueInitialised && endDragValue != value)
        {
            onDraggingChangedValue.Invoke(endDragValue);
        }
    }
}
