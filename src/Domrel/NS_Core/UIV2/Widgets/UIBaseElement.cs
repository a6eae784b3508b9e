/*
 * Drives a widget's animator from opening, selection and clicks, and leaves the action itself to
 * subclasses. OnPointerClick and OnSubmit pass the TakesInput check, flash if that is wanted, and
 * then call ExecuteOnClick or ExecuteOnSubmit. Subclasses should override those two, because an
 * override of the handlers that does not call the base loses the check. Without an Animator the
 * widget still reacts, only without moving.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A panel's widget. Hovering selects it, and it takes no click or submit while panels are being switched.</summary>
public abstract class UIBaseElement : Selectable, IOpenableUIElement, IPointerClickHandler, ISubmitHandler
{
    // The parameters of a widget's state machine.
    public const string Opened = "Opened";
    public const string Selected = "Selected";
    public const string Clicked = "Clicked";

    public bool useUnscaledTime = true;
    public bool AnimOnClick = true;
    public bool AnimOnSubmit = true;
    public bool DeactivatePointerEnterExit;
    public bool DeselectOnPointerExit;
    public bool ignorePanelsInTransitionCheck;

    public event Action<UIBaseElement>? OnBaseElementSelected;

    /// <summary>
    /// Looked up on first use, so it also serves calls that come before OnCreate. Only a found
    /// animator is kept; otherwise each use looks again.
    /// </summary>
    private Animator? elementAnimator => field ??= GetComponent<Animator>();

    /// <summary>
    /// The ignore flag lifts only the switching condition; an unusable widget still takes nothing.
    /// </summary>
    private bool TakesInput => IsUsable && (ignorePanelsInTransitionCheck || !UIManager.IsSwitching);

    public virtual void OpenUIElement() => elementAnimator?.SetBool(Opened, true);

    public virtual void CloseUIElement() => elementAnimator?.SetBool(Opened, false);

    public override void OnSelect(RoutedEvent eventData)
    {
        base.OnSelect(eventData);
        elementAnimator?.SetBool(Selected, true);
        // Raised after the base and the animator have been told, so listeners meet a widget that
        // is already selected.
        OnBaseElementSelected?.Invoke(this);
    }

    public override void OnDeselect(RoutedEvent eventData)
    {
        base.OnDeselect(eventData);
        elementAnimator?.SetBool(Selected, false);
    }

    public override void OnPointerEnter(PointerEvent eventData)
    {
        if (DeactivatePointerEnterExit)
        {
            return;
        }

        base.OnPointerEnter(eventData);
        // Hovering does not select during a switch, even with ignorePanelsInTransitionCheck set.
        if (!UIManager.IsSwitching)
        {
            Select();
        }
    }

    public override void OnPointerExit(PointerEvent eventData)
    {
        if (DeactivatePointerEnterExit)
        {
            return;
        }

        base.OnPointerExit(eventData);
        if (DeselectOnPointerExit)
        {
            // Clears the event system's selection, whichever element holds it.
            EventSystem.Current?.Selected = null;
        }
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (TakesInput)
        {
            Flash(AnimOnClick);
            ExecuteOnClick(eventData);
        }
    }

    public virtual void OnSubmit(RoutedEvent eventData)
    {
        if (TakesInput)
        {
            Flash(AnimOnSubmit);
            ExecuteOnSubmit(eventData);
        }
    }

    /// <summary>
    /// Empty here, so a widget without an override only flashes.
    /// </summary>
    protected virtual void ExecuteOnSubmit(RoutedEvent eventData)
    {
    }

    protected virtual void ExecuteOnClick(PointerEvent eventData)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Unscaled time keeps the widget moving while game time is slowed or stopped.
        elementAnimator.UseUnscaledTime(useUnscaledTime);
    }

    private void Flash(bool animated) => (animated ? elementAnimator : null)?.SetTrigger(Clicked);
}
