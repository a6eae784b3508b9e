using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A belt of boxes: one that is low enough gives its item, one too high only a remark. It is never finished.</summary>
public sealed class StorageBeltMiniGame : WorkedMiniGame, IInitializePotentialDragHandlerActionObject, IPointerUpHandleActionObject
{
    public List<Box> boxes = [];
    public float minimumHeightToTakeItem = 1f;

    public override bool IsMiniGameFinished() => false;

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) => SetUsable(false);

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current) => SetUsable(true);

    protected override void SetUsable(bool usable)
    {
        foreach (var each in boxes.Where(each => !usable || !ValueNode.IsSet(each.value)))
        {
            var isHigh = each.box.IfAlive()?.LocalPosition.Z >= minimumHeightToTakeItem;
            each.qrt.IfAlive()?.Enabled = usable && isHigh;
            each.item.IfAlive()?.Enabled = usable && !isHigh;
        }
    }

    /// <summary>A box, whose local Z is its height. The value says that its item has been taken.</summary>
    public sealed class Box
    {
        public Collider? qrt;
        public Collider? item;
        public Transform? box;
        public ValueNode? value;
    }
}
