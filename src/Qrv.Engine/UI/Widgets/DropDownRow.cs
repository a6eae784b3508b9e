using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>One option in the open list of a <see cref="DropDown"/>; without an index, the backdrop that only closes the list.</summary>
internal sealed class DropDownRow : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    public DropDown? Owner { get; init; }

    public int? Index { get; init; }

    public override void OnSelect(RoutedEvent eventData)
    {
        base.OnSelect(eventData);
        GetComponentInParent<ScrollView>()?.Reveal(RectTransform);
    }

    public override void OnPointerEnter(PointerEvent eventData)
    {
        if (Index is not null)
        {
            Select();
        }
    }

    public void OnPointerClick(PointerEvent eventData) => OnSubmit(eventData);

    public void OnSubmit(RoutedEvent eventData)
    {
        Owner?.Close();
        if (Index is { } index)
        {
            Owner?.Value = index;
        }
    }

    public void OnCancel(RoutedEvent eventData) => Owner?.Close();
}
