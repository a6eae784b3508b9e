using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class UIManager
{
    /// <summary>A request during a switch is dropped, as is one for a panel that is open already.</summary>
    public void OpenUIPanel(UIPanel? panel)
    {
        if (!panelsInTransition && panel.IsAlive() && !panel.IsOpen)
        {
            SwitchTo(panel);
        }
    }

    public void CloseCurrentUIPanel()
    {
        if (!panelsInTransition && CurrentUIPanel is not null)
        {
            SwitchTo(null);
        }
    }

    /// <summary>Aborts a switch, and leaves no panel current.</summary>
    public void InstantCloseOpeningPanel()
    {
        if (!panelsInTransition || queuedNewPanel is not { } queued)
        {
            return;
        }

        queued.OnPanelOpened.RemoveListener(FinishSwitch);
        CurrentUIPanel?.OnPanelClosed.RemoveListener(OpenQueuedPanel);
        (CurrentUIPanel is { UIPanelState: UIPanel.UIPanelStateEnum.Closing } closing ? closing : queued).CloseThisPanel(instant: true);
        (currentUIPanel, queuedNewPanel, panelsInTransition) = (null, null, false);
    }

    // Each listener is attached before the call that can raise it: a sequence without pauses ends inside that call.
    private void SwitchTo(UIPanel? panel)
    {
        (queuedNewPanel, panelsInTransition) = (panel, true);
        if (CurrentUIPanel is { SceneObject.ActiveSelf: true } leaving)
        {
            leaving.OnPanelClosed.AddListener(OpenQueuedPanel);
            leaving.CloseThisPanel(instant: false);
        }
        else
        {
            OpenQueuedPanel();
        }
    }

    private void OpenQueuedPanel()
    {
        currentUIPanel?.OnPanelClosed.RemoveListener(OpenQueuedPanel);
        if (queuedNewPanel.IsAlive() && !queuedNewPanel.IsOpen)
        {
            queuedNewPanel.OnPanelOpened.AddListener(FinishSwitch);
            queuedNewPanel.OpenThisPanel();
        }
        else
        {
            FinishSwitch();
        }
    }

    private void FinishSwitch()
    {
        queuedNewPanel?.OnPanelOpened.RemoveListener(FinishSwitch);
        (currentUIPanel, queuedNewPanel, panelsInTransition) = (queuedNewPanel, null, false);
    }
}
