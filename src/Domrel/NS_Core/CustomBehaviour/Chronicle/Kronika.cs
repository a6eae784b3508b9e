/*
 * Builds the book for the current profile and keeps its page pictures in step with the language.
 * OnCreate subscribes to both managers and builds once. A change of profile then runs
 * refreshContentKronika, which picks an edition, replaces the sheets and puts the first two in the
 * slots; a change of language only reloads the pictures. The sheets are reached through Pages,
 * which follows mainContent and is empty while there is none.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>
/// The chronicle: a book with a cover to lift and bookmarks, whose content grows with the chapters that the profile has finished. All
/// of its sheets exist from the start, and turning only shows and hides them.
/// </summary>
public sealed partial class Kronika : PageTurningBook<KronikaPage>
{
    public List<KronikaContent> content = [];
    public Transform? placeholderToInstPages;

    /// <summary>With more sheets than this, the book counts as thick.</summary>
    public int countPagesWhenChangeAnimToLonger = 30;

    /// <summary>
    /// Two for each sheet that was made, front before back; refreshLanguages relies on that order
    /// when it loads the last two.
    /// </summary>
    private readonly List<PagePicture> _pictures = [];
    private KronikaContent? mainContent;
    private int totalCountDualPagesIndexWithoutFake;
    private LocalisationManager? _languages;
    private ProfileManager? _profiles;

    /// <summary>The number of the left sheet.</summary>
    public int currentIndexOfDualPage { get; private set; }

    public int LastDualPage => totalCountDualPagesIndexWithoutFake;

    public KronikaPage? KronikaPageLEFTSlot => LeftSheet;

    public KronikaPage? KronikaPageRIGHTSlot => RightSheet;

    private List<KronikaContentPageDescriptor> Pages => mainContent?.pages ?? [];

    /// <summary>
    /// An edition matches when it shares at least one flag bit with the profile: flags 0110 unlock
    /// 0100 but not 1000. The result is null when nothing matches, and refreshContentKronika then
    /// falls back on the first edition.
    /// </summary>
    public KronikaContent? resolveMainContent() => content
        .Where(variant => (variant.activateFlagToShowContent & (_profiles?.CurrentProfile?.profileDataFlags ?? 0)) != 0)
        .MaxBy(variant => variant.priority);

    public void refreshContentKronika()
    {
        if (_profiles?.CurrentProfile is null)
        {
            return;
        }

        // Must come before mainContent changes, because the old sheets are found through it.
        removeAllPages();
        mainContent = resolveMainContent() ?? content.FirstOrDefault();
        createAllPages();
        (LeftSheet, RightSheet) = (SheetAt(0), SheetAt(1));
        RegisterEventsForDiaryPage(RightSheet);
        RegisterEventsForDiaryPage(LeftSheet);
        // The index names the left sheet of a pair, so 10 sheets end at 8, with 8 and 9 lying
        // open. Fewer than two sheets also give 0.
        totalCountDualPagesIndexWithoutFake = Math.Max(Pages.Count - 2, 0);
        // By default 30 sheets still count as thin and 31 as thick.
        if (Pages.Count > countPagesWhenChangeAnimToLonger)
        {
            currentEndBookCenter = endBookCenterLonger;
            setBookMarkCorrectPositionLonger();
        }
        else
        {
            currentEndBookCenter = endBookCenterShorter;
            setBookMarkCorrectPositionShorter();
        }
    }

    public void createAllPages()
    {
        foreach (var descriptor in Pages)
        {
            var template = descriptor.typePage?.prefabPage;
            descriptor.page = template?.SceneObject.Instantiate(placeholderToInstPages).GetComponent<KronikaPage>();
            // Bookmarks are looked up by prefab, and the one found learns which sheet was made
            // from it, so that it can lead there.
            findBookMarkByPrefab(leftBookMarks, template)?.kronikaPageRunTimeInstance = descriptor.page;
            findBookMarkByPrefab(rightBookMarks, template)?.kronikaPageRunTimeInstance = descriptor.page;
            descriptor.page?.hidePage();
        }

        refreshLanguages();
    }

    public void removeAllPages()
    {
        unloadKronikaPageTextures();
        Pages.ForEach(descriptor => descriptor.page.IfAlive()?.SceneObject.Destroy());
        (mainContent, LeftSheet, RightSheet, AdditionPageLeftSide, AdditionPageRightSide) = (null, null, null, null, null);
    }

    public void deactivateAllPages() => Pages.ForEach(descriptor => descriptor.page?.deactivateColliderPage());

    public void refreshLanguages()
    {
        unloadKronikaPageTextures();
        foreach (var descriptor in Pages)
        {
            if (descriptor.page is { } sheet)
            {
                _pictures.AddRange(new PagePicture(sheet.setContentDataFrontTexture), new PagePicture(sheet.setContentDataBackTexture));
                _pictures[^2].Load(descriptor.pageContentFront);
                _pictures[^1].Load(descriptor.pageContentBack);
            }
        }
    }

    public void unloadKronikaPageTextures()
    {
        _pictures.ForEach(picture => picture.Release());
        _pictures.Clear();
    }

    protected override void OnCreate()
    {
        hideLeftBookmarks();
        (_languages, _profiles) = (LocalisationManager.Instance(suppressError: true), ProfileManager.Instance(suppressError: true));
        _languages?.languagePackChanged += refreshLanguages;
        _profiles?.AnotherProfileActivated += refreshContentKronika;
        refreshContentKronika();
    }

    /// <summary>
    /// Mirrors OnCreate. Without unsubscribing, the managers would go on calling a destroyed book.
    /// </summary>
    protected override void OnDestroy()
    {
        _languages?.languagePackChanged -= refreshLanguages;
        _profiles?.AnotherProfileActivated -= refreshContentKronika;
        unloadKronikaPageTextures();
        base.OnDestroy();
    }

    /// <summary>
    /// Null for an index outside the list, negative ones included, and for a destroyed sheet. This
    /// is how turning finds the ends of the book.
    /// </summary>
    private KronikaPage? SheetAt(int index) => Pages.ElementAtOrDefault(index)?.page.IfAlive();

    /// <summary>One edition of the book. Of those that the profile has unlocked, the highest priority is shown.</summary>
    public sealed class KronikaContent
    {
        public List<KronikaContentPageDescriptor> pages = [];

        /// <summary>Any one of these unlocks it.</summary>
        public ProfileDataFlagsEnum activateFlagToShowContent;
        public int priority;
    }
}
