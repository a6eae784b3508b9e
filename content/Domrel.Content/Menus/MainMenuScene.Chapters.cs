/*
 * Builds the chapter page of the main menu: a clipped strip with one picture per chapter card, a
 * row of marks below it and an arrow on either side. The scroller moves the strip and holds the
 * menu's title, the selector takes clicks on the pages, and the panel's controller starts the
 * chapter or goes back to the main menu. It reads _main, so the constructor has to set that first.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UIV2;
using Qrv.Domrel.Tools;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Menus;

public sealed partial class MainMenuScene
{
    private const float PageWidth = 660f;
    private const float CentralEuropeanShrink = 0.85f;
    private const float CentralEuropeanLineSpacing = 6f;

    private static readonly Sprite PageMark = Icons.Embossed("page-mark", 16, 16, Palette.Brass, pen => pen.Dot(5f));
    private static readonly Sprite CurrentPageMark = Icons.Embossed("page-mark-current", 36, 36, Palette.BrightBrass, pen => pen.Wheel(15f, 8, 0));

    private UIPanel AddChapterSelection()
    {
        var menu = new Menu(Canvas, "Chapters", ChapterCard.All[0].Title, width: 960f);
        var area = menu.Row("Selector", ChapterCard.PictureHeight + 30f);
        var view = area.Area("Pages", Anchor.Middle, 0f, 0f, PageWidth, ChapterCard.PictureHeight + 30f);
        view.TakesHits();
        view.AddComponent<RectClip>();
        var (pages, marks) = (view.Area("Strip", PageWidth), menu.Row("Marks", 30f));
        // The strip moves sideways only, and a wheel step of zero keeps the mouse wheel from
        // shifting it between pages.
        view.Add(new ScrollView { Content = pages.RectTransform(), Vertical = false, WheelStep = 0f });
        var scroller = view.Add(new ScrollSnapRect
        {
            unselectedPage = PageMark,
            selectedPage = CurrentPageMark,
            pageSelectionIcons = marks.Transform,
            mainTitle = menu.Title,
        });
        var selector = area.Add(new UIChapterSelector { scrollSnapRect = scroller });
        foreach (var (index, card) in ChapterCard.All.Index())
        {
            // Index 0 lands at -176, index 4 at 0 and index 8 at 176, so the row is centred for
            // nine cards; another number of cards needs another middle.
            var mark = marks.Area("Mark", 16f, x: (index - 4) * 44f).Shows(PageMark);
            AddPage(pages, card, selector).Add(
                new TitleScene { localKey = card.Title, finishFlag = card.Chapter.FinishFlag(), selectedPageButton = mark.Transform });
        }

        // The chevron is drawn pointing right, as the next button uses it, so this one is turned
        // half round.
        area.Area("Previous", Anchor.Left, 36f, 0f, 76f, 76f).RoundButton(Icons.Chevron, scroller, nameof(scroller.PreviousScreen), Sounds.Page)
            .Picture("Face/Icon").Transform.LocalEulerAngles = Vector3.UnitZ * 180f;
        area.Area("Next", Anchor.Right, -36f, 0f, 76f, 76f).RoundButton(Icons.Chevron, scroller, nameof(scroller.NextScreen), Sounds.Page);

        var selection = menu.RunBy(new UIPanel_SelecChapterController { mainMenuPanel = _main.Control, chapterSelector = selector });
        // Kept in a variable because the selector, whose automatic navigation is switched off,
        // needs it as the explicit target for moving down.
        var play = menu.Entry(Texts.Of("Play this chapter", "Hrát tuto kapitolu"), selection, nameof(selection.OnSelectChapter));
        (selector.Navigation.IsAutomatic, selector.Navigation.Down) = (false, play);
        menu.WayBack(OptionMenus.Back, selection, nameof(selection.OnBack));
        menu.Control.OnOpenPanel.Calls(selection, nameof(selection.selectChapterIfNeccesary));
        FitsItsLanguage(menu);
        return menu.Control;
    }

    /// <summary>
    /// The chapters' titles are long, and the marks over the central European capitals need room above them: in that group the title
    /// may shrink further and its lines stand further apart.
    /// </summary>
    private static void FitsItsLanguage(Menu menu)
    {
        // Without a Label there are no sizes to start from, so the title stays as it is.
        if (menu.Title.GetComponent<Label>() is not { } title)
        {
            return;
        }

        // The western entry repeats the title's own sizes, so that going back to that group undoes
        // the shrinking. For the central European one a minimum of 40 would become 34, while the
        // maximum stays.
        var fitting = menu.Title.SceneObject.Add(new AdjustFontSettingsByLangGroup
        {
            settingsForGroups =
            [
                new() { FontGroupID = Fonts.Western, AutoSizeMin = title.AutoSizeMin, AutoSizeMax = title.AutoSizeMax },
                new()
                {
                    FontGroupID = Fonts.CentralEuropean,
                    AutoSizeMin = title.AutoSizeMin * CentralEuropeanShrink,
                    AutoSizeMax = title.AutoSizeMax,
                    SpacingLine = CentralEuropeanLineSpacing,
                },
            ],
        });
        menu.Control.OnOpenPanel.Calls(fitting, nameof(fitting.Refresh));
    }

    /// <summary>
    /// Makes one page and returns it switched off, with its clicks going to the shared selector.
    /// The object's name carries the chapter key, except that key 2 yields Chapter3 and key 3
    /// yields Chapter2; the title and picture still come from the card itself.
    /// </summary>
    private static SceneObject AddPage(SceneObject pages, ChapterCard card, UIChapterSelector selector)
    {
        // The controller swaps these two back.
        var name = card.Chapter.Key() switch { "2" => "3", "3" => "2", var key => key };
        var page = pages.Area($"Chapter{name}", Anchor.Middle, 0f, 0f, ChapterCard.PictureWidth, ChapterCard.PictureHeight);
        page.Shows(ChapterCard.Paper).RaycastTarget = true;
        page.Cover("Picture").Shows(card.Picture);
        page.Add(new Button { Navigation = { IsAutomatic = false } }).Clicked.Calls(selector, nameof(selector.OnPageClick));
        page.SetActive(false);
        return page;
    }
}
