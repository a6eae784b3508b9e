/*
 * Holds the two sides of a sheet as PageData objects and passes descriptors, letter calls and
 * redraws on to them. Drags and double clicks leave as events that carry the sheet; DiaryBook
 * subscribes to them and decides what happens. From creation to destruction the sheet listens for
 * a change of the language pack, which redraws both sides. Destroying it ends the subscription and
 * unloads the sides.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Powers;

/// <summary>One leaf of the diary, which shows a page on each side.</summary>
public sealed partial class DiaryPage : BookSheet
{
    /// <summary>
    /// Material slots of PageRenderer. Each side takes its own material from its slot, so the
    /// numbers must match the order of the renderer's materials.
    /// </summary>
    public const int FrontMatIndex = 0;
    public const int BackMatIndex = 1;

    public DiaryLetter? letterPrefab;
    public BoxCollider? pageCollider;
    public Renderer? PageRenderer;

    private Animator? diaryPageAnimator;
    private PageData? frontPageData;
    private PageData? backPageData;
    private LocalisationManager? _languages;

    public delegate void DiaryPageHandler(DiaryPage page, PointerEvent eventData);

    public event DiaryPageHandler? BeginDiaryPageDrag;

    public event DiaryPageHandler? DiaryPageDrag;

    public event DiaryPageHandler? EndDiaryPageDrag;

    public event DiaryPageHandler? DiaryPageDoubleClick;

    /// <summary>
    /// A destroyed collider comes out as null, so callers can rely on the null-conditional
    /// operator.
    /// </summary>
    public BoxCollider? PageCollider => pageCollider.IfAlive();

    public Animator? DiaryPageAnimator => diaryPageAnimator ??= GetComponentInChildren<Animator>();

    /// <summary>
    /// Made on first use, since the side fetches its material from PageRenderer when constructed.
    /// PageRenderer must be set before anything asks for a side, as the material is not fetched
    /// again.
    /// </summary>
    public PageData FrontPageData => frontPageData ??= new PageData(this, FrontMatIndex);

    public PageData BackPageData => backPageData ??= new PageData(this, BackMatIndex);

    public bool HasFrontLetter => FrontPageData.HasLetter;

    public bool HasBackLetter => BackPageData.HasLetter;

    public bool HasFrontOneLetter => FrontPageData.HasOneLetter;

    public bool HasBackOneLetter => BackPageData.HasOneLetter;

    public bool HasFrontTwoLetters => FrontPageData.HasTwoLetters;

    public bool HasBackTwoLetters => BackPageData.HasTwoLetters;

    public bool HasFrontLetter1Active => FrontPageData.Letter1Active;

    public bool HasFrontLetter2Active => FrontPageData.Letter2Active;

    public bool HasBackLetter1Active => BackPageData.Letter1Active;

    public bool HasBackLetter2Active => BackPageData.Letter2Active;

    /// <summary>
    /// True for a letter on either side, even one facing away; DiaryBook chooses the turning clip
    /// by it.
    /// </summary>
    public bool HasAnyLetter => HasFrontLetter || HasBackLetter;

    public bool FrontLetterOpened => FrontPageData.IsLetterOpened;

    public bool BackLetterOpened => BackPageData.IsLetterOpened;

    protected override Material? FrontMaterial => FrontPageData.PageMaterial;

    protected override Material? BackMaterial => BackPageData.PageMaterial;

    /// <summary>
    /// Draws the side on the first call only; a null descriptor leaves the present one in place.
    /// </summary>
    public void AssignFront(DiaryPageDescriptor? descriptor) => FrontPageData.AssignDescriptor(descriptor);

    public void AssignBack(DiaryPageDescriptor? descriptor) => BackPageData.AssignDescriptor(descriptor);

    public void ActivatePageCollider() => PageCollider?.Enabled = true;

    public void DeActivatePageCollider() => PageCollider?.Enabled = false;

    public void OpenFrontLetter1(Transform? anchor) => FrontPageData.OpenLetter(anchor, first: true);

    public void OpenFrontLetter2(Transform? anchor) => FrontPageData.OpenLetter(anchor, first: false);

    public void OpenBackLetter1(Transform? anchor) => BackPageData.OpenLetter(anchor, first: true);

    public void OpenBackLetter2(Transform? anchor) => BackPageData.OpenLetter(anchor, first: false);

    /// <summary>Opens nothing: the book itself picks the letter.</summary>
    public void OpenBackOneActiveLetter(Transform? anchor)
    {
    }

    public void CloseFrontLetter() => FrontPageData.CloseLetter();

    public void CloseBackLetter() => BackPageData.CloseLetter();

    /// <summary>
    /// The drag methods and ServeDoubleClick do nothing until someone subscribes. A sheet that is
    /// still being revealed has no handlers from the book yet.
    /// </summary>
    public override void OnBeginDrag(PointerEvent eventData) => BeginDiaryPageDrag?.Invoke(this, eventData);

    public override void OnDrag(PointerEvent eventData) => DiaryPageDrag?.Invoke(this, eventData);

    public override void OnEndDrag(PointerEvent eventData) => EndDiaryPageDrag?.Invoke(this, eventData);

    public override void ServeDoubleClick(PointerEvent eventData) => DiaryPageDoubleClick?.Invoke(this, eventData);

    /// <summary>
    /// Runs on every change of language pack. It repeats the whole drawing of each side, which
    /// loads the writing again and with it builds a new mask.
    /// </summary>
    public void UpdateLocalisedTextures()
    {
        FrontPageData.UpdateGeneral();
        BackPageData.UpdateGeneral();
    }

    /// <summary>The pictures themselves are freed when the book closes: that search is too slow for every turn of a page.</summary>
    public void UnloadLocalisedTextures()
    {
        // Reads the fields, not the properties, so that unloading a sheet whose sides were never
        // used does not create them.
        frontPageData?.UnloadGeneral();
        backPageData?.UnloadGeneral();
    }

    protected override void OnCreate()
    {
        // The manager is remembered so that OnDestroy unsubscribes from the same one. Its absence
        // is tolerated, and the sheet then just hears of no language change.
        _languages = LocalisationManager.Instance(suppressError: true);
        _languages?.languagePackChanged += UpdateLocalisedTextures;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing comes first. A subscription left behind would keep the destroyed sheet
        // referenced by the manager and have it redrawn at the next change of language.
        _languages?.languagePackChanged -= UpdateLocalisedTextures;
        UnloadLocalisedTextures();
    }
}
