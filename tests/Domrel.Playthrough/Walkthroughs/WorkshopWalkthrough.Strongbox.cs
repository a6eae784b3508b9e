using Qrv.Domrel.Core.Inventory;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    /// <summary>The keyhole is nothing until the key is taken; then it takes it, opens the box, and is a keyhole no more.</summary>
    private void WorkStrongbox()
    {
        Player.GoTo("Strongbox");
        var keyhole = Find("Keyhole");
        Expect(() => keyhole.GetComponent<InventoryItemPlace>() is null, seconds: 0);
        Player.Click("Key on hook");
        Player.Dismiss();
        ExpectLit("keyInFirstSlot");
        ExpectLit("keyholeReady");
        Expect(() => keyhole.GetComponent<InventoryItemPlace>() is { ItemToPlace: not null }, seconds: 0);
        Game.Shot("Strongbox key in hand");

        var lid = Find("Lid");
        Player.Use("StrongboxKey", on: "Keyhole");
        ExpectLit("strongboxOpen");
        Expect(() => Quaternion.Angle(lid.LocalRotation, Quaternion.Identity) > 90f);
        Expect(() => keyhole.GetComponent<InventoryItemPlace>() is null);
        Game.Shot("Strongbox worked");
        Player.GoBack();
    }
}
