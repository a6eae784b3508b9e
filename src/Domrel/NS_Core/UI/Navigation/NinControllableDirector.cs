/*
 * Keeps a sorted list of items, the index of the current one and whether its highlight is on. Move
 * and HighlightRemembered switch the highlight on and start a timer, and DisableSelection switches
 * it off when the timer ends, the cursor moves or the director is disabled. The index outlives the
 * highlight, so navigation resumes where it stopped, except in the inventory, which goes back to
 * its first slot.
 */
namespace Qrv.Domrel.Core.UI;

/// <summary>Moves a highlight through a group of items with the D-pad. It fades after a while, and goes when the cursor moves.</summary>
public sealed partial class NinControllableDirector : Component
{
    /// <summary>
    /// Shared by the directors, so that one can tell that another was in use a moment ago. Negative
    /// infinity stands for no use yet and fails the test in OnEnable.
    /// </summary>
    private static readonly RunLocal<float> lastActiveControllableTime = new(() => float.NegativeInfinity);

    /// <summary>Whether it takes the highlight over when it appears soon after the D-pad was used elsewhere.</summary>
    public bool SelectCurrentInOnEnable;

    /// <summary>In real seconds.</summary>
    public float DISABLE_SELECTION_AFTER = 4f;

    public bool ConfirmOnlyWhenCursorDisabled;
    public bool WorksInPause;

    /// <summary>The group is the inventory: only as many items can be reached as the player holds.</summary>
    public bool SpecialCaseInventoryControllable;

    private readonly List<NinControllable> allControllables = [];
    private int curSelectedIndex;
    private bool isControllableSelected;
    private Routine? selectionDisableCoroutine;

    public enum SelectionDirection { Up, Down }

    /// <summary>
    /// With 5 slots registered and 2 items held, 2 can be reached. With no inventory manager none
    /// can.
    /// </summary>
    private int Count => SpecialCaseInventoryControllable
        ? Math.Min(InventoryManager.Instance(suppressError: true)?.CurrentItemsCount ?? 0, allControllables.Count)
        : allControllables.Count;

    /// <summary>
    /// Null if the index lies past the end of the list or the item has been destroyed.
    /// </summary>
    private NinControllable? Remembered => allControllables.ElementAtOrDefault(curSelectedIndex).IfAlive();

    private NinControllable? Highlighted => isControllableSelected ? Remembered : null;

    private bool MayNavigate => WorksInPause || !PauseManager.IsPaused;

    /// <summary>It goes before those of the same order.</summary>
    public void RegisterControllable(NinControllable controllable)
    {
        if (!allControllables.Contains(controllable))
        {
            // The list is kept sorted, so the number of lower orders is also the index to insert
            // at. Among orders 1, 2 and 3, a new 2 has one below it and goes in at index 1.
            allControllables.Insert(allControllables.Count(other => other.Order < controllable.Order), controllable);
        }
    }

    /// <summary>
    /// The index is not adjusted, so afterwards it may point at the following item or past the end.
    /// </summary>
    public void UnRegisterControllable(NinControllable controllable) => allControllables.Remove(controllable);

    public void InitIndexInDirector() => curSelectedIndex = 0;

    /// <summary>
    /// Restarts the wait from zero. It does nothing without a highlight, so it cannot bring one
    /// back.
    /// </summary>
    public void ProlongSelection()
    {
        if (isControllableSelected)
        {
            StopRoutine(selectionDisableCoroutine);
            selectionDisableCoroutine = StartRoutine(DisableLater());
        }
    }

    public void DisableSelection(bool instant)
    {
        StopRoutine(selectionDisableCoroutine);
        (selectionDisableCoroutine, isControllableSelected) = (null, false);
        Remembered?.Highlighting(highlighted: false, instant);
    }

    protected override void OnEnable()
    {
        Subscribe();
        // With the default of 4 seconds, a last use at 10 still counts at 13, as 10 is not below
        // 9, but no longer at 15.
        if (SelectCurrentInOnEnable && curSelectedIndex < Count && lastActiveControllableTime.Value >= Time.Now - DISABLE_SELECTION_AFTER)
        {
            HighlightRemembered();
        }
    }

    protected override void OnDisable()
    {
        _subscriptions.End();
        DropHighlights();
    }

    private void Move(SelectionDirection direction)
    {
        var count = Count;
        // The inventory may have shrunk since the highlight went. With index 4 remembered and 2
        // items left, navigation starts again at slot 0.
        if (!isControllableSelected && curSelectedIndex >= count)
        {
            ForgetInventorySlot();
        }

        if (count == 0 || !MayNavigate)
        {
            return;
        }

        // The first press only shows where the highlight was.
        var next = !isControllableSelected ? curSelectedIndex
            : direction == SelectionDirection.Down ? (curSelectedIndex + 1 < count ? curSelectedIndex + 1 : 0)
            : curSelectedIndex > 0 ? curSelectedIndex - 1 : count - 1;
        // Both ends wrap: with 3 items, down from 2 gives 0 and up from 0 gives 2. A single item
        // wraps to itself, and its highlight is then not switched off.
        if (next != curSelectedIndex)
        {
            Remembered?.Highlighting(highlighted: false, instant: false);
            curSelectedIndex = next;
        }

        HighlightRemembered();
    }

    private void HighlightRemembered()
    {
        (lastActiveControllableTime.Value, isControllableSelected) = (Time.Now, true);
        Remembered?.Highlighting(highlighted: true, instant: false);
        // Must follow the setting of isControllableSelected, without which ProlongSelection would
        // start no timer.
        ProlongSelection();
    }

    private void DropHighlights()
    {
        DisableSelection(instant: true);
        // Goes through the whole list because an item that the highlight has just left may still
        // be fading out.
        allControllables.ForEach(static item => item.IfAlive()?.Highlighting(highlighted: false, instant: true));
    }

    private void ForgetInventorySlot() => curSelectedIndex = SpecialCaseInventoryControllable ? 0 : curSelectedIndex;

    private IEnumerator<Wait> DisableLater()
    {
        yield return Wait.RealSeconds(DISABLE_SELECTION_AFTER);
        // Must come before the slot is forgotten, since it finds the item to fade through the
        // index.
        DisableSelection(instant: false);
        ForgetInventorySlot();
    }
}
