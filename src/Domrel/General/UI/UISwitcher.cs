/*
 * Holds an index into possibleQuality and shows the key at that index in textForSwitching. The two
 * button methods work out the neighbouring index and pass it to StepTo, which shows it and then
 * raises the event.
 */
using Qrv.General.Language;

namespace Qrv.General.UI;

/// <summary>The older switcher: two plain buttons step a label round a list of texts.</summary>
public sealed class UISwitcher : Component
{
    public UISetterLanguage? textForSwitching;

    [Stored] private List<LocalisationKey?> possibleQuality = [];
    private int index;

    public delegate void ChangeSwitcherValue(int index);

    public event ChangeSwitcherValue? DelegateChangeSwitcherValue;

    public List<LocalisationKey?> PossibleQuality { get => possibleQuality; set => possibleQuality = value; }

    public int Index { get => index; set => index = value; }

    /// <summary>
    /// Raises no event. An index outside the list, or a null entry, is stored but leaves the label
    /// as it was.
    /// </summary>
    public void initIndex(int i)
    {
        index = i;
        if (possibleQuality.ElementAtOrDefault(i) is { } key)
        {
            textForSwitching?.NewLocalKey(key);
        }
    }

    /// <summary>
    /// Wraps round: with 4 entries, left from 0 gives 3.
    /// </summary>
    public void switchGraphicQualityLeft() => StepTo(index > 0 ? index - 1 : possibleQuality.Count - 1);

    public void switchGraphicQualityRight() => StepTo(index + 1 < possibleQuality.Count ? index + 1 : 0);

    private void StepTo(int next)
    {
        if (possibleQuality.Count > 0)
        {
            initIndex(next);
            DelegateChangeSwitcherValue?.Invoke(next);
        }
    }
}
