/*
 * Builds the profile column of the old menu, from the current name at the top down to the list of
 * backups. AddProfiles lays out the widgets and ends by giving the lowest area to AddBackups. Both
 * take their dialogs from Dialog and their plaques from Key. Where a dialog is involved, one event
 * is wired to two calls: one to the component that does the work, and one to the animator that
 * shows the dialog, which Dialog leaves inactive.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Workshop;

// The current profile, a new one, the deletion of the current one, and the backups behind five quick taps.
internal sealed partial class FirstMenusExhibit
{
    /// <summary>
    /// Rows sit at -82, -138 and -194 in an area 230 high; a fourth, at -250, would fall below its
    /// end, so a larger count needs a taller area.
    /// </summary>
    private const int BackupSlots = 3;

    private static void AddProfiles(SceneObject column, SceneObject dialogs)
    {
        column.Area("Caption", Anchor.Top, 0f, -24f, 500f, 48f).Says(Texts.Of("Profile", "Profil"), 38f, Palette.Brass);
        var current = column.Area("Current", Anchor.Top, 0f, -86f, 500f, 64f);
        current.Cover("Face").Framed(Frames.Plaque);
        current.Cover("Row", 20f, 4f).Cover("Name").Lettering(34f, Palette.BrightBrass).SceneObject.AddComponent<UICurrentProfile>();

        // These texts are only the dialog's first content; the component that creates the profile
        // holds the same panel and has its own texts for success, a taken name and wrong
        // characters.
        var made = Dialog(dialogs, "Profile notice", Texts.Of("A name, please", "Jméno, prosím"),
            Texts.Of("Type a name and press Enter.", "Napište jméno a stiskněte Enter."));
        var line = column.Area("New name", Anchor.Top, 0f, -166f, 500f, 68f);
        line.Cover("Face").Framed(Frames.Plaque);
        // The inset line takes the hits itself, as the text field sits on it and not on the plaque
        // behind.
        var typed = line.Cover("Line", 24f, 6f);
        typed.TakesHits();
        var field = typed.Add(new TextField
        {
            Placeholder = typed.Cover("Placeholder").Says(Texts.Of("A new name", "Nové jméno"), 30f, Palette.Faded.At(0.6f), Fonts.Handwriting).text,
            Label = typed.Cover("Text").Lettering(32f),
            CharacterLimit = 15,
        });
        var create = column.Add(new UICreateProfile
        {
            inputField = field,
            modPanNewProfileSuccessHeader = Texts.Of("Welcome", "Vítejte"),
            modPanNewProfileSuccessText = Texts.Of("The new profile is the current one.", "Nový profil je teď aktuální."),
            modPanNewProfileExistHeader = Texts.Of("Taken", "Obsazeno"),
            modPanNewProfileExistText = Texts.Of("There is a profile of that name.", "Profil toho jména už existuje."),
            modPanNewProfileWrongCharactersHeader = Texts.Of("Letters only", "Jen písmena"),
            modPanNewProfileWrongCharactersText = Texts.Of("A name is made of letters and digits.", "Jméno se skládá z písmen a číslic."),
            modalPanelInstance = made.Dialog,
        });
        // The end of an edit runs both calls whatever came of the name, so a refused name brings
        // up the dialog just as an accepted one does.
        field.EditEnded.Calls(create, nameof(create.newProfile));
        field.EditEnded.Calls(made.Shown, nameof(ControlAnimator.activateGUI));

        var asked = Dialog(dialogs, "Delete question", Texts.Of("Delete this profile?", "Smazat tento profil?"),
            Texts.Of("Its progress goes with it.", "Jeho postup zmizí s ním."));
        // The question is worded here as well as in the dialog above; change both together.
        var delete = column.Add(new UIDeleteProfileButton
        {
            modPanDelProfileQuestionHeaderKey = Texts.Of("Delete this profile?", "Smazat tento profil?"),
            modPanDelProfileQuestionTextKey = Texts.Of("Its progress goes with it.", "Jeho postup zmizí s ním."),
            modalPanelInstance = asked.Dialog,
        });
        var deleting = Key(column.Area("Delete", Anchor.Top, -126f, -246f, 248f, 64f), Texts.Of("Delete", "Smazat"), delete, nameof(delete.DeleteProfile));
        deleting.Clicked.Calls(asked.Shown, nameof(ControlAnimator.activateGUI));

        var chosen = column.Area("Default profile", Anchor.Top, 126f, -246f, 248f, 64f);
        // The button component is made before its key, since Key needs it as the target of the
        // click. The right-hand side runs from left to right, so Key has built the label by the
        // time it is looked up among the children.
        var select = chosen.Add(new UIProfileButton { ProfileName = ProfileContainer.defaultProfileName });
        (select.button, select.butttonsText) = (Key(chosen, Texts.Of("First profile", "První profil"), select, nameof(select.SelectProfile)),
            chosen.GetComponentInChildren<UISetterLanguage>());

        AddBackups(column.Area("Backups", Anchor.Top, 0f, -420f, 500f, 230f), dialogs);
    }

    private static void AddBackups(SceneObject area, SceneObject dialogs)
    {
        var heading = area.Area("Heading", Anchor.Top, 0f, -24f, 500f, 48f);
        heading.Says(Texts.Of("Backups", "Zálohy"), 32f, Palette.Faded);
        var asked = Dialog(dialogs, "Restore question", Texts.Of("Restore this backup?", "Obnovit tuto zálohu?"),
            Texts.Of("The profiles go back to what they were then.", "Profily se vrátí do tehdejšího stavu."));
        var panel = area.Add(new UIProfileBackupPanel());
        for (var i = 0; i < BackupSlots; i++)
        {
            var slot = area.Area($"Backup {i + 1}", Anchor.Top, 0f, -82f - i * 56f, 440f, 50f);
            // No target yet: the restoring component goes on the label that Key makes here, so its
            // click can only be wired further down.
            var button = Key(slot, null, target: null);

            // The button's label is its own: it shows the folder's name.
            var label = slot.GetComponentInChildren<UISetterLanguage>() ?? throw new ContentException($"{slot.Path} has no label");
            label.showingText = "---";
            var restore = label.SceneObject.Add(new UIBackupButton
            {
                modPanDelProfileQuestionHeaderKey = Texts.Of("Restore this backup?", "Obnovit tuto zálohu?"),
                modPanDelProfileQuestionTextKey = Texts.Of("The profiles go back to what they were then.", "Profily se vrátí do tehdejšího stavu."),
                modalPanelInstance = asked.Dialog,
            });
            // Each slot has its own restoring component, but the slots share one dialog and its
            // animator.
            button.Clicked.Calls(restore, nameof(restore.loadBackup));
            button.Clicked.Calls(asked.Shown, nameof(ControlAnimator.activateGUI));
            panel.backupButtons.Add(restore);
        }

        // Unseen, over the heading: five taps, each within a second of the last, list the backups.
        var taps = heading.Cover("Taps");
        var image = taps.TakesHits();
        // The tap counter only hears of taps through the button added below, and reaches the
        // backup rows through the panel, so the panel must exist first.
        var caller = taps.Add(new UIProfileBackupPanelCaller
        {
            buttonImage = image,
            resetDelayAfterTap = 1f,
            requiredNumberOfTas = 5,
            profileBackupPanelScript = panel,
        });
        taps.Add(new Button()).Clicked.Calls(caller, nameof(caller.Click));
    }
}
