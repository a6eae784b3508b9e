/*
 * Mirrors one position of the inventory: its picture, its completion sign and the drawer that
 * slides out while an item is there. UpdateSlot reads the state afresh from InventoryManager on
 * enabling, at the start and on each InventoryChanged, so no copy of the item is kept here. The
 * pointer half of the class uses OpenItem for taps and SetOffset for the lean while dragging, and
 * starts StopSlotInUseRoutine after the release.
 */
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows one held item. A tap looks at it; a drag carries it into the scene.</summary>
public sealed partial class UIInventorySlot : UIBaseElement, RegisterEventInterface
{
    /// <summary>The drawer, which is out while the slot holds an item.</summary>
    public UIDecorativeElement? slotVysuvac;

    public RectTransform? slotBckStain;
    public int inventorySlotIndex;
    public Image? slotImage;
    public SceneObject? completionActionSign;
    public Image? completionActionSignImage;
    public Sprite? completionSpriteItem;
    public Sprite? completionSpritePlayer;

    /// <summary>Leans after the item while that is carried.</summary>
    public RectTransform? slotOffsetRoot;

    /// <summary>
    /// The shift at a phase of 1. With 20, a phase of 0.5 moves the slot by 10.
    /// </summary>
    public float maxOffSetWhenUsingItem = 20f;
    public float endUseAnimatedTime = 0.25f;
    public Curve RestoreOffsetCurve = Curve.Linear();

    private readonly Subscriptions _subscriptions = new();
    private float currentSlotOffsetPhase;

    private static InventoryManager? Items => InventoryManager.Instance(suppressError: true);

    /// <summary>
    /// With three items, indexes 0 to 2 hold one. Without a manager the count is null, the
    /// comparison fails and the slot is empty.
    /// </summary>
    private bool HoldsItem => inventorySlotIndex >= 0 && inventorySlotIndex < Items?.CurrentItemsCount;

    public void RegisterEvents()
    {
        _subscriptions.Add<InventoryManager>(items => items.InventoryChanged += UpdateSlot, items => items.InventoryChanged -= UpdateSlot);
        slotBckStain.TurnByRandomQuarters();
    }

    public void UpdateSlot()
    {
        // Null stands for an empty slot from here on, so each line below clears its part without a
        // check of its own.
        var items = HoldsItem ? Items : null;
        slotImage?.Sprite = items?.GetItemSprite(inventorySlotIndex);
        slotImage?.Color = items is null ? Color.Clear : Color.White;
        slotImage?.Enabled = items is not null;
        SetCompletionActionSign(items?.GetItemCompletionAction(inventorySlotIndex) ?? InventoryObject.CompletionActionList.None);
        if (items is null)
        {
            slotVysuvac?.CloseUIElement();
        }
        else
        {
            slotVysuvac?.OpenUIElement();
            // A changed item starts upright, without the lean left by the last drag.
            SetOffset(0f);
        }
    }

    public void SetCompletionActionSign(InventoryObject.CompletionActionList completionAction)
    {
        completionActionSign?.SetActive(completionAction != InventoryObject.CompletionActionList.None);
        // Anything but Item picks the player's sprite, None too, but then the sign itself is
        // switched off.
        completionActionSignImage?.Sprite =
            completionAction == InventoryObject.CompletionActionList.Item ? completionSpriteItem : completionSpritePlayer;
    }

    public void OpenItemInSlot() => OpenItem();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateSlot();
    }

    /// <summary>
    /// Reads once more, as the inventory manager may not have been there when the slot was enabled.
    /// </summary>
    protected override void OnStart() => UpdateSlot();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Subscriptions last until the slot is destroyed, so a disabled slot still follows
        // changes.
        _subscriptions.End();
    }

    private void OpenItem()
    {
        // The check on HoldsItem matters because a press on an empty slot can also end as a tap.
        if (!PauseManager.IsPaused && HoldsItem)
        {
            Items?.ShowItemInSlot(inventorySlotIndex);
        }
    }

    private void SetOffset(float phase)
    {
        // The phase is kept so that the way back can begin from where the drag left the slot.
        currentSlotOffsetPhase = phase;
        slotOffsetRoot?.AnchoredPosition = new Vector2(phase * maxOffSetWhenUsingItem, 0f);
    }

    /// <summary>
    /// Leads the lean back to 0 over endUseAnimatedTime. At t = 1 the phase is set to exactly 0, so
    /// the slot ends upright even if the curve does not finish at 1.
    /// </summary>
    private IEnumerator<Wait> StopSlotInUseRoutine() => InterfaceMotion.Over(
        endUseAnimatedTime, t => SetOffset(t < 1f ? Scalar.LerpClamped(currentSlotOffsetPhase, 0f, RestoreOffsetCurve.Evaluate(t)) : 0f));
}
