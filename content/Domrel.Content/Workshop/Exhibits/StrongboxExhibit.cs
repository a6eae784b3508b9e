/*
 * Builds a locked box, a key on a hook and the rules that join them. Taking the key starts a chain
 * that turns the keyhole into a place for that item; using the key there sends a signal, and a
 * distance check then decides between opening the lid and a refusal. The keyhole is thus inert
 * before the key is taken and again after the box is open.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A strongbox and its key on a hook. The keyhole takes the key only once the key is in hand, and only from close by; the open box
/// lets go of its keyhole.
/// </summary>
internal sealed class StrongboxExhibit() : Exhibit("Strongbox")
{
    /// <summary>
    /// Sent by the keyhole's item place and awaited in Build, so both must use this constant.
    /// </summary>
    private const string KeyTurned = "strongbox key turned";

    // Metres from the eye within which the keyhole can be worked.
    private const float Reach = 2.5f;
    private const float LidOpens = 105f;
    private const float LampHeight = 0.65f;

    private static readonly Surface Velvet = Cloth.Variant("strongbox-lining", Color.FromRgb(0x3A2A4A));

    /// <summary>
    /// One item serves throughout: it is offered from the hook, looked for in the inventory,
    /// accepted by the keyhole and taken away at the end.
    /// </summary>
    private static readonly Item Key = new("StrongboxKey", Texts.Of("Strongbox key", "Klíč od pokladny"), KeyShape());

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var at = new Vector3(0.1f, 0f, -0.1f);
        var walls = Block(0.5f, 0.26f, 0.02f).At(0f, 0f, 0.15f).FrontAndBack() + Block(0.02f, 0.26f, 0.28f).At(0.24f, 0f, 0f).BothSides();
        bay.Bench.Fixed("Box", (walls + Block(0.48f, 0.03f, 0.3f)).Of(Iron) + Box(0.52f, 0.02f, 0.34f).At(0f, 0.01f, 0f).Of(Steel)
            + Block(0.46f, 0.01f, 0.28f).At(0f, 0.03f, 0f).Of(Velvet) + Block(0.16f, 0.04f, 0.22f).At(-0.1f, 0.04f, 0f).Turned(y: 8f).Of(Paper)
            + Rivet(0.008f).Row(6, x: 0.08f).Row(2, y: 0.2f).At(0f, 0.03f, -0.161f).Of(Brass), at);
        // The lid's shape is shifted forward by half its depth, 0.16, and the object is set back
        // by as much, so its origin lies on the rear edge. Turning it about x therefore swings it
        // like a hinge.
        var lid = bay.Bench.Moving("Lid", Block(0.5f, 0.05f, 0.32f).At(0f, 0f, -0.16f).Of(Iron)
            + Rivet(0.008f).Row(6, x: 0.08f).At(0f, 0.05f, -0.3f).Of(Brass), at + new Vector3(0f, 0.26f, 0.16f));
        // The keyhole is an object of its own because the item place is put on it, and later
        // removed, while the game runs.
        var keyhole = bay.Bench.Child("Keyhole", at + new Vector3(0f, 0.15f, -0.165f));
        keyhole.Fixed("Escutcheon", Disc(0.03f, 0.006f).Of(Brass) + Box(0.008f, 0.022f, 0.004f).At(0f, -0.006f, -0.004f).Of(DarkWood)
            + Disc(0.006f, 0.004f).At(0f, 0.006f, -0.004f).Of(DarkWood), Vector3.Zero);
        // The trigger is 0.12 square, well beyond the small brass disc, so the keyhole is easier
        // to hit.
        keyhole.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Zero, Size = new Vector3(0.12f, 0.12f, 0.03f) });

        panel.Fixed("Hook board", Block(0.22f, 0.3f, 0.02f).Of(DarkWood) + Cylinder(0.006f, 0.04f).Turned(x: -90f).At(0f, 0.12f, 0f).Of(Brass),
            new Vector3(-0.6f, 0.2f, -0.02f));
        var hanging = panel.Moving("Key on hook", KeyShape().Turned(z: 90f), new Vector3(-0.6f, 0.29f, -0.05f));
        var taken = bay.Chapter.Progress.Step("strongboxKeyTaken");
        // The returned chain has two separate continuations below. If the key is not in slot 0,
        // just the first lamp stays dark; the keyhole is still made ready.
        var inHand = bay.Stage.Offers(Key, hanging, taken);
        inHand.Then(new CheckInventorySlotItem { inventoryObject = Key.Asset, inventoryIndex = 0 })
            .Lights(bay, "keyInFirstSlot", panel, new Vector3(-0.3f, LampHeight, 0f));
        inHand.Then(new InventoryPlaceComponent
        {
            objectToChange = keyhole.Id(),
            newInventoryItemPlace = true,
            itemToPlace = Key.Asset,
            sendToCurrentStage = true,
            eventName = KeyTurned,
        }).Lights(bay, "keyholeReady", panel, new Vector3(-0.1f, LampHeight, 0f));

        // A distance of exactly 2.5 still passes. Beyond that the Otherwise branch runs.
        var turned = bay.When(KeyTurned).Then(new CheckDistanceFromCamera
        {
            objectID = keyhole.Id(),
            value = Reach,
            compareOperation = CheckDistanceFromCamera.CompareOperationEnum.LessOrEqual,
        });
        // The key leaves the inventory and the lid swings up by 105 degrees; the item place goes
        // last, after which the keyhole accepts nothing more.
        turned.TakeAway(Key).Play(Sounds.Unlock, keyhole).Turn(lid, x: LidOpens, seconds: 1.2f).Locking()
            .Remove<InventoryItemPlace>(keyhole)
            .Lights(bay, "strongboxOpen", panel, new Vector3(0.1f, LampHeight, 0f));
        // Too far away, the key is not taken and the item place remains, so the player can step
        // closer and try again.
        turned.Otherwise.Play(Sounds.Refusal, keyhole);

        panel.Card("strongbox-card", new Vector3(0.55f, 0.42f, 0f), "Take the key from its hook,", "and turn it in the keyhole.",
            "Lamps: first slot, keyhole, open");
    }

    /// <summary>
    /// Gives the inventory item and the key on the hook the same look; each call builds a new
    /// shape, and the hook's copy is turned.
    /// </summary>
    private static Shape KeyShape() => (Hoop(0.018f, 0.005f) + Box(0.07f, 0.007f, 0.007f).At(0.05f, 0f, 0f)
        + Box(0.008f, 0.018f, 0.006f).Row(2, x: 0.014f).At(0.075f, -0.01f, 0f)).Of(Brass);
}
