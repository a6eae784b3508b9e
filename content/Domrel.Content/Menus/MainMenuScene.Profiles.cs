/*
 * Builds the panels that deal with profiles: the list, the creation dialog with its notices, the
 * backups, and the menu of the current profile with its delete question. Each builder makes a
 * menu, attaches a controller, wires buttons to it by method name and returns the panel. Panels
 * refer to one another in circles, so a menu is made before the controllers that need its panel,
 * and the list passes its own panel down to the dialogs it opens. All of them rely on _main being
 * set.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Menus;

public sealed partial class MainMenuScene
{
    private const float DialogWidth = 720f;

    private static readonly LocalisationKey NewProfile = Texts.Of("New profile", "Nový profil");

    /// <summary>
    /// The button gets no words here; callers store it in a controller's slot field, and the row's
    /// name serves just to tell the objects apart.
    /// </summary>
    private static UIButton Slot(Menu menu, string name, Component target, string method) => menu.Row(name).Button(null, target, method);

    private UIPanel AddProfileList()
    {
        var menu = new Menu(Canvas, "Profiles", Texts.Of("Who is climbing?", "Kdo stoupá vzhůru?"), width: 640f);
        var list = menu.RunBy(new UIPanel_SelectProfileController
        {
            mainMenuPanel = _main.Control,
            localKeyNewProfile = NewProfile,
            localKeySyncing = Texts.Of("Synchronising…", "Synchronizace…"),
        });
        // The slots are wired to three separate methods, so the button in a field and the method
        // with the same number have to stay paired.
        list.btnSlot0 = Slot(menu, "Profile 1", list, nameof(list.OnSubmitSlot0));
        list.btnSlot1 = Slot(menu, "Profile 2", list, nameof(list.OnSubmitSlot1));
        list.btnSlot2 = Slot(menu, "Profile 3", list, nameof(list.OnSubmitSlot2));
        (list.arrowUp, list.arrowDown) = (Arrow("Up", 50f, nameof(list.OnArrowUp)), Arrow("Down", -150f, nameof(list.OnArrowDown)));
        // The header area shows nothing of its own, so it is made to take hits before a button is
        // put on it. That button is left out of automatic navigation and is meant for the pointer.
        var header = menu.Body.Area("Header", Anchor.Top, 0f, -70f, 500f, 100f);
        header.TakesHits();
        header.Add(new Button { Navigation = { IsAutomatic = false } }).Clicked.Calls(list, nameof(list.ClickOnHeader));
        menu.Control.OnOpenPanel.Calls(list, nameof(list.OnPanelSelectProfileOpen));
        (list.createProfilePanel, list.backupPanel) = (AddCreation(menu.Control), AddBackups(menu.Control));
        return menu.Control;

        // Only the cloud can bring more than three profiles together.
        Animator Arrow(string name, float y, string method)
        {
            // The sign of y also decides the direction: 50 turns the right-pointing chevron to 90
            // degrees, up, and -150 turns it to -90, down. An up arrow moved to zero or below
            // would point the wrong way.
            var holder = menu.Body.Area($"{name} arrow", Anchor.Right, 60f, y, 72f, 72f);
            var button = holder.Area(name, 72f).RoundButton(Icons.Chevron, list, method);
            button.Picture("Face/Icon").Transform.LocalEulerAngles = Vector3.UnitZ * (y > 0f ? 90f : -90f);
            (button.ignoreSubmitEvent, button.Navigation.IsAutomatic) = (false, true);
            button.SceneObject.SetActive(false);
            // The animator belongs to the holder, while the button inside starts switched off. The
            // clip finds that button by its name, so the name given to the inner area and the one
            // used here must be the same.
            return holder.Layered(Fades.Between(UIBaseElement.Opened, Panel.Seconds, (clip, on) => clip.Show(name, (0f, on > 0f))));
        }
    }

    /// <summary>
    /// Builds the dialog for a new name and the four notices that can follow it. The list's panel
    /// serves as both the controller's way back and the escape target.
    /// </summary>
    private UIPanel AddCreation(UIPanel list)
    {
        var menu = new Menu(Canvas, "Creation", NewProfile, DialogWidth);
        var create = menu.RunBy(new UIPanel_CreateProfileController { selectProfilePanel = list });
        menu.Row("Words", 90f).Says(Texts.Of("Type your name, or leave it empty to go back.", "Napište své jméno. Prázdné pole vás vrátí zpět."), 32f);
        // The length limit comes from ProfileManager, so the field and the profile code share one
        // number.
        var field = create.profileNameField = menu.Row("Name").InputField(Texts.Of("Name", "Jméno"), ProfileManager.MaxNameSize);
        // Done calls the field, not the controller. The controller listens to the field's end of
        // edit, so finishing by key and finishing by button take the same path.
        var done = menu.Entry(Texts.Of("Done", "Hotovo"), field, nameof(field.OnTmpImputFieldEndEdit));

        // Whatever takes the selection ends the edit, and a pointer that only passes must not.
        field.DeactivatePointerEnterExit = done.DeactivatePointerEnterExit = true;
        field.InputFieldEndEdit.Calls(create, nameof(create.OnInputFieldEndEdit));
        (menu.Control.selectableFocusIndex, menu.Control.escapePanel) = (-1, list);
        // The field follows the panel's events: it is emptied on opening, so that an earlier name
        // does not linger, selected once the panel has opened, and relieved of its controller
        // action on closing.
        menu.Control.OnOpenPanel.Calls(field, nameof(field.ClearText));
        menu.Control.OnPanelOpened.Calls(field, nameof(field.selectOnPanelOpen));
        menu.Control.OnClosePanel.Calls(field, nameof(field.removeActionForController));

        // Success leads on to the main menu; the three refusals below are given this dialog's
        // panel instead, so the player can try another name.
        create.profileCreatedPanel = Notice("Created", new UIPanel_ProfileCreated { mainMenuPanel = _main.Control },
            Texts.Of("Your name is in the porter's book. Welcome to the works.", "Vaše jméno je zapsáno v knize vrátného. Vítejte v manufaktuře."));
        create.duplicitNamePanel = Notice("Name taken", new UIPanel_ProfileDuplicitName { createProfilePanel = menu.Control },
            Texts.Of("There is a profile of that name already.", "Profil s tímto jménem už existuje."));
        create.wrongCharactersPanel = Notice("Wrong characters", new UIPanel_ProfileWrongCharacters { createProfilePanel = menu.Control },
            Texts.Of("A name cannot hold any of these:\n! @ # $ % ^ & * ( ) { } \\ / < > ? ' \" :", "Jméno nesmí obsahovat tyto znaky:\n! @ # $ % ^ & * ( ) { } \\ / < > ? ' \" :"));
        create.writeFailedPanel = Notice("Not written", new RefusedNameController { createProfilePanel = menu.Control },
            Texts.Of("The profile could not be written. Is the disk full?", "Profil se nepodařilo zapsat. Není disk plný?"));
        return menu.Control;
    }

    /// <summary>
    /// Makes a message with a single Continue button. The method is looked up under the name taken
    /// from UIPanel_ProfileCreated whatever controller is passed, so a controller used here needs a
    /// method called Continue; the compiler does not check that.
    /// </summary>
    private UIPanel Notice(string name, BaseUIPanelController controller, LocalisationKey words)
    {
        var menu = new Menu(Canvas, name, NewProfile, DialogWidth);
        // Rich text is off because the list of forbidden characters contains < and >, which could
        // otherwise be read as markup.
        menu.Row("Words", 110f).Says(words).text?.RichText = false;
        menu.WayBack(Continue, menu.RunBy(controller), nameof(UIPanel_ProfileCreated.Continue));
        return menu.Control;
    }

    private UIPanel AddBackups(UIPanel list)
    {
        var title = Texts.Of("Backups", "Zálohy");
        // Both menus are made before either controller, since the list of copies needs the
        // question's panel and the question needs the list's.
        var (menu, question) = (new Menu(Canvas, "Backups", title, DialogWidth), new Menu(Canvas, "Restore question", title, DialogWidth));
        var backups = menu.RunBy(new UIPanel_BackupController
        {
            selectProfilePanel = list,
            confirmBackupPanel = question.Control,
            backToMainMenu = _main.Control,
            backupPanel = menu.Control,
        });
        menu.Row("Words", 96f).Says(Texts.Of("If a profile is damaged, you can go back to one of these copies.", "Je-li profil poškozený, můžete se vrátit k jedné z těchto kopií."), 32f);
        backups.btnSlot0 = Slot(menu, "Backup 1", backups, nameof(backups.OnSlot0));
        backups.btnSlot1 = Slot(menu, "Backup 2", backups, nameof(backups.OnSlot1));
        backups.btnSlot2 = Slot(menu, "Backup 3", backups, nameof(backups.OnSlot2));
        menu.WayBack(OptionMenus.Back, backups, nameof(backups.OnBack));
        menu.Control.OnOpenPanel.Calls(backups, nameof(backups.OnPanelBackupOpened));

        // Gets the backup controller as well as its panel, so that the answer can be applied to
        // the slot chosen there.
        var confirm = question.RunBy(new UIPanel_ConfirmBackupController { backupPanel = menu.Control, selectProfilePanel = list, backupController = backups });
        question.Ask(
            Texts.Of("Replace all profiles by this copy? What was played since will be lost.", "Nahradit všechny profily touto kopií? Pozdější postup bude ztracen."),
            confirm, nameof(confirm.OnYes), nameof(confirm.OnNo));
        return menu.Control;
    }

    /// <summary>
    /// Builds the current profile's menu and its delete question together, as each needs the
    /// other's panel. It takes the list's panel as an argument, so the list has to be built
    /// earlier.
    /// </summary>
    private UIPanel AddProfileMenu(UIPanel list)
    {
        var deletion = Texts.Of("Delete profile", "Smazat profil");
        var (menu, question) = (new Menu(Canvas, "Profile menu", Texts.Of("Profile", "Profil")), new Menu(Canvas, "Delete question", deletion, DialogWidth));
        var profile = menu.RunBy(
            new UIPanel_ProfileController { selectProfilePanel = list, deleteCurrentProfilePanel = question.Control, mainMenuPanel = _main.Control });
        menu.Entry(Texts.Of("Change profile", "Změnit profil"), profile, nameof(profile.OnChangeProfile));
        menu.Entry(deletion, profile, nameof(profile.OnDeleteProfile));
        menu.WayBack(OptionMenus.Back, profile, nameof(profile.OnBack));

        // Unlike the backup question, this controller also keeps the two buttons that Ask returns.
        var delete = question.RunBy(new UIPanel_DeleteCurrentProfileController { selectProfilePanel = list, profilePanel = menu.Control });
        (delete.yesButton, delete.noButton) = question.Ask(
            Texts.Of("Delete this profile with all its progress? That cannot be undone.", "Smazat tento profil i s veškerým postupem? Nelze to vzít zpět."),
            delete, nameof(delete.OnYes), nameof(delete.OnNo));
        return menu.Control;
    }
}
