/*
 * Listens for the back button from creation to destruction, not just while enabled, so each press
 * is checked against the state of the event system and of the object before the button's click is
 * raised.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>The back button presses this button of the active screen, as a click would.</summary>
public sealed class BackButtonTrigger : Component
{
    /// <summary>
    /// While set, a back press is ignored here.
    /// </summary>
    public bool isOneStackPanel;

    private readonly Subscriptions _subscriptions = new();
    private Button? compButton;

    protected override void OnCreate()
    {
        compButton = GetComponent<Button>();
        _subscriptions.Add<GlobalInputManager>(input => input.BackButtonClicked += OnBack, input => input.BackButtonClicked -= OnBack);
    }

    protected override void OnDestroy() => _subscriptions.End();

    private void OnBack()
    {
        if (EventSystem.Current is { IsActiveAndEnabled: true } && SceneObject.ActiveInHierarchy && !isOneStackPanel)
        {
            compButton.IfAlive()?.Clicked.Invoke();
        }
    }
}
