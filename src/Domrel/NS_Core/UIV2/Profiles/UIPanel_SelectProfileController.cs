/*
 * Shows a window of three rows over the list of profiles and turns a tap on a row into an
 * activation or a new profile. OnPanelSelectProfileOpen writes the syncing text and asks for a
 * synchronisation; ShowProfiles then runs at once or from OnSynchronizedWithCloud. From the
 * opening until a listing succeeds, btnSlotsUpdated is false and the rows ignore taps.
 * showedProfileIndex is the list index of the top row, from which the texts, the arrows and the
 * submit handlers count.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Animation;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Three slots with the profiles' names, listed once the cloud has had its say. Taps on the title lead to the backups.</summary>
public sealed class UIPanel_SelectProfileController : BaseUIPanelController
{
    private const int SlotCount = 3;
    private const float SecondsBeforeBackups = 2f;

    public UIPanel? mainMenuPanel;
    public UIPanel? createProfilePanel;
    public Animator? arrowUp;
    public Animator? arrowDown;
    public UIButton? btnSlot0;
    public UIButton? btnSlot1;
    public UIButton? btnSlot2;
    public LocalisationKey? localKeyNewProfile;
    public LocalisationKey? localKeySyncing;
    public float resetDelayAfterTap = 1f;
    public int requiredNumberOfTas = 5;
    public UIPanel? backupPanel;

    private readonly TapCounter _taps = new();
    private string[] profileNames = [];
    private int showedProfileIndex;
    private bool btnSlotsUpdated;

    /// <summary>
    /// The order matters: an element's index is its row, which is added to showedProfileIndex.
    /// </summary>
    private UIButton?[] Slots => [btnSlot0, btnSlot1, btnSlot2];

    public override void RegisterEvents() => SceneSubscriptions.Of(this).Add<CloudSaveManager>(
        cloud =>
        {
            Logging.Log("UIPanel_SelectProfileController.RegisterEvents: OnSynchronizedWithCloud");
            cloud.OnSynchronizedWithCloud += OnSynchronizedWithCloud;
        },
        cloud =>
        {
            Logging.Log("UIPanel_SelectProfileController.OnDestroy: OnSynchronizedWithCloud");
            cloud.OnSynchronizedWithCloud -= OnSynchronizedWithCloud;
        });

    public void OnPanelSelectProfileOpen()
    {
        // Lowered before the request, so that an answer arriving within the call is not undone.
        btnSlotsUpdated = false;
        Array.ForEach(Slots, slot => slot?.SetButtonText(localKeySyncing));
        // On false no event is waited for, and the names already held are shown without a reload.
        if (!CloudSaveManager.TrySynchronizeWithCloud())
        {
            ShowProfiles();
        }
    }

    public void OnSubmitSlot0() => OnSumbitSlotGeneral(showedProfileIndex);

    public void OnSubmitSlot1() => OnSumbitSlotGeneral(showedProfileIndex + 1);

    public void OnSubmitSlot2() => OnSumbitSlotGeneral(showedProfileIndex + 2);

    public void OnArrowUp() => ChangeProfileIndex(-1);

    public void OnArrowDown() => ChangeProfileIndex(1);

    public void ClickOnHeader()
    {
        // TapCounter judges from the two fields, 5 and 1 by default, whether this tap completes
        // the series.
        if (_taps.Tap(requiredNumberOfTas, resetDelayAfterTap))
        {
            backupPanel?.OpenThisPanelThroughManager();
        }
    }

    private void OnSynchronizedWithCloud(bool result)
    {
        var line = $"UIPanel_SelectProfileController.OnSynchronizedWithCloud: result: {result}";
        Logging.Log(line);
        Logging.Log_BugReport(line);
        // The result is only logged. The list is loaded again either way, as the synchronisation
        // may have changed the profiles.
        ShowProfiles(reload: true);
    }

    private void ShowProfiles(bool reload = false)
    {
        try
        {
            // Only a reload loads the list anew. Without a manager the names are empty, and every
            // listing starts at the top again.
            var profiles = ProfileManager.Instance();
            (reload ? profiles : null)?.LoadProfilesList(null);
            (profileNames, showedProfileIndex) = (profiles?.ProfileNames ?? [], 0);
            // Three names fit the rows, so the arrows open from the fourth on.
            arrowUp?.SetBool(UIBaseElement.Opened, profileNames.Length > SlotCount);
            arrowDown?.SetBool(UIBaseElement.Opened, profileNames.Length > SlotCount);
            RefreshBtnSlotsTexts();
            // Raised last, so a listing that throws after an opening leaves the rows without
            // effect.
            btnSlotsUpdated = true;
        }
        catch (Exception exception) when (exception is InvalidDataException || FileStore.IsDiskFault(exception))
        {
            EngineLog.Warning($"The profiles cannot be listed: {exception.Message}");
            Array.ForEach(Slots, slot => slot?.btnText?.ShowLiterally(ProfileRequests.Nobody));
            // Routines do not run on an inactive object, so the backups are called up only while
            // this panel is shown.
            if (SceneObject.ActiveInHierarchy)
            {
                StartRoutine(DelayedCallOfBackupPanel());
            }
        }
    }

    private void RefreshBtnSlotsTexts()
    {
        foreach (var (row, slot) in Slots.Index())
        {
            // With two names and index 0, rows 0 and 1 show them and row 2 offers a new profile.
            if (IsValidIndexInProfileNames(showedProfileIndex + row))
            {
                slot?.btnText?.ShowLiterally(profileNames[showedProfileIndex + row]);
            }
            else
            {
                slot?.SetButtonText(localKeyNewProfile);
            }
        }
    }

    private void ChangeProfileIndex(int by)
    {
        // With five names the top index runs from 0 to 2. With two, the inner Max lifts the upper
        // bound from -1 to 0, as Clamp throws when it lies below the lower one.
        var index = Math.Clamp(showedProfileIndex + by, 0, Math.Max(0, profileNames.Length - SlotCount));
        if (index != showedProfileIndex)
        {
            showedProfileIndex = index;
            RefreshBtnSlotsTexts();
        }
    }

    private bool IsValidIndexInProfileNames(int index) => index >= 0 && index < profileNames.Length;

    private void OnSumbitSlotGeneral(int index)
    {
        if (!btnSlotsUpdated)
        {
            return;
        }

        // The same test as in RefreshBtnSlotsTexts, so a row that offers a new profile is also the
        // one that leads to making it.
        if (!IsValidIndexInProfileNames(index))
        {
            createProfilePanel?.OpenThisPanelThroughManager();
        }
        else if (ProfileRequests.Activate(profileNames[index]))
        {
            mainMenuPanel?.OpenThisPanelThroughManager();
        }
    }

    private IEnumerator<Wait> DelayedCallOfBackupPanel()
    {
        // Leaves the emptied rows in view for a moment before the panel changes.
        yield return Wait.Seconds(SecondsBeforeBackups);
        backupPanel?.OpenThisPanelThroughManager();
    }
}
