namespace Qrv.Engine.Input;

/// <summary>Takes the cancelling key or button while selected.</summary>
public interface ICancelHandler
{
    void OnCancel(RoutedEvent eventData);
}
