namespace Qrv.Engine.Input;

/// <summary>Told when the object loses the selection.</summary>
public interface IDeselectHandler
{
    void OnDeselect(RoutedEvent eventData);
}
