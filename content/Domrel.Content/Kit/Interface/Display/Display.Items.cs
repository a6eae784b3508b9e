/*
 * Builds the parts of the display that deal with items: the column of inventory slots, the caption
 * naming the item on show, and the panel for an item just picked up. AddSlots makes a fixed set of
 * drawers that share one director, and each drawer's index ties its slot to its place in the
 * order. AddItemName needs the back controller that AddPauseButton returns, so the pause button
 * has to be built first. The texts and pictures start empty and are handed to the panel
 * controllers.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Content.Kit;

public static partial class Display
{
    /// <summary>The player must never hold more items. The slots are named "Slot 1" and so on.</summary>
    public const int SlotCount = 6;

    private const float SlotSize = 124f;
    /// <summary>
    /// From the middle of one slot to the next: 124 for the slot and 18 of gap.
    /// </summary>
    private const float SlotPitch = 142f;

    private static void AddSlots(SceneObject controls)
    {
        // An area of no size in the screen's corner, so the drawers are placed by their distance
        // from it.
        var panel = new Panel(controls.Area("Inventory", Anchor.TopLeft, 0f, 0f, 0f, 0f), from: new Vector2(-SlotPitch, 0f));
        panel.RunBy(new UIPanel_InventoryController());
        var director = panel.Body.Add(new NinControllableDirector { SpecialCaseInventoryControllable = true });
        // Drawer middles run from y = -85.2 for i = 0 down to -795.2 for i = 5. Shut, a drawer is
        // 170 further left: its middle is at 82 - 170 = -88 and its right side at -26, past the
        // screen's edge.
        for (var i = 0; i < SlotCount; i++)
        {
            // An empty drawer is off the screen, where it takes no hits.
            var drawer = panel.Body.Area($"Drawer {i + 1}", SlotSize, x: 82f, y: -(i + 0.6f) * SlotPitch);
            // Holds all that is drawn, and is the slot's offset root. The hit area lies beside it
            // in the drawer, so moving this part leaves the place to click where it was.
            var lean = drawer.Cover("Lean");
            lean.Area("Runner", Anchor.Left, -30f, 0f, 100f, 44f).Framed(Frames.Plaque);
            var highlight = lean.Cover("Highlight", -44f).Shows(Frames.Halo, Color.Clear);
            lean.Framed(Frames.Plaque);
            var stain = lean.Cover("Stain", 4f).Shows(Frames.Halo, Palette.Glow.At(0.2f));
            var picture = lean.Cover("Picture", 8f).Shows(null, Color.Clear);
            var sign = lean.Area("Sign", Anchor.BottomRight, -8f, 8f, 46f, 46f);
            sign.Shows(Frames.Medallion);

            var area = drawer.Cover($"Slot {i + 1}");
            area.TakesHits();
            var slot = area.Add(new UIInventorySlot
            {
                inventorySlotIndex = i,
                slotVysuvac = drawer.Appears(from: new Vector2(-170f, 0f), seconds: 0.3f),
                slotOffsetRoot = lean.RectTransform(),
                slotBckStain = stain.RectTransform,
                slotImage = picture,
                completionActionSign = sign,
                completionActionSignImage = sign.Cover("Icon", 9f).Shows(Icons.Plus),
                completionSpriteItem = Icons.Plus,
                completionSpritePlayer = Icons.Lens,
                Navigation = { IsAutomatic = false },
            });
            // Carries the same index as the slot, so moving by controller follows the order on
            // screen; automatic navigation is switched off above. Both highlight images start
            // clear and are tinted between the two colours.
            area.Add(new NinControllableInventorySlot
            {
                order = i,
                inventorySlot = slot,
                ninControllableDirector = director,
                Highlighter = area.Add(new NinControllableHighlighterUIImageList
                {
                    UIImages = [highlight, lean.Cover("Sheen", 4f).Shows(Frames.Halo, Color.Clear)],
                    NoHighlightColor = Palette.Glow.At(0f),
                    FullHighlightColor = Palette.Glow.At(0.45f),
                }),
            });
            // Guard takes the Image on the slot's own object, so the slot must sit on the object
            // that takes the hits.
            Guard(slot, GameControlingFlagsEnum.UseInventory);
        }
    }

    /// <summary>
    /// The back controller is shared with the pause button, so both buttons end in the same
    /// OnBackBtnClicked and it must tell the two cases apart.
    /// </summary>
    private static void AddItemName(SceneObject controls, UIPanel_BackBtnController back)
    {
        var panel = new Panel(controls.Cover("Item name"));
        var name = panel.Body.Area("Caption", Anchor.Bottom, 0f, 76f, 760f, 64f);
        name.Area("Rule", Anchor.Bottom, 0f, -12f, 360f, 32f).Shows(Frames.Rule);
        panel.RunBy(new UIPanel_ItemNameController { itemNameText = name.Cover("Text").Says(null, 44f) });

        // It lies on the pause button, which leads back too while an item is shown.
        panel.Body.Area("Put away", Anchor.TopRight, -CornerInset, -CornerInset, SmallButton, SmallButton)
            .RoundButton(Icons.Back, back, nameof(back.OnBackBtnClicked));
    }

    private static void AddPickedItem(SceneObject words)
    {
        // Built on the canvas for words, which takes no hits, so the panel itself never catches
        // the click that sends it away.
        var panel = new Panel(words.Area("Picked item", Anchor.Middle, 0f, 20f, 480f, 500f), from: new Vector2(0f, -24f));
        panel.Body.Framed(Frames.Plate);
        panel.Body.Area("Light", 380f, y: -30f).Shows(Frames.Halo, Palette.Glow.At(0.25f));
        panel.RunBy(new UIPanel_PickedItemController
        {
            headerText = panel.Body.Headed(null, 400f, size: 38f),
            itemImage = panel.Body.Area("Picture", 256f, y: -10f).Shows(null),
            itemNameText = panel.Body.Area("Name", Anchor.Bottom, 0f, 78f, 410f, 62f).Says(null, 40f),
            itemFoundLocalKey = Texts.Of("Found", "Nalezeno"),
            itemCompletedLocalKey = Texts.Of("Completed", "Dokončeno"),
        });

        // The panel waits for a click anywhere, and says so.
        var prompt = panel.Body.Area("Prompt", Anchor.Bottom, 0f, 34f, 410f, 34f);
        prompt.Says(Texts.Of("Click to go on", "Kliknutím pokračujte"), 24f, Palette.Faded);
        // Adds steps to the panel's opening and closing sequences, so it needs the finished panel.
        PromptsOnceClicksCount(panel, prompt);
    }
}
