using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Makes a profile of the name that is typed. An empty name leads back to the list.</summary>
public sealed class UIPanel_CreateProfileController : BaseUIPanelController
{
    public UIPanel? selectProfilePanel;
    public UIPanel? profileCreatedPanel;
    public UIPanel? duplicitNamePanel;
    public UIPanel? wrongCharactersPanel;

    /// <summary>Tells the player that the disk refused the new profile.</summary>
    public UIPanel? writeFailedPanel;
    public UIInputField? profileNameField;

    public void OnInputFieldEndEdit(string text)
    {
        // The edit also ends when the panel is being left in another way, and that must not make a profile.
        if (!UIManager.IsSwitching)
        {
            (text.Trim() is { Length: > 0 } name ? AddingProfileAndModalWindows(name) : selectProfilePanel)?.OpenThisPanelThroughManager();
        }
    }

    private UIPanel? AddingProfileAndModalWindows(string name)
    {
        switch (ProfileRequests.Create(name))
        {
            case AddProfileResultEnum.Succefull:
                profileNameField?.ClearText();
                return profileCreatedPanel;
            case AddProfileResultEnum.DuplicitName: return duplicitNamePanel;
            case AddProfileResultEnum.WrongCharacters: return wrongCharactersPanel;
            case AddProfileResultEnum.WriteFailed: return writeFailedPanel;
            default: return null;
        }
    }
}
