namespace Qrv.Domrel.Core.UIV2;

/// <summary>A screen or an overlay. It is authored inactive, and opens and closes step by step, in real time.</summary>
public sealed partial class UIPanel : Component
{
    public PanelEvent OnOpenPanel = new();
    public PanelEvent OnPanelOpened = new();
    public PanelEvent OnClosePanel = new();

    /// <summary>Raised just before the object is deactivated.</summary>
    public PanelEvent OnPanelClosed = new();

    public List<SequenceEvent> openingSequence = [];
    public List<SequenceEvent> closingSequence = [];

    private UIPanelStateEnum uiPanelState;
    private bool OpenAfterClosed;
    private bool CloseAfterOpened;

    public enum UIPanelStateEnum { Closed, Opening, Opened, Closing }

    public UIPanelStateEnum UIPanelState { get => uiPanelState; set => uiPanelState = value; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => SceneObject.ActiveSelf && uiPanelState != UIPanelStateEnum.Closing;

    /// <summary>A closing that is under way ends first.</summary>
    public void OpenThisPanel()
    {
        CloseAfterOpened = false;
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            Play(OpeningRoutine());
        }
        else if (uiPanelState == UIPanelStateEnum.Closing)
        {
            OpenAfterClosed = true;
        }
    }

    /// <summary>An opening that is under way is cut short.</summary>
    public void CloseThisPanel(bool instant)
    {
        OpenAfterClosed = false;
        if (SceneObject.ActiveSelf)
        {
            Play(ClosingRoutine(instant));
        }
        else if (uiPanelState == UIPanelStateEnum.Opened)
        {
            CloseAfterOpened = true;
        }
    }

    public void OpenThisPanelThroughManager() => UIManager.Instance(suppressError: true)?.OpenUIPanel(this);

    private void Play(IEnumerator<Wait> sequence)
    {
        StopAllRoutines();
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(sequence);
            return;
        }

        // Under a hidden parent no routine runs, and whoever waits for the end would wait for ever.
        while (sequence.MoveNext())
        {
        }
    }

    private IEnumerator<Wait> OpeningRoutine()
    {
        OnOpenPanel.Invoke();
        uiPanelState = UIPanelStateEnum.Opening;
        ResolveFocus();
        foreach (var step in openingSequence)
        {
            step.Element?.OpenUIElement();
            if (step.pause > 0f)
            {
                yield return Wait.RealSeconds(step.pause);
            }
        }

        uiPanelState = UIPanelStateEnum.Opened;
        OnPanelOpened.Invoke();
        if (CloseAfterOpened)
        {
            CloseAfterOpened = false;
            CloseThisPanel(instant: false);
        }
    }

    private IEnumerator<Wait> ClosingRoutine(bool instant)
    {
        OnClosePanel.Invoke();
        uiPanelState = UIPanelStateEnum.Closing;
        foreach (var step in closingSequence)
        {
            step.Element?.CloseUIElement();
            if (!instant && step.pause > 0f)
            {
                yield return Wait.RealSeconds(step.pause);
            }
        }

        uiPanelState = UIPanelStateEnum.Closed;
        OnPanelClosed.Invoke();
        SceneObject.SetActive(false);
        if (OpenAfterClosed)
        {
            OpenAfterClosed = false;
            OpenThisPanel();
        }
    }

    /// <summary>A notification of a panel.</summary>
    public sealed class PanelEvent : ContentEvent;

    /// <summary>One step of an opening or a closing.</summary>
    public sealed class SequenceEvent
    {
        /// <summary>With none, the step only waits.</summary>
        public SceneObject? IOpenableObject;

        /// <summary>Real seconds to wait after the step.</summary>
        public float pause;

        internal IOpenableUIElement? Element => IOpenableObject.IfAlive()?.GetComponent<IOpenableUIElement>();
    }
}
