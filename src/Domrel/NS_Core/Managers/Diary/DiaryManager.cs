/*
 * Holds the diary's pages in order, together with the double page at which the book stands. New
 * content goes onto the last page until that page refuses it, and then onto a fresh one.
 * NewDiaryEntry does not add anything; it announces content and moves the position to it. Each
 * change of position goes through TryOpenAt, which ignores a double page that does not exist.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Powers;

namespace Qrv.Domrel.Core.Managers;

/// <summary>
/// Keeps the pages of the player's diary, which graphs add as the story goes on. A "dvojstrana" is a double page: number d shows the
/// pages 2d and 2d + 1.
/// </summary>
public sealed partial class DiaryManager : MonoSingleton<DiaryManager>
{
    public const string NEW_DIARY_ENTRY_EVENT = "NEW_DIARY_ENTRY";

    public PossibleDiaryPageTextures diaryPage = new();
    public PossibleDiaryPageTextures diaryPageWithTornPage = new();
    public PossibleDiaryPageTextures diaryPageOneLetter = new();
    public PossibleDiaryPageTextures diaryPageTwoLetters = new();

    private readonly List<DiaryPageDescriptor> DiaryPages = [];
    /// <summary>
    /// Written only by TryOpenAt. It starts at 0, which is not a valid double page as long as there
    /// are no pages.
    /// </summary>
    private int currentDvojstrana;
    private bool canUseDiary;

    /// <summary>Not for letters.</summary>
    public event Action? NewDiaryEntryEvent;

    public event Action? DiaryCanUseStateChanged;

    public bool CanUseDiary => canUseDiary;

    public int CurrentDvojstrana => currentDvojstrana;

    public int PageCount => DiaryPages.Count;

    public void ChangeCanUseDiary(bool canUse)
    {
        if (canUse != canUseDiary)
        {
            canUseDiary = canUse;
            DiaryCanUseStateChanged?.Invoke();
        }
    }

    /// <summary>
    /// Null adds nothing. With no pages yet, or when the last page answers false, the comparison
    /// with true fails and a new page takes the content. Earlier pages are not tried again, so the
    /// order of entries is kept.
    /// </summary>
    public void AddDiaryPageContent(DiaryPageContentDescriptor? content)
    {
        if (content is not null && DiaryPages.LastOrDefault()?.AddPageContent(content) != true)
        {
            CreateAndAddNewDiaryPageDescriptor().AddPageContent(content);
        }
    }

    public void AddDiaryPageContent(DiaryLetterContentDescriptor? letter)
    {
        if (letter is not null && DiaryPages.LastOrDefault()?.AddPageContent(letter) != true)
        {
            CreateAndAddNewDiaryPageDescriptor().AddPageContent(letter);
        }
    }

    /// <summary>
    /// The new page becomes the last one, so a direct call also works as a page break: content
    /// added later starts here, even if the page before had room.
    /// </summary>
    public DiaryPageDescriptor CreateAndAddNewDiaryPageDescriptor()
    {
        DiaryPages.Add(new DiaryPageDescriptor());
        return DiaryPages[^1];
    }

    /// <summary>Tells the player, and has the book open there. With neither argument, at whatever is newest.</summary>
    public void NewDiaryEntry(DiaryPageContentDescriptor? content, DiaryLetterContentDescriptor? letter)
    {
        LoadingGameManager.Instance(suppressError: true)?.SendSignalToGLH(NEW_DIARY_ENTRY_EVENT);
        // A letter gets only the signal above: no sound, no move and no NewDiaryEntryEvent, even
        // if content is passed along with it.
        if (letter is not null)
        {
            return;
        }

        GeneralSoundsManager.Play(static sounds => sounds.Diary_NewEntry);
        if (content is null)
        {
            SetCurrentDvojtrankaOnLastContent();
        }
        else
        {
            SetCurrentDvojstrankaOnContent(content, null);
        }

        NewDiaryEntryEvent?.Invoke();
    }

    /// <summary>
    /// The left page is enough. With 5 pages, number 2 is valid because page 4 exists, though page
    /// 5 does not; number 3 would need page 6.
    /// </summary>
    public bool IsValidDvojstranka(int index) => index >= 0 && 2 * index < DiaryPages.Count;

    /// <summary>
    /// An index outside the list, negative ones included, gives null.
    /// </summary>
    public DiaryPageDescriptor? GetPageDescriptor(int index) => DiaryPages.ElementAtOrDefault(index);

    public int FindDiaryPageIndex(DiaryPageDescriptor descriptor) => DiaryPages.IndexOf(descriptor);

    /// <summary>
    /// The two middle results are the pages on view, the outer two their neighbours on either side.
    /// Index 1 gives pages 1, 2, 3 and 4; index 0 asks for page -1 and so gets null as leftFront.
    /// </summary>
    public void GetDescriptorsForDvojstranka(
        int index, out DiaryPageDescriptor? leftFront, out DiaryPageDescriptor? leftBack, out DiaryPageDescriptor? rightFront,
        out DiaryPageDescriptor? rightBack)
    {
        (leftFront, leftBack) = (GetPageDescriptor(2 * index - 1), GetPageDescriptor(2 * index));
        (rightFront, rightBack) = (GetPageDescriptor(2 * index + 1), GetPageDescriptor(2 * index + 2));
    }

    public void MoveCurrentDvojstranaIndexLeft() => TurnTo(currentDvojstrana - 1);

    public void MoveCurrentDvojstranaIndexRight() => TurnTo(currentDvojstrana + 1);

    /// <summary>To the first page that shows something, of the last group that does.</summary>
    public void SetCurrentDvojtrankaOnLastContent()
    {
        // Pages without content are passed over. If groups 1, 1, 2, 2 have content on pages 0, 1
        // and 3, first goes from 0 to 3, and 3 / 2 opens double page 1. If no page has content,
        // first stays 0.
        var (first, group) = (0, DiaryPageDescriptor.NoGroup);
        foreach (var (index, page) in DiaryPages.Index())
        {
            if (page.GetPageGroup() != group && page.HasAnyContent())
            {
                (first, group) = (index, page.GetPageGroup());
            }
        }

        TryOpenAt(first / 2);
    }

    /// <summary>To the first page of the group in which it stands.</summary>
    public void SetCurrentDvojstrankaOnContent(DiaryPageContentDescriptor? content, DiaryLetterContentDescriptor? letter)
    {
        var index = DiaryPages.FindIndex(page => page.HasContent(content) || page.HasContent(letter));
        if (index >= 0)
        {
            var group = DiaryPages[index].GetPageGroup();
            // Searches backwards from the hit for the nearest page of another group; the page
            // after it begins this group. With groups 1, 1, 2, 2, 2 and a hit on page 4, it finds
            // page 1, so the group starts at page 2 and double page 1 opens. If there is none, -1
            // + 1 gives page 0.
            TryOpenAt((DiaryPages.FindLastIndex(index, page => page.GetPageGroup() != group) + 1) / 2);
        }
    }

    protected override void OnStart()
    {
        diaryMainValueGraph?.ValueNodeChanged += SaveAtCheckpoint;
        SetCurrentDvojtrankaOnLastContent();
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription of OnStart, so the graph does not go on calling a destroyed
        // manager.
        diaryMainValueGraph?.ValueNodeChanged -= SaveAtCheckpoint;
        base.OnDestroy();
    }

    /// <summary>
    /// Returns whether the double page exists, not whether the position changed. An invalid index
    /// leaves the position as it was.
    /// </summary>
    private bool TryOpenAt(int index)
    {
        currentDvojstrana = IsValidDvojstranka(index) ? index : currentDvojstrana;
        return IsValidDvojstranka(index);
    }

    private void TurnTo(int index)
    {
        // At either end of the diary the turn fails, and no page-turn signal is sent.
        if (TryOpenAt(index))
        {
            SendSignalPageTurn();
        }
    }
}
