namespace Qrv.Domrel.Content.Kit;

/// <summary>When a room is seen: dusty, cold and blue, or lamplit and running.</summary>
public enum Era
{
    Present,
    Past,
}
