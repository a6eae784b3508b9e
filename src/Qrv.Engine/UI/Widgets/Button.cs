using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>A widget that is clicked or submitted.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>Raised when it is clicked, tapped or submitted.</summary>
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
