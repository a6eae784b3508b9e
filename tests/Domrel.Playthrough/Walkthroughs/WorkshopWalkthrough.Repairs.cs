using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    /// <summary>
    /// Setting the watch takes its slot picture again; the case takes both the watch and the oil can, and says which it got.
    /// </summary>
    private void WorkRepairs()
    {
        Player.GoTo("Repairs");
        Player.Click("Pocket watch");
        Player.Dismiss();
        Player.Click("Oil can");
        Player.Dismiss();
        Expect(() => Game.IsSet("watchTaken") && Game.IsSet("canTaken"));

        var bag = InventoryManager.Instance() ?? throw new InvalidOperationException("There is no inventory.");
        var watch = Enumerable.Range(0, bag.CurrentItemsCount).Select(bag.GetInventoryObjectyInSlot).FirstOrDefault(item => item?.Name == "PocketWatch")
            ?? throw new InvalidOperationException("The watch is not in the bag.");
        Expect(() => watch.InventorySlotTextureOverride is null, seconds: 0, "the watch has its drawn picture before it is set");
        Player.Inspect("PocketWatch");
        Player.Turn("Setting wheel", 100f);

        // With nothing to draw with, the watch keeps its drawn picture.
        var canDraw = Graphics.DeviceInfo is not null;
        Expect(() => SceneManager.FindComponent<DynamicInvPictureShotter>()?.ScriptSupported == canDraw
            && (watch.InventorySlotTextureOverride is not null) == canDraw, what: "the watch's picture is taken again once its wheel clicks in");
        Game.Shot("Repairs watch set");
        Player.PutItemAway();

        Player.Use("OilCan", on: "Case well");
        Expect(() => Game.IsSet("canCased") && !Game.IsSet("watchCased"), what: "the case takes the can, and lights its lamp");
        Player.Use("PocketWatch", on: "Case well");
        Expect(() => Game.IsSet("watchCased"), what: "the case takes the watch as well");
        Game.Rest();
        Game.Shot("Repairs worked");
        Player.GoBack();
    }
}
