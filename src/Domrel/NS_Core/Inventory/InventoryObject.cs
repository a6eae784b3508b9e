using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Inventory;

/// <summary>An item that the player can carry. The asset's name stands for it in signals.</summary>
public sealed class InventoryObject : Asset
{
    /// <summary>The model, with the stage from which it is looked at.</summary>
    public SceneObject? InventoryObjectPrefab;

    public LocalisationKey? InventoryObjectLocalisationKey;
    public ObjectID? InitStageID;
    public Sprite? InventorySlotTexture;
    public CompletionActionList CompletionAction;
    public Vector3 StartRotation;

    /// <summary>Keeps the model, as the player left it, while the view is closed.</summary>
    public bool notDestroyPrefabOnHide;

    [NotStored]
    public Sprite? InventorySlotTextureOverride;

    [NotStored]
    public SceneObject? instantiatePrefab;

    /// <summary>The mark on its slot: whether it needs work by hand, or another item.</summary>
    public enum CompletionActionList { None, Player, Item }

    public Sprite? SlotPicture => InventorySlotTextureOverride.IfAlive() ?? InventorySlotTexture;
}
