/*
 * Parents a sky to the main camera while that camera is in the sky's own world, and to the other
 * world's camera otherwise. Creation subscribes to teleports and stage changes, which choose the
 * parent anew, and to the inventory and diary, which hide the renderer while they show something.
 * Destruction removes the same subscriptions.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Keeps one world's sky centred on the camera that shows that world.</summary>
public sealed class SkyBox : Component
{
    public SkyBoxFromEnum from;
    public Renderer? skyboxRenderer;

    /// <summary>
    /// Looked up once in OnCreate and kept, so that OnDestroy unsubscribes from the same instances;
    /// a manager missing at creation stays null and its events are not heard.
    /// </summary>
    private PowersManager? _powers;
    private StageManager? _stages;
    private InventoryManager? _inventory;
    private DiaryManager? _diary;

    public enum SkyBoxFromEnum { Present, Past }

    public void RefreshSkybox()
    {
        if (CameraManager.Instance(suppressError: true)?.GameCamera is not { } camera)
        {
            return;
        }

        // Compares two answers to "is it the present?": a camera in the past and a Past sky both
        // give false, so they match and the main camera gets the sky. Without a powers manager the
        // camera counts as being in the past.
        if ((_powers.IfAlive()?.IsObjectInPresentBubble(camera.Transform) == true) == (from == SkyBoxFromEnum.Present))
        {
            SetUnderMainCamera();
        }
        else
        {
            SetUnderOtherWorldCamera();
        }
    }

    public void SetUnderMainCamera() => Follow(CameraManager.Instance(suppressError: true)?.GameCamera);

    public void SetUnderOtherWorldCamera() => Follow(CameraManager.Instance(suppressError: true)?.OtherWorldCamera);

    protected override void OnCreate()
    {
        (_powers, _stages) = (PowersManager.Instance(suppressError: true), StageManager.Instance(suppressError: true));
        (_inventory, _diary) = (InventoryManager.Instance(suppressError: true), DiaryManager.Instance(suppressError: true));
        _powers?.TeleportSucess += RefreshSkybox;
        _stages?.StageInited += RefreshSkybox;
        _stages?.EnteredStageAfterTransition += RefreshOnArrival;
        _inventory?.InventoryStartShowItem += Hide;
        _inventory?.InventoryStopShowItem += Show;
        _diary?.DiaryStartShow += Hide;
        _diary?.DiaryStopShow += Show;
    }

    protected override void OnDestroy()
    {
        _powers?.TeleportSucess -= RefreshSkybox;
        _stages?.StageInited -= RefreshSkybox;
        _stages?.EnteredStageAfterTransition -= RefreshOnArrival;
        _inventory?.InventoryStartShowItem -= Hide;
        _inventory?.InventoryStopShowItem -= Show;
        _diary?.DiaryStartShow -= Hide;
        _diary?.DiaryStopShow -= Show;
    }

    // A stage can lie in the other world without a jump through time: one restored, or reached by a way between the worlds.
    private void RefreshOnArrival(Graphs.Stage.StageControl _) => RefreshSkybox();

    private void Hide() => skyboxRenderer.IfAlive()?.Enabled = false;

    private void Show() => skyboxRenderer.IfAlive()?.Enabled = true;

    private void Follow(Camera? camera)
    {
        if (camera.IsAlive())
        {
            Transform.SetParent(camera.Transform);
            // Set after the parent, because the position is then relative to the camera.
            Transform.LocalPosition = Vector3.Zero;
        }
    }
}
