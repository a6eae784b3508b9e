/*
 * Assembles the main menu scene: the central menu, the panels it leads to, the side panels around
 * it and the study behind. The constructor fixes the order, with _main first because the builders
 * read its panel, then the panels that the main controller needs, then the entries and the room.
 * At run time the main panel's events drive the rest: opening and closing it moves the side panels
 * and decides whether the book on the desk can be reached. The starting panel is picked from a
 * short list by a selector.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Achievements;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Physics;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Menus;

/// <summary>The main menu, before the master's study. The chronicle lies on the desk.</summary>
public sealed partial class MainMenuScene : MenuScene
{
    private const float SideX = 340f;

    private static readonly LocalisationKey Continue = Texts.Of("Continue", "Pokračovat");
    private static readonly LocalisationKey Privacy = Texts.Of("Privacy", "Soukromí");

    /// <summary>
    /// Set early in the constructor and read by builders throughout the class; a builder called
    /// before that would fail on null.
    /// </summary>
    private readonly Menu _main;

    public MainMenuScene()
        : base(SceneKeys.MainMenu)
    {
        Scene.Soundscape(Music.Theme, Ambiences.Works, pauses: false);
        Scene.Manager<ExternalLinksManager>();
        _main = new Menu(Canvas, "Main", Texts.Of("Main menu", "Hlavní nabídka"), width: 500f).At(-365f, 0f);
        var main = _main.RunBy(new UIPanel_MainMenuController());
        // The profile list is made here because the profile menu on the next line takes its panel.
        var (profiles, chapters) = (AddProfileList(), AddChapterSelection());
        (main.selectChapterPanel, main.profilePanel) = (chapters, AddProfileMenu(profiles));
        main.optionsPanel = Canvas.AddOptions(back: _main.Control);
        AddEntries(main);
        AddStudy(main, AddSidePanels());
        Panels.startingPanelSelector = new MMStartingPanelSelector();
        // The consent panel is handed to nothing else here, so leaving it out of this list would
        // cut it off. The other three are also reachable from panels that hold them.
        Panels.possibleStartingPannels = [profiles, _main.Control, chapters, AddConsent()];
    }

    private void AddEntries(UIPanel_MainMenuController main)
    {
        var quitTitle = Texts.Of("Quit", "Ukončit");
        var quitting = new Menu(Canvas, "Quit question", quitTitle, width: 640f);
        var quit = quitting.RunBy(new UIPanel_QuitGameController { mainMenuPanel = _main.Control });
        quitting.Ask(
            Texts.Of("Leave the works for today?", "Opustit pro dnešek manufakturu?"), quit, nameof(quit.OnYes), nameof(quit.OnNo));
        // The question tells its controller both when it opens and when it has closed, in addition
        // to the two answers.
        quitting.Control.OnOpenPanel.Calls(quit, nameof(quit.OpenPanel));
        quitting.Control.OnPanelClosed.Calls(quit, nameof(quit.ClosedPanel));

        _main.Entry(Texts.Of("Play", "Hrát"), main, nameof(main.OnPlay));
        _main.Entry(Texts.Of("Chronicle", "Kronika"), main, nameof(main.OnKronika));
        _main.Entry(OptionMenus.Title, main, nameof(main.OnOptions));
        _main.Entry(Texts.Of("Profile", "Profil"), main, nameof(main.OnProfile));
        _main.Entry(Texts.Of("Credits", "O hře"), main, nameof(main.OnCredits));
        // The main menu has no panel to go back to, so its way back opens the quit question
        // instead.
        _main.WayBack(quitTitle, quitting.Control, nameof(UIPanel.OpenThisPanelThroughManager));
        _main.Control.OnPanelOpened.Calls(main, nameof(main.checkAndActivateTrackingSDK));
    }

    /// <summary>
    /// Builds the logo, the player's name, the links, the other games and the corner button that
    /// closes the book, then gathers their panels in one controller. That controller is returned
    /// because the study needs it to react to the book.
    /// </summary>
    private UI_PanelMainMenuController AddSidePanels()
    {
        var logo = new Panel(Canvas.Area("Logo", Anchor.Middle, SideX, 320f, 540f, 270f), from: new Vector2(0f, 24f));
        logo.RunBy(new UIPanel_LogoController());
        // Negative margins let the shade spread beyond the logo's own area, so its soft edge is
        // not cut off at the letters.
        logo.Body.Cover("Shade", -150f, -110f).Shows(Frames.Halo, Palette.Ink.At(0.75f));
        logo.Body.Cover("Name").Shows(Logo.Picture);

        var profile = new Panel(Canvas.Area("Player", Anchor.Bottom, SideX, 128f, 520f, 64f));
        profile.Body.Cover("Shade", -30f, -14f).Shows(Frames.Band, Palette.Ink.At(0.8f));
        profile.RunBy(
            new UIPanel_ActiveProfileController { profileName = profile.Body.Cover("Name").Says(null, 40f, font: Fonts.Handwriting) });
        // Sits 72 above the player's name, outside automatic navigation.
        var awards = profile.Body.Area("Achievements", Anchor.Middle, 0f, 72f, 340f, 56f);
        awards.Button(Texts.Of("Achievements", "Úspěchy"), awards.AddComponent<AchievementShow>(), nameof(AchievementShow.showAchievements))
            .Navigation.IsAutomatic = false;

        var links = new Panel(Canvas.Area("Links", Anchor.Bottom, -110f, 46f, 1050f, 52f));
        var social = links.RunBy(new UIPanel_SocialController());
        Link(0, Texts.Of("Facebook", "Facebook"), nameof(social.OpenFacebook), ExternalLinks.Page.Facebook);
        Link(1, Texts.Of("Instagram", "Instagram"), nameof(social.OpenInstagram), ExternalLinks.Page.Instagram);
        Link(2, Texts.Of("Twitter", "Twitter"), nameof(social.OpenTwitter), ExternalLinks.Page.Twitter);
        Link(3, Texts.Of("YouTube", "YouTube"), nameof(social.OpenTouTube), ExternalLinks.Page.YouTube);
        // The privacy link is the one button that the controller keeps; the other four are just
        // wired.
        social.PrivacyPolicyBtn = Link(4, Privacy, nameof(social.OpenPrivacyPolicy), ExternalLinks.Page.PrivacyPolicy);

        var games = new Panel(Canvas.Area("Other games", Anchor.Bottom, 525f, 46f, 220f, 52f));
        var more = games.RunBy(new UIPanel_MoreFromUsController());
        games.Body.Cover("More games").Button(Texts.Of("More games", "Další hry"), more, nameof(more.OpenMoreFromUs))
            .OnlyWith(ExternalLinks.Page.MoreFromUs);

        var sides = Canvas.Add(new UI_PanelMainMenuController
        {
            mainMenuPanel = _main.Control,
            logo = logo.Control,
            profile = profile.Control,
            socialPanel = links.Control,
            moreFromUs = games.Control,
            backButtonKronika = Corner(
                "Close the book", panel => panel.AddComponent<UIPanel_BackBtnKronikaMM>(), nameof(
                    UIPanel_BackBtnKronikaMM.OnBackButtonKronika)).Control,
        });
        // Ties the side panels to the main panel, so they leave whenever another menu takes its
        // place.
        _main.Control.OnOpenPanel.Calls(sides, nameof(sides.OpenSidePanels));
        _main.Control.OnClosePanel.Calls(sides, nameof(sides.CloseSidePanels));
        return sides;

        // Places count from 0 with 2 in the middle: 0 gives -420 and 4 gives 420. Five buttons of
        // 200 with gaps of 10 take 1040 of the 1050 available. The object is named by the English
        // text, so its name does not vary with the language.
        SceneObject Link(int place, LocalisationKey text, string method, ExternalLinks.Page page) => links.Body
            .Area(text.In(Texts.English), Anchor.Middle, (place - 2) * 210f, 0f, 200f, 52f).Button(text, social, method).OnlyWith(page);
    }

    /// <summary>
    /// Furnishes the room seen behind the menus and connects the book to them: entering and closing
    /// it is reported to the side panels' controller.
    /// </summary>
    private void AddStudy(UIPanel_MainMenuController main, UI_PanelMainMenuController sides)
    {
        var room = NewRoom("Study", 6.4f, 4.4f, 5.6f);
        var desk = Study.Furnish(room);
        var stage = room.Stage("Study", eye: (-0.35f, 1.5f, -1.75f), lookAt: (0f, 1.32f, 1f), Viewing.Around(6f, 3f), fov: 52f);
        var chronicle = new Chronicle(desk, new Vector3(-0.1f, Furniture.TableHeight, -0.08f), stage);
        chronicle.Entered.Call(sides, nameof(sides.enterKronika));
        chronicle.Closed.Call(sides, nameof(sides.exitKronika));

        // A screen just before the eye keeps the book out of reach behind all menus but the main one.
        var screen = room.Root.Child("Screen", stage.Eye + Vector3.Forward * 0.2f);
        screen.Layer = GameLayers.Of(Layers.BLOCKING_LAYER);
        // At 0.2 from the eye, a half height of 0.25 covers about 51 degrees up and down, far more
        // than half of the 52-degree view, so slight turns of the camera do not uncover the book.
        screen.Add(new BoxCollider { Size = new Vector3(1f, 0.5f, 0.02f) });
        // The sense is reversed: activating the book's collider means taking the screen away, and
        // deactivating it means putting the screen back. The events are matched by these exact
        // strings, odd capitals included.
        stage.When("activateKronikaCollider").Disable(screen);
        stage.When("deActivateKronikaCollider").Enable(screen);
        // The book is freed after the main panel has opened, but blocked again as soon as it
        // starts to close, so a click during the change does not reach it.
        _main.Control.OnPanelOpened.Calls(main, nameof(main.activateKronikaCollider));
        _main.Control.OnClosePanel.Calls(main, nameof(main.deactivateKronikaCollider));
    }

    /// <summary>
    /// Offers acceptance as its one menu entry and has no way back, so the panel itself gives no
    /// means of declining. The terms and privacy buttons hang below the menu body, and each is tied
    /// to its external page.
    /// </summary>
    private UIPanel AddConsent()
    {
        var menu = new Menu(Canvas, "Consent", Texts.Of("Before you begin", "Než začnete"), width: 880f);
        var consent = menu.RunBy(new UIPanel_GDPR());
        menu.Row("Words", 190f).Says(Texts.Of(
            "Domrel keeps your profiles and progress, and notes such events as a finished chapter. By going on you accept the terms of use and the privacy policy.",
            "Domrel uchovává vaše profily a postup a zaznamenává události, jako je dokončení kapitoly. Pokračováním přijímáte podmínky užití a zásady ochrany soukromí."));
        menu.Entry(Texts.Of("Accept", "Přijmout"), consent, nameof(consent.AcceptGDPR));
        menu.Body.Area("Terms", Anchor.Bottom, -170f, -66f, 320f, 60f)
            .Button(Texts.Of("Terms", "Podmínky"), consent, nameof(consent.BtnLeft)).OnlyWith(ExternalLinks.Page.Terms);
        menu.Body.Area("Privacy", Anchor.Bottom, 170f, -66f, 320f, 60f)
            .Button(Privacy, consent, nameof(consent.BtnRight)).OnlyWith(ExternalLinks.Page.PrivacyPolicy);
        return menu.Control;
    }
}
