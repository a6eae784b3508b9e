using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>A widget that is clicked or submitted.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public ContentEvent Clicked = new();

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Accepts(eventData))
        {
            Clicked.Invoke();
        }
    }

    public void OnSubmit(RoutedEvent eventData)
    {
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}
