namespace Qrv.Domrel.Core.InputControl;

/// <summary>Keeps one transform at a fixed offset from another, whatever the phase.</summary>
public sealed class KeepOffsetServeObserver : BaseServeObserver
{
    public Transform? baseForOffset;
    public Transform? offsetReceiver;
    public Vector3 offset;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        if (baseForOffset.IsAlive())
        {
            offsetReceiver.IfAlive()?.Position = baseForOffset.Position + offset;
        }
    }
}
