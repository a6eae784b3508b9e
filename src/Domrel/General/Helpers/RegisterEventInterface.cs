namespace Qrv.General.Helpers;

/// <summary>A component that subscribes to managers when its scene starts, even if its object is inactive.</summary>
public interface RegisterEventInterface
{
    void RegisterEvents();
}
