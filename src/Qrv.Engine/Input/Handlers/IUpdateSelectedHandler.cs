namespace Qrv.Engine.Input;

/// <summary>Told in every frame while selected; marking the event as used keeps the keys from navigating.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(RoutedEvent eventData);
}
