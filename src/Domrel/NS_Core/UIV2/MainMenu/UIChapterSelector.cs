/*
 * Uses the search for a neighbouring widget as the command to turn a page: the lookups to the left
 * and right scroll as a side effect and return null, so they offer nothing to select. A click is
 * passed on through OnSubmitChapter, whose listeners can ask GetCurrentPage which chapter is
 * meant.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The chapter pages as one widget: left and right turn them.</summary>
public sealed class UIChapterSelector : UIBaseElement
{
    public ScrollSnapRect? scrollSnapRect;
    public ContentEvent OnSubmitChapter = new();

    public void OnPageClick() => OnSubmitChapter.Invoke();

    public SceneObject? GetCurrentPage() => scrollSnapRect?.GetCurrentPage();

    public void setStartingPage(int page) => scrollSnapRect?.setStartingPage(page);

    public override Selectable? FindSelectableOnLeft()
    {
        scrollSnapRect?.PreviousScreen();
        return null;
    }

    public override Selectable? FindSelectableOnRight()
    {
        scrollSnapRect?.NextScreen();
        return null;
    }
}
