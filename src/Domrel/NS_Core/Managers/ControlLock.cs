namespace Qrv.Domrel.Core.Managers;

/// <summary>
/// One lock on control flags. It is released at most once, and only on the manager it was taken from: the next scene's
/// manager knows nothing of it. Keep it in a variable or a field that is not read-only.
/// </summary>
public struct ControlLock
{
    private LogicControllerManager? _manager;
    private GameControlingFlagsEnum _flags;

    public readonly bool IsHeld => _manager.IsAlive();

    /// <summary>Holds nothing when the mask is empty or the scene has no control manager.</summary>
    public static ControlLock Take(GameControlingFlagsEnum flags)
    {
        var manager = flags == 0 ? null : LogicControllerManager.Instance(suppressError: true);
        manager?.lockControl(flags);
        return new ControlLock { _manager = manager, _flags = flags };
    }

    public void Release()
    {
        var manager = _manager.IfAlive();
        _manager = null;
        manager?.unlockControl(_flags);
    }
}
