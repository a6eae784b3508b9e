using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>A profile's button in the first-generation list: it shows a name or a text, and selects that profile.</summary>
public sealed class UIProfileButton : Component
{
    public string ProfileName = "";
    public Button? button;
    public UISetterLanguage? butttonsText;
    public Animator? mainMenuPanelAnimator;
    public Animator? createProfilePanelAnimator;

    public void SetShownText(string shownText)
    {
        // A name is shown as it is, never read as a key or as markup.
        butttonsText.IfAlive()?.ShowLiterally(shownText);
    }

    public void SetShownText(LocalisationKey? localKey) => butttonsText.IfAlive()?.NewLocalKey(localKey);

    public void SetOnClickEmpty() => button.IfAlive()?.Clicked.RemoveAllListeners();

    public void SetOnClickSelectProfile() => Listen(SelectProfile);

    public void SetOnClickCreateProfile() => Listen(CreateProfile);

    public void SelectProfile() => ProfileRequests.Activate(ProfileName);

    // Creation has screens of its own; this button only stands for the empty slot.
    public void CreateProfile()
    {
    }

    private void Listen(Action listener)
    {
        if (button.IfAlive() is { } clicked)
        {
            clicked.Clicked.RemoveAllListeners();
            clicked.Clicked.AddListener(listener);
        }
    }
}
