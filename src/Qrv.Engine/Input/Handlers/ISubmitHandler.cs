namespace Qrv.Engine.Input;

/// <summary>Takes the confirming key or button while selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit(RoutedEvent eventData);
}
