/*
 * Deletes the current profile, has the cloud remove it too, and returns to the profile list. OnYes
 * locks both buttons, then either returns at once or leaves that to OnRemovedFromCloud, which
 * OnCreate subscribes. Both ways end in ReturnToList, which unlocks the buttons.
 */
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Asks before the current profile is deleted, here and in the cloud.</summary>
public sealed class UIPanel_DeleteCurrentProfileController : BaseUIPanelController
{
    public UIPanel? selectProfilePanel;
    public UIPanel? profilePanel;
    public UIButton? yesButton;
    public UIButton? noButton;

    public void OnYes()
    {
        EnableButtons(false);
        // The cloud is asked only if the deletion gave back a name. With no name, or with false
        // from the cloud call, no event is waited for and the list opens now.
        if (ProfileRequests.DeleteCurrent() is not { } name || !CloudSaveManager.TryRemoveFromCloud(name))
        {
            ReturnToList();
        }
    }

    public void OnNo() => profilePanel?.OpenThisPanelThroughManager();

    protected override void OnCreate()
    {
        Trace(nameof(OnCreate));
        Follow<CloudSaveManager>(
            cloud => cloud.OnRemovedFromCloud += OnRemovedFromCloud, cloud => cloud.OnRemovedFromCloud -= OnRemovedFromCloud);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Trace(nameof(OnDestroy));
    }

    private static void Trace(string step)
    {
        var line = $"{nameof(UIPanel_DeleteCurrentProfileController)}.{step} {SceneManager.ActiveScene.Key}";
        Logging.Log(line);
        Logging.Log_BugReport(line);
    }

    /// <summary>
    /// The result does not matter here: the list opens either way.
    /// </summary>
    private void OnRemovedFromCloud(bool result)
    {
        Trace(nameof(OnRemovedFromCloud));
        ReturnToList();
    }

    private void ReturnToList()
    {
        selectProfilePanel?.OpenThisPanelThroughManager();
        // Without this the buttons would still be locked the next time the panel is opened.
        EnableButtons(true);
    }

    private void EnableButtons(bool enabled)
    {
        yesButton?.Interactable = enabled;
        noButton?.Interactable = enabled;
    }
}
