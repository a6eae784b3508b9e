/*
 * Keeps the row of page icons and the title in step with the page nearest to the view.
 * InitPageSelection gathers the icons' images once the pages are counted, and SetPageSelection
 * then swaps two sprites at each change of page. The titles are filled by SetPagePositions in page
 * order, so that has to run first.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

public sealed partial class ScrollSnapRect
{
    public Sprite? unselectedPage;
    public Sprite? selectedPage;

    /// <summary>Has one icon for each page.</summary>
    public Transform? pageSelectionIcons;
    public UISetterLanguage? mainTitle;

    private readonly List<Image?> _pageSelectionImages = [];
    private readonly List<LocalisationKey?> _allTitles = [];
    private bool _showPageSelection;
    /// <summary>
    /// At -1 no icon matches, so the first selection has nothing to unmark.
    /// </summary>
    private int _previousPageSelectionIndex = -1;

    private void InitPageSelection()
    {
        if (unselectedPage is null || selectedPage is null)
        {
            return;
        }

        // Missing icons give null, which differs from every count, so they end here too.
        if (pageSelectionIcons?.ChildCount != _pageCount)
        {
            EngineLog.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        _showPageSelection = true;
        foreach (var (index, icon) in pageSelectionIcons.Children.Index())
        {
            // A missing image is added as null, so that the list's indexes stay equal to the page
            // numbers.
            _pageSelectionImages.Add(icon.GetComponent<Image>());
            if (_pageSelectionImages[index] is null)
            {
                EngineLog.Warning($"Page selection icon at position {index} is missing Image component");
            }
        }
    }

    private void SetPageSelection(int page)
    {
        if (_showPageSelection && page != _previousPageSelectionIndex)
        {
            Mark(_previousPageSelectionIndex, unselectedPage);
            Mark(_previousPageSelectionIndex = page, selectedPage);
            mainTitle?.NewLocalKey(_allTitles.ElementAtOrDefault(page));
        }
    }

    private void Mark(int page, Sprite? sprite)
    {
        var icon = _pageSelectionImages.ElementAtOrDefault(page);
        icon?.Sprite = sprite;
        icon?.SetNativeSize();
    }
}
