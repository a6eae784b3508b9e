namespace Qrv.Engine.Input;

/// <summary>Told when the object becomes the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect(RoutedEvent eventData);
}
