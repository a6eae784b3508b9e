/*
 * Keeps a chosen index into a list of texts and builds a pop-up to change it. A click or submit
 * leads to Open, which makes a backdrop with its own canvas under the root canvas, then a
 * scrolling view, then one row per option. A row reports back by calling Close and then setting
 * Value, which updates the caption and raises the event. The pop-up is built anew at each opening
 * from the current options and caption, so changes made while it is open show only the next time.
 */
using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>Shows one of several texts, and unfolds a list to choose from. The list takes its look from the caption.</summary>
public sealed class DropDown : Selectable, IPointerClickHandler, ISubmitHandler
{
    private const int ListSortOrder = 30_000;
    private const float RowMargin = 12f;

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption;
    /// <summary>Of the open list.</summary>
    public Color ListColor = new(0.16f, 0.14f, 0.12f);
    /// <summary>Of the highlighted option in the open list.</summary>
    public Color HighlightColor = new(0.4f, 0.33f, 0.2f);

    /// <summary>A longer list scrolls.</summary>
    public int VisibleRows = 6;

    /// <summary>Raised with the index of a newly chosen option.</summary>
    public ContentEvent<int> ValueChanged = new();

    /// <summary>
    /// The backdrop that holds the whole open list, or null while closed; IsOpen rests on this
    /// alone.
    /// </summary>
    private SceneObject? _list;

    /// <summary>Assign a new list to change them.</summary>
    [Stored]
    public List<string> Options { get; set { field = value; ShowCaption(); } } = [];

    /// <summary>The index of the chosen option.</summary>
    [Stored]
    public int Value
    {
        get;
        // Before creation the index is stored as given, without an event. Afterwards it is clamped
        // to the options, so with three of them 7 becomes 2, and with none it becomes 0. The
        // caption changes before the event, and setting the same index again raises nothing.
        set
        {
            value = IsCreated ? Scalar.Clamp(value, 0, Math.Max(Options.Count - 1, 0)) : value;
            var changed = field != value;
            field = value;
            ShowCaption();
            if (changed && IsCreated)
            {
                ValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>
    /// Replacing Options does not clamp Value, so the index can lie past the end; the text is then
    /// empty.
    /// </summary>
    public string ChosenOption => Options.ElementAtOrDefault(Value) ?? "";

    public bool IsOpen => _list is not null;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Accepts(eventData))
        {
            Open();
        }
    }

    public void OnSubmit(RoutedEvent eventData) => Open();

    public void Close()
    {
        if (_list is { } list)
        {
            // Cleared first, so that a further call to Close while the list is being taken down
            // does nothing.
            _list = null;
            list.SetActive(false);
            list.Destroy();
            // A selected row drops the selection when it is disabled, so the drop-down takes it
            // back only after the list is gone.
            if (IsRunning)
            {
                Select();
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        // Must precede the base call: if closing selects the drop-down, the base then lets go of
        // that selection.
        Close();
        base.OnDisable();
    }

    private static RectTransform AddChild(SceneObject parent, string name) =>
        (RectTransform)parent.CreateChild<RectTransform>(name).Transform;

    private void ShowCaption()
    {
        if (IsCreated)
        {
            Caption?.Text = ChosenOption;
        }
    }

    private void Open()
    {
        // Submits arrive unchecked, so usability is tested here. Without options there would be no
        // row to select below.
        if (IsOpen || !IsUsable || Options.Count == 0 || GetComponentInParent<Canvas>()?.Root is not { } root)
        {
            return;
        }

        // A canvas of its own, over everything and outside every clip; a click beside the list lands on its backdrop.
        var backdrop = AddChild(root.SceneObject, $"{Name} List");
        backdrop.Stretch();
        _list = backdrop.SceneObject;
        _list.Add(new Canvas { SortOrder = ListSortOrder });
        _list.Add(new CanvasRayCaster());
        _list.Add(new Image { Color = Color.Clear });
        _list.Add(new DropDownRow { Owner = this, Navigation = { IsAutomatic = false } });

        var rows = AddRows(AddView(backdrop));
        // Comes last because selecting a row makes the scroll view reveal it, which needs the
        // finished view and rows.
        rows[Scalar.Clamp(Value, 0, rows.Count - 1)].Select();
    }

    /// <summary>
    /// The view is as wide as the drop-down and at most VisibleRows high. With a height of 30, ten
    /// options and six visible rows, it is 180 high over content of 300.
    /// </summary>
    private RectTransform AddView(RectTransform backdrop)
    {
        var own = RectTransform.Rect;
        var view = AddChild(backdrop.SceneObject, "View");
        view.Size = own.Size with { Y = own.Height * Math.Min(Options.Count, Math.Max(VisibleRows, 1)) };
        // Goes through world space, because the drop-down and the backdrop have different parents.
        var middle = backdrop.InverseTransformPoint(Transform.TransformPoint(own.Center.WithZ(0f)));
        // Half of both heights, so that the edges touch: (30 + 180) / 2 = 105 between the centres.
        // The list goes below if its lower edge, 195 under the centre, is still within the
        // backdrop, otherwise above.
        var reach = Vector3.Up * ((own.Height + view.Size.Y) / 2f);
        var fitsBelow = middle.Y - reach.Y - view.Size.Y / 2f >= backdrop.Rect.Y;
        view.LocalPosition = fitsBelow ? middle - reach : middle + reach;

        var content = AddChild(view.SceneObject, "Rows");
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.Size = own.Size with { Y = own.Height * Options.Count };
        view.SceneObject.Add(new RectClip());
        view.SceneObject.Add(new ScrollView { Content = content, Horizontal = false, Elastic = false, WheelStep = own.Height });
        return content;
    }

    private List<DropDownRow> AddRows(RectTransform content)
    {
        var rows = new List<DropDownRow>();
        foreach (var option in Options)
        {
            var place = AddChild(content.SceneObject, option);
            place.AnchorMin = place.AnchorMax = place.Pivot = content.Pivot;
            place.Size = RectTransform.Size;
            // Anchors and pivots are at the top centre, so rows count downwards: at a height of 30
            // the third is at -60.
            place.AnchoredPosition = new Vector2(0f, -place.Size.Y * rows.Count);
            var text = AddChild(place.SceneObject, "Text");
            text.Stretch(new Vector2(RowMargin, 0f));
            var label = text.SceneObject.Add(new Label { Text = option, Wraps = false, Alignment = TextAlignment.Left });
            if (Caption.IsAlive())
            {
                (label.Font, label.FontSize) = (Caption.Font, Caption.FontSize);
                (label.Color, label.Alignment) = (Caption.Color, Caption.Alignment);
            }

            var row = place.SceneObject.Add(new DropDownRow
            {
                Owner = this,
                Index = rows.Count,
                TargetGraphic = place.SceneObject.Add(new Image()),
                Tints = { Normal = ListColor, Highlighted = HighlightColor, Pressed = HighlightColor },
                Navigation = { IsAutomatic = false, Up = rows.LastOrDefault() },
            });
            // Rows are linked by hand in both directions. With automatic navigation off, the
            // arrows stop at the first and last row and cannot leave the list.
            row.Navigation.Up?.Navigation.Down = row;
            rows.Add(row);
        }

        return rows;
    }
}
