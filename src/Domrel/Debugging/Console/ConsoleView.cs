/*
 * Joins the console and its completion lists to the widgets of the scene. Enter in the input field
 * sends the line to the console, whose logChanged event brings the new lines back to the text
 * area. The completion panel works in rounds: SendToIntellisense makes a button for each option,
 * and a click adds the option to the input and asks for the list that follows it. OnStart connects
 * the events and hides everything, and OnFrame then watches for the key and the gesture.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Debugging;

/// <summary>The developer console on screen. The back-quote key opens and closes it, and so do five fingers.</summary>
public sealed class ConsoleView : Component
{
    private const int GestureFingers = 5;

    public SceneObject? viewContainer;
    public Label? logTextArea;
    public Label? logtText;
    public TextField? inputField;
    public Button? inteliSenseView;
    public Button? startIntellisenseBtn;
    public IntellisenseOptionButton? intellisenseOptionButtonPrefab;
    public Transform? intellisenseOptionsRoot;
    public Slider? sliderLogTextFontSize;

    private readonly ConsoleIntelisenseController_DRQ3 consoleIntelisense = new();
    /// <summary>
    /// Whether the five fingers were already down in the last frame.
    /// </summary>
    private bool didShow;

    public ConsoleController_DRQ3 console { get; } = new();

    public void runCommand()
    {
        var line = inputField?.Text ?? "";
        // Emptied before the command runs, so the line is gone from the field even if the command
        // throws.
        inputField?.Text = "";
        console.runCommandString(line);
    }

    public void AppendToConsole(string s, bool mirrorToVortaConsole) => console.appendLogLine(s, mirrorToVortaConsole);

    public void SetVisibility(bool visible)
    {
        viewContainer?.SetActive(visible);

        // The key that closes the console has been typed into it.
        inputField?.Text = inputField.Text.Replace("`", "");
        TakeKeys();
    }

    public void LogTextFontSizeChanged(float value) => logtText?.FontSize = (int)value;

    public void OnStartIntellisense() => SendToIntellisense(ConsoleIntelisenseController_DRQ3.CommandsKey);

    public void SendToIntellisense(string key)
    {
        // The last round's buttons go first, inactive ones included, since the panel may be hidden
        // at this point.
        intellisenseOptionsRoot?.GetComponentsInChildren<IntellisenseOptionButton>(includeInactive: true)
            .ForEach(old => old.SceneObject.Destroy());
        var options = consoleIntelisense.RunIntellisenseCommand(key);
        inteliSenseView?.SceneObject.SetActive(options is not null);
        foreach (var (index, option) in (options ?? []).Index())
        {
            var button =
                intellisenseOptionButtonPrefab?.SceneObject.Instantiate(intellisenseOptionsRoot).GetComponent<IntellisenseOptionButton>();
            button?.Init(option);
            // Each copy starts at the template's own position, and PlaceAt moves it from there by
            // its index.
            button?.PlaceAt(index);
            button?.IntelisenseOptionClick += OnIntellisenseOptionClicked;
        }
    }

    public void OnIntellisenseOptionClicked(string option)
    {
        // An option with a space is put in quotes. The blank at the end lets the next argument
        // follow at once.
        inputField?.Text += option.Contains(' ') ? $"\"{option}\" " : $"{option} ";
        // The choice is itself the next key: picking load brings up the names of the slots.
        SendToIntellisense(option);
        TakeKeys();
    }

    public void InteliSenseViewClose()
    {
        inteliSenseView?.SceneObject.SetActive(false);
        inputField?.Text = "";
    }

    protected override void OnStart()
    {
        console.visibilityChanged += onVisibilityChanged;
        console.logChanged += onLogChanged;
        // The event tells only of later changes, so the lines already in the log are shown by hand
        // once.
        onLogChanged(console.log);
        inputField?.EditEnded.AddListener(OnEditEnded);
        inteliSenseView?.Clicked.AddListener(InteliSenseViewClose);
        startIntellisenseBtn?.Clicked.AddListener(OnStartIntellisense);
        sliderLogTextFontSize?.ValueChanged.AddListener(LogTextFontSizeChanged);
        InteliSenseViewClose();
        SetVisibility(false);
    }

    protected override void OnFrame()
    {
        var isGesture = Touchscreen.Touches.Count == GestureFingers;
        // The key acts on release. The gesture acts only in its first frame: five fingers held for
        // 30 frames toggle the console once, and not 30 times.
        if (Keyboard.State(Key.Backquote).WasReleased || (isGesture && !didShow))
        {
            SetVisibility(viewContainer is { ActiveSelf: false });
        }

        // Set after the test above, which needs the value of the frame before.
        didShow = isGesture;

        // The game drops the selection whenever it suits it.
        if (EventSystem.Current is { Selected: null })
        {
            // Does nothing while the console is hidden, so the game's own selection is left alone
            // then.
            TakeKeys();
        }
    }

    protected override void OnDestroy()
    {
        // The events would otherwise keep calling a view that has been destroyed.
        console.visibilityChanged -= onVisibilityChanged;
        console.logChanged -= onLogChanged;
    }

    private void onVisibilityChanged(bool visible) => SetVisibility(visible);

    private void onLogChanged(string[] lines) => logTextArea?.Text = string.Join('\n', lines);

    // A click elsewhere ends the edit too, and that is no command.
    private void OnEditEnded(string text)
    {
        if (Keyboard.Enter.WasPressed)
        {
            runCommand();
            // Enter has ended the edit, so the field is selected again for the next command.
            TakeKeys();
        }
    }

    private void TakeKeys()
    {
        if (inputField.IsAlive() && viewContainer is { ActiveSelf: true } && EventSystem.Current is { } events)
        {
            // Cleared first, so that the field is selected anew even when it was the selected
            // object already.
            events.Selected = null;
            events.Selected = inputField.SceneObject;
        }
    }
}
