/*
 * Exercises the panel manager, its panels and a button on objects built in code, with no chapter
 * loaded. Panel makes a hidden panel whose four events write to the shared list _heard, and the
 * order of that record is what two of the tests compare. Time passes only when a test runs the
 * engine: a panel with a pause stays in transition until then, while one with a pause of zero is
 * done within the call that starts it.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Tests.Interface;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine is there before the
    /// manager's object is created.
    /// </summary>
    private readonly TestEngine _game = new();
    private readonly List<string> _heard = [];
    private readonly UIManager _manager;

    public PanelTests() =>
        _manager = SceneObject.Create("Manager").Add(new UIManager { startingPanelSelector = new NullStartingPanelSelector() });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASwitchClosesOnePanelBeforeItOpensTheNextEvenInAPauseAndDropsRequestsMeanwhile()
    {
        // With no pause, a is open at once and can be closed for b. The 0.2 seconds of b are still
        // running when c is first asked for, so that request is dropped, not queued, and c has to
        // be asked for again after the wait.
        UIPanel a = Panel("a", pause: 0f), b = Panel("b"), c = Panel("c");
        // Scaled time stands still from here, so the sequences finish only if their pauses count
        // unscaled time.
        Time.Scale = 0f;
        _manager.OpenUIPanel(a);
        _manager.OpenUIPanel(b);
        _manager.OpenUIPanel(c);
        _game.RunSeconds(1);
        _manager.OpenUIPanel(c);
        _game.RunSeconds(1);

        Assert.Equal(
            "a opens, a open, a closes, a closed, b opens, b open, b closes, b closed, c opens, c open", string.Join(", ", _heard));
        Assert.Equal((c, false, false), (_manager.CurrentUIPanel, _manager.PanelsInTransition, b.SceneObject.ActiveSelf));
    }

    [Fact]
    public void NoRequestLeavesTheLockHeld()
    {
        UIPanel current = Panel("current", pause: 0f), overlay = Panel("overlay", pause: 0f), next = Panel("next", pause: 0f);
        _manager.OpenUIPanel(current);
        // The overlay opens itself, past the manager, so both requests that follow are for panels
        // already open. Neither may change the current panel or leave the manager in transition.
        overlay.OpenThisPanel();
        _manager.OpenUIPanel(current);
        _manager.OpenUIPanel(overlay);
        Assert.Equal((current, false), (_manager.CurrentUIPanel, _manager.PanelsInTransition));

        // The current panel is switched off without being closed, and the next must still open and
        // become current.
        current.SceneObject.SetActive(false);
        _manager.OpenUIPanel(next);
        Assert.Equal((next, false), (_manager.CurrentUIPanel, _manager.PanelsInTransition));

        var slow = Panel("slow");
        _manager.OpenUIPanel(slow);
        _manager.InstantCloseOpeningPanel();
        Assert.Equal((null, false, false), (_manager.CurrentUIPanel, _manager.PanelsInTransition, slow.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AClosingCutsAnOpeningShortWhileAnOpeningWaitsForAClosing()
    {
        // All three calls come before any time runs. The first opening never reaches "p open", and
        // the second "p opens" is heard only after "p closed".
        var panel = Panel("p");
        panel.OpenThisPanel();
        panel.CloseThisPanel(instant: false);
        panel.OpenThisPanel();
        _game.RunSeconds(1);

        Assert.Equal("p opens, p closes, p closed, p opens, p open", string.Join(", ", _heard));
    }

    [Fact]
    public void AButtonIgnoresABounceAndIsFreedByBeingHidden()
    {
        var button = SceneObject.Create<RectTransform>("Button").Add(new UIButton());
        var presses = 0;
        button.BtnSubmitOrClick.AddListener(() => presses++);
        // The press 0.1 seconds after the first is swallowed as a bounce; the one 0.3 seconds
        // later counts, which makes two.
        Assert.Equal([1, 1, 2], [Press(after: 0), Press(after: 0.1), Press(after: 0.3)]);

        button.Interactable = false;
        Assert.Equal(2, Press(after: 0.3));

        button.Interactable = true;
        button.BtnSubmitOrClick.AddListener(() => button.SceneObject.SetActive(false));
        // The first press counts as the third and hides the button through the new listener, so
        // the second finds it hidden. Once shown again it takes a press with no wait, since hiding
        // has ended the delay.
        Assert.Equal([3, 3], [Press(after: 0), Press(after: 0)]);
        button.SceneObject.SetActive(true);
        Assert.Equal(4, Press(after: 0));

        int Press(double after)
        {
            _game.RunSeconds(after);
            button.OnSubmit(new RoutedEvent());
            return presses;
        }
    }

    private UIPanel Panel(string name, float pause = 0.2f)
    {
        var holder = SceneObject.Create<RectTransform>(name);
        // The object is switched off before the panel is added, so the panel starts out hidden.
        holder.SetActive(false);
        var panel = holder.Add(new UIPanel { openingSequence = [new() { pause = pause }], closingSequence = [new() { pause = pause }] });
        panel.OnOpenPanel.AddListener(() => _heard.Add($"{name} opens"));
        panel.OnPanelOpened.AddListener(() => _heard.Add($"{name} open"));
        panel.OnClosePanel.AddListener(() => _heard.Add($"{name} closes"));
        panel.OnPanelClosed.AddListener(() => _heard.Add($"{name} closed"));
        return panel;
    }
}
