/*
 * Drives a panel's state machine through one boolean and moves its rectangle between its normal
 * parent and a parking object. OnCreate records the parent, position and size once, before any
 * parking, and opening puts those values back. Closing comes in three forms: CloseAnimationPanel
 * and SetPanelToClosedState act at once, while DelayedClosePanel runs a routine that waits for the
 * closed state before it hides or parks. Opening or closing an active panel first stops this
 * component's routines, so a newer request replaces a delayed close still under way.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>
/// A first-generation panel, opened and closed by the boolean "Open" of its state machine. While closed it can be parked under an
/// object that is not drawn, and given back its place when it opens.
/// </summary>
public sealed class ControlAnimator : Component
{
    public const string StringSwitchParam = "Open";
    public const string StringClosedStateName = "Closed";
    public const string StringOpenedStateName = "Opened";

    public Animator? panelAnimator;
    public Transform? outOfRenderPanel;
    public bool setPanelsOutOfRenderOnInit;
    public List<UISetterLanguage> uiTexts = [];

    private RectTransform? panelRectTransform;
    /// <summary>
    /// This and the next three fields are the place saved in OnCreate; a later move of the panel is
    /// not recorded, and opening with the return flag undoes it.
    /// </summary>
    private Transform? oldParent;
    private Vector2 oldAnchoredPosition;
    private Vector2 oldSizeDelta;
    private float oldFixZ;

    /// <summary>
    /// Raised only when a delayed close runs to its end; one that is stopped by another request, or
    /// asked of an inactive panel, raises nothing.
    /// </summary>
    public event AnimationUIEventHandler? DelayedCloseFinished;

    public List<UISetterLanguage> UITexts { get => uiTexts; set => uiTexts = value; }

    public int SwitchParam { get; private set; }

    public int ClosedStateName { get; private set; }

    public int OpenedStateName { get; private set; }

    private Animator? Panel => panelAnimator.IfAlive();

    public void activateGUI() => Panel?.SceneObject.SetActive(true);

    public void deactivateGUI() => Panel?.SceneObject.SetActive(false);

    public bool panelIsActive() => Panel is { IsActiveAndEnabled: true };

    public void OpenAnimationPanel(bool returnParentOnTheRenderPosition)
    {
        if (returnParentOnTheRenderPosition && outOfRenderPanel.IsAlive() && panelRectTransform is { } panel)
        {
            // The parent comes first, because anchored position and size are relative to it.
            // Keeping the world pose may alter scale and depth, so both are set again below.
            panel.SetParent(oldParent, keepWorldPose: true);
            panel.AnchoredPosition = oldAnchoredPosition;
            panel.SizeDelta = oldSizeDelta;
            panel.LocalScale = Vector3.One;
            // Set after the anchored position, so that X and Y keep what it gave and only the
            // depth is replaced.
            panel.LocalPosition = panel.LocalPosition with { Z = oldFixZ };
        }

        // The place is restored even for an inactive panel, but its state machine is left alone.
        if (panelIsActive())
        {
            StopAllRoutines();
            Panel?.SetBool(StringSwitchParam, true);
        }
    }

    public void CloseAnimationPanel(bool getPanelOutOfRenderPosition)
    {
        if (panelIsActive())
        {
            StopAllRoutines();
            Panel?.SetBool(StringSwitchParam, false);
        }

        // Parks without waiting for the animation, and also when the panel is inactive.
        if (getPanelOutOfRenderPosition)
        {
            Park();
        }
    }

    public void SetPanelToClosedState(bool shouldDeactivateGui, bool getPanelOutOfRenderPosition)
    {
        // Unlike CloseAnimationPanel, an inactive panel is not even parked.
        if (!panelIsActive())
        {
            return;
        }

        StopAllRoutines();
        Panel?.SetBool(StringSwitchParam, false);
        if (getPanelOutOfRenderPosition)
        {
            Park();
        }

        if (shouldDeactivateGui)
        {
            deactivateGUI();
        }
    }

    public void DelayedClosePanel(bool shouldDeactivateGui, bool getPanelOutOfRenderPosition)
    {
        if (panelIsActive())
        {
            StopAllRoutines();
            StartRoutine(ClosingPanel(shouldDeactivateGui, getPanelOutOfRenderPosition));
        }
    }

    /// <summary>
    /// False also when there is no animator or no current state, so "not closed" does not prove
    /// that the panel is open.
    /// </summary>
    public bool panelInClosedState() => IsIn(ClosedStateName);

    public bool panelInOpenedState() => IsIn(OpenedStateName);

    public bool checkTransitionLayer(int layer) => Panel?.IsInTransition(layer) == true;

    public void changeTextKey(UISetterLanguage onWhat, LocalisationKey? dynamicKey)
    {
        foreach (var label in uiTexts)
        {
            // Only labels listed in uiTexts are changed; a label from elsewhere is ignored.
            if (label == onWhat)
            {
                label.changeDynamicKey(dynamicKey);
            }
        }
    }

    /// <summary>
    /// A label that is not in the list has length 0.
    /// </summary>
    public float GetCurrentLengthOfText(UISetterLanguage ofWhat) => uiTexts.Find(label => label == ofWhat)?.GetCurrentLengthOfText() ?? 0f;

    protected override void OnCreate()
    {
        (SwitchParam, ClosedStateName, OpenedStateName) =
            (Animator.HashOf(StringSwitchParam), Animator.HashOf(StringClosedStateName), Animator.HashOf(StringOpenedStateName));
        if (Panel?.SceneObject.Transform is RectTransform panel)
        {
            // Has to run before Park below, or the parking place would be saved as the panel's
            // own.
            panelRectTransform = panel;
            (oldParent, oldAnchoredPosition, oldSizeDelta, oldFixZ) = (panel.Parent, panel.AnchoredPosition, panel.SizeDelta, panel.LocalPosition.Z);
        }

        if (setPanelsOutOfRenderOnInit)
        {
            Park();
        }
    }

    // Keeps its place in the world, and takes up no room in the parking place.
    private void Park()
    {
        // Without a parking object, or if the panel has no RectTransform, the panel stays where it
        // is.
        if (outOfRenderPanel.IfAlive() is { } parking && panelRectTransform is { } panel)
        {
            panel.SetParent(parking, keepWorldPose: true);
            panel.AnchoredPosition = Vector2.Zero;
            panel.SizeDelta = Vector2.Zero;
        }
    }

    /// <summary>
    /// Compares hashes of names, so it relies on OnCreate having filled the hash properties.
    /// </summary>
    private bool IsIn(int stateHash) => Panel?.CurrentState(0).State is { } state && Animator.HashOf(state.Name) == stateHash;

    // The close is reported one frame after the machine has settled in its closed state.
    private IEnumerator<Wait> ClosingPanel(bool shouldDeactivateGui, bool getPanelOutOfRenderPosition)
    {
        Panel?.SetBool(StringSwitchParam, false);
        var isClosed = false;
        while (!isClosed)
        {
            // While a transition runs the state is not read, so a panel still on its way is not
            // taken for closed.
            if (!checkTransitionLayer(0))
            {
                isClosed = Panel?.CurrentState(0).IsName(StringClosedStateName) == true;
            }

            // Also waits once after the closed state is found, which gives the one-frame delay
            // before hiding, parking and the event.
            yield return Wait.NextFrame;
        }

        if (shouldDeactivateGui)
        {
            deactivateGUI();
        }

        if (getPanelOutOfRenderPosition)
        {
            Park();
        }

        DelayedCloseFinished?.Invoke();
    }
}
