using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Inventory;

/// <summary>Takes a new slot picture of an item, from its own place, whenever a part of the item has snapped.</summary>
public sealed class DynamicInvPictureShotter : Component, IEndSnappingHandlerActionObject
{
    private const int Samples = 8;

    public int Resolution = 256;
    public float FOV = 45f;
    public InventoryObject? InvObjectToChange;

    private Camera? CaptureRig;

    public bool CaptureRigInited => CaptureRig.IsAlive();

    /// <summary>False with nothing to draw with.</summary>
    public bool ScriptSupported { get; private set; }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => CaptureIcon();

    public void CaptureIcon()
    {
        if (!CaptureRig.IsAlive() || InvObjectToChange is not { } item)
        {
            return;
        }

        var target = CaptureRig.Target = RenderTexture.Rent(Resolution, Resolution, hasDepth: true, Samples);
        CaptureRig.Render();
        CaptureRig.Target = null;
        item.InventorySlotTextureOverride?.Texture?.Destroy();
        item.InventorySlotTextureOverride?.Destroy();
        item.InventorySlotTextureOverride = target.ReadPixels().ToSpriteMine();
        target.Return();
        InventoryManager.Instance()?.ManualEventInventoryChanged();
    }

    protected override void OnCreate()
    {
        ScriptSupported = Graphics.DeviceInfo is not null;
        if (ScriptSupported)
        {
            // A pooled target still holds its last picture, so the colours are cleared too.
            CaptureRig = SceneObject.Add(new Camera { Enabled = false, NearPlane = 0.01f, FarPlane = 2f, FieldOfView = FOV, Background = Color.Clear });
        }

        if (InvObjectToChange is null)
        {
            Logging.Log_Error($"DynamicInvPictureShotter: {Name} - InvObjectToChange is NULL!");
        }
    }
}
