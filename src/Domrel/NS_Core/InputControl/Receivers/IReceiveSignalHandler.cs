namespace Qrv.Domrel.Core.InputControl;

/// <summary>Takes named signals from any component.</summary>
public interface IReceiveSignalHandler
{
    /// <summary>A stage's handler drops the signal while its stage is not current, unless the last argument says otherwise.</summary>
    void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false);
}
