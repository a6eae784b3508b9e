/*
 * Trims the name, asks ProfileRequests to create the profile and picks the header and text that
 * match the result. The messages share one dialog, referenced by modalPanelInstance, which Inform
 * configures and the confirm click closes. After that click the reference is null, so later
 * results are still carried out but show no message until a dialog is assigned again.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>Makes a profile of the typed name and tells the player how that went.</summary>
public sealed class UICreateProfile : Component
{
    public const float MODAL_PANEL_DESTROY_DELAY = ProfileDialog.MODAL_PANEL_DESTROY_DELAY;

    public TextField? inputField;
    public LocalisationKey? modPanNewProfileSuccessHeader;
    public LocalisationKey? modPanNewProfileSuccessText;
    public LocalisationKey? modPanNewProfileExistHeader;
    public LocalisationKey? modPanNewProfileExistText;
    public LocalisationKey? modPanNewProfileWrongCharactersHeader;
    public LocalisationKey? modPanNewProfileWrongCharactersText;
    public ModalPanel? modalPanelInstance;
    public Animator? mainMenuPanelAnimator;
    public ModalPanel? modalPanelPrefab;

    private ProfileDialog? _dialog;

    /// <summary>
    /// An information dialog has one answer, so no cancel handler is given. The lambda reads
    /// modalPanelInstance when clicked, not when it is built.
    /// </summary>
    private ProfileDialog Dialog => _dialog ??= new ProfileDialog(() => modalPanelInstance = Dialog.Close(modalPanelInstance));

    public void newProfile(string newProfName)
    {
        // "  Anna " becomes "Anna"; a name of blanks alone becomes empty and is dropped without a
        // message.
        var name = newProfName.Trim();
        if (name.Length == 0)
        {
            return;
        }

        // A result without a case here changes nothing and shows nothing.
        switch (ProfileRequests.Create(name))
        {
            case AddProfileResultEnum.Succefull:
                // Cleared only on success, so a refused name stays in the field to be corrected.
                inputField.IfAlive()?.Text = "";
                Inform(modPanNewProfileSuccessHeader, modPanNewProfileSuccessText);
                break;
            case AddProfileResultEnum.DuplicitName:
                Inform(modPanNewProfileExistHeader, modPanNewProfileExistText);
                break;
            case AddProfileResultEnum.WrongCharacters:
                Inform(modPanNewProfileWrongCharactersHeader, modPanNewProfileWrongCharactersText);
                break;
        }
    }

    /// <summary>
    /// Open returns null for a dialog that is gone, so the field does not keep a destroyed one.
    /// </summary>
    private void Inform(LocalisationKey? header, LocalisationKey? text) =>
        modalPanelInstance = Dialog.Open(modalPanelInstance, ModalType.INFORMATION, header, text);
}
