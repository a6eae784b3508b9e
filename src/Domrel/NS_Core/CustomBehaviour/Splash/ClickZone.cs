using Qrv.Engine.Input;

/// <summary>Reports a click anywhere on its object.</summary>
public sealed class ClickZone : Component, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent eventData) => Clicked?.Invoke();
}
