/*
 * Gives each notification its own bit, so that a receiver can ask for several: 1 | 8 = 9 asks for
 * the beginning and end of a drag.
 */
namespace Qrv.Domrel.Core.InputControl;

public abstract partial class BaseActionObject
{
    [Flags]
    public enum BasicEvents
    {
        IBeginDragHandler = 1,
        IDragHandler = 2,
        IPointerUpHandleActionObject = 4,
        IEndDragHandler = 8,
        IInitializePotentialDragHandler = 16,
        IStartMovingHandler = 32,
        IMovingHandlerAction = 64,
        IEndMovingHandlerAction = 128,
        IHitLimitAction = 256,
        IHitCollisionAction = 512,
    }
}
