/*
 * Keeps an index into one of two lists, localised keys or plain strings as useStringOptions
 * chooses, and shows that entry in a label. Moves and clicks share the same two step methods,
 * which wrap round at the ends, while an index set through SwitcherIndex is clamped. A change made
 * through that property raises SelectionChanged. A new language pack only redraws the text.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Steps round a list of options, by left and right moves or by clicks on either side.</summary>
public sealed class UISwitcher : UIBaseElement
{
    public List<LocalisationKey?> allOptions = [];
    public bool useStringOptions;
    public List<string> allOptionsAsStrings = [];
    public Label? optionText;

    /// <summary>A click right of its pivot steps forward, one in its left half back.</summary>
    public RectTransform? panelWithButtons;

    public ContentEvent<int> SelectionChanged = new();
    public ContentEvent SwitcherSubmit = new();

    private readonly Subscriptions _subscriptions = new();
    private int switcherIndex;

    public int OptionsCount => useStringOptions ? allOptionsAsStrings.Count : allOptions.Count;

    public int SwitcherIndex
    {
        get => switcherIndex;
        set
        {
            // The outer Max also covers an empty list, where the last index would be -1 and the
            // result is 0.
            var index = Math.Max(0, Math.Min(value, OptionsCount - 1));
            if (index != switcherIndex)
            {
                switcherIndex = index;
                // Listeners run before the redraw, which reads index and lists afresh and so shows
                // whatever a listener has changed.
                SelectionChanged.Invoke(index);
                RefreshText();
            }
        }
    }

    /// <summary>Nobody is notified.</summary>
    public void SetListOfOptions_LocalKeys(IEnumerable<LocalisationKey?> keys, int newIndex)
    {
        (allOptions, switcherIndex) = ([.. keys], newIndex);
        // The index is stored unclamped, and the keys show only while useStringOptions is false.
        RefreshText();
    }

    /// <inheritdoc cref="SetListOfOptions_LocalKeys"/>
    public void SetListOfOptions_Strings(IEnumerable<string> texts, int newIndex)
    {
        (allOptionsAsStrings, switcherIndex) = ([.. texts], newIndex);
        RefreshText();
    }

    public void RefreshText()
    {
        if (useStringOptions)
        {
            // An index outside the list keeps the text that is already there.
            optionText?.Text = allOptionsAsStrings.ElementAtOrDefault(switcherIndex) ?? optionText.Text;
        }
        else if (allOptions.ElementAtOrDefault(switcherIndex) is { } key && LocalisationManager.Instance() is { } languages)
        {
            optionText?.Text = languages.getValueByLocalisationKey(key.localKey);
        }
    }

    public void RefreshLocalText() => RefreshText();

    /// <summary>
    /// With four options, left from 0 goes to 3, and right from 3 goes to 0.
    /// </summary>
    public override Selectable? FindSelectableOnLeft() => StepTo(switcherIndex > 0 ? switcherIndex - 1 : OptionsCount - 1);

    public override Selectable? FindSelectableOnRight() => StepTo(switcherIndex + 1 < OptionsCount ? switcherIndex + 1 : 0);

    protected override void ExecuteOnSubmit(RoutedEvent eventData) => SwitcherSubmit.Invoke();

    protected override void ExecuteOnClick(PointerEvent eventData)
    {
        var x = panelWithButtons?.InverseTransformPoint(eventData.Position.WithZ(0f)).X;
        // Without a panel x is null, both comparisons are false and the click does nothing. With a
        // width of 200, 30 steps forward and -30 back, while -100 or less is ignored; the right
        // side has no such limit.
        if (x > 0f)
        {
            FindSelectableOnRight();
        }
        else if (x < 0f && x > -panelWithButtons?.Rect.Width / 2f)
        {
            FindSelectableOnLeft();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscriptions.Add<LocalisationManager>(
            languages => languages.languagePackChanged += RefreshLocalText, languages => languages.languagePackChanged -= RefreshLocalText);
    }

    protected override void OnStart() => RefreshText();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _subscriptions.End();
    }

    // With no neighbour for an answer, the focus stays here.
    private Selectable? StepTo(int index)
    {
        SwitcherIndex = index;
        // Redraws even if the index has not moved, as with a single option, where the setter does
        // nothing.
        RefreshText();
        return null;
    }
}
