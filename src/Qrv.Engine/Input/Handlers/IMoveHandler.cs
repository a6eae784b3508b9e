namespace Qrv.Engine.Input;

/// <summary>Takes the arrow keys and the D-pad while selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveEvent eventData);
}
