using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>The base of all widgets: it can be hovered, pressed and selected, and passes the selection to its neighbours.</summary>
[HookOrder(0)]
public class Selectable : RectComponent,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler, IMoveHandler
{
    private static readonly RunLocal<List<Selectable>> All = new(() => []);

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>A widget that is not interactable is shown dimmed and takes no input.</summary>
    [Stored]
    public bool Interactable { get; set { field = value; RefreshTint(); } } = true;

    /// <summary>Tinted by the widget's state. Without one the widget shows no state by itself.</summary>
    [Stored]
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Its colours when normal, highlighted, pressed and disabled.</summary>
    [Stored]
    public StateTints Tints { get; set; } = new();

    /// <summary>Which widget the arrows and the D-pad lead to.</summary>
    [Stored]
    public Navigation Navigation { get; set; } = new();

    public bool IsSelected => EventSystem.Current?.Selected == SceneObject;

    /// <summary>Enabled, interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = Interactable && IsActiveAndEnabled;
            for (var at = Transform; usable && at is not null; at = at.Parent)
            {
                usable = at.GetComponent<CanvasGroup>() is not { Enabled: true, Interactable: false };
            }

            return usable;
        }
    }

    public void Select() => EventSystem.Current?.Selected = SceneObject;

    /// <summary>Asked once per real move and never to look ahead, so an override may change its value and answer none.</summary>
    public virtual Selectable? FindSelectableOnLeft() => FindNeighbour(Navigation.Left, Vector3.Left);

    /// <inheritdoc cref="FindSelectableOnLeft"/>
    public virtual Selectable? FindSelectableOnRight() => FindNeighbour(Navigation.Right, Vector3.Right);

    public virtual Selectable? FindSelectableOnUp() => FindNeighbour(Navigation.Up, Vector3.Up);

    public virtual Selectable? FindSelectableOnDown() => FindNeighbour(Navigation.Down, Vector3.Down);

    public virtual void OnMove(MoveEvent eventData)
    {
        var neighbour = eventData.Direction switch
        {
            MoveDirection.Left => FindSelectableOnLeft(),
            MoveDirection.Right => FindSelectableOnRight(),
            MoveDirection.Up => FindSelectableOnUp(),
            MoveDirection.Down => FindSelectableOnDown(),
            _ => null,
        };
        if (neighbour is { IsUsable: true })
        {
            neighbour.Select();
        }
    }

    public virtual void OnPointerEnter(PointerEvent eventData) => SetPointerState(hovered: true, _isPressed);

    public virtual void OnPointerExit(PointerEvent eventData) => SetPointerState(hovered: false, _isPressed);

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (Accepts(eventData))
        {
            Select();
            SetPointerState(_isHovered, pressed: true);
        }
    }

    public virtual void OnPointerUp(PointerEvent eventData) =>
        SetPointerState(_isHovered, _isPressed && eventData.Button != MouseButton.Left);

    public virtual void OnSelect(RoutedEvent eventData) => RefreshTint();

    public virtual void OnDeselect(RoutedEvent eventData) => RefreshTint();

    protected bool Accepts(PointerEvent pointer) => pointer.Button == MouseButton.Left && IsUsable;

    protected override void OnEnable()
    {
        All.Value.Add(this);
        RefreshTint();
    }

    protected override void OnDisable()
    {
        All.Value.Remove(this);
        if (IsSelected)
        {
            // Events pass disabled components by, so it tells itself.
            EventSystem.Current?.Selected = null;
            if (!IsActiveAndEnabled)
            {
                OnDeselect(new RoutedEvent());
            }
        }

        SetPointerState(hovered: false, pressed: false);
    }

    private void SetPointerState(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        RefreshTint();
    }

    private void RefreshTint()
    {
        if (IsCreated && TargetGraphic.IsAlive())
        {
            TargetGraphic.Tint = !Interactable ? Tints.Disabled
                : _isPressed ? Tints.Pressed
                : _isHovered || IsSelected ? Tints.Highlighted
                : Tints.Normal;
        }
    }

    private Selectable? FindNeighbour(Selectable? chosen, Vector3 localDirection)
    {
        if (chosen.IsAlive() || !Navigation.IsAutomatic)
        {
            return chosen.IfAlive();
        }

        // From the middle of its edge, so that a wide widget does not take the row below for its right-hand neighbour.
        var rect = RectTransform.Rect;
        var edge = Transform.TransformPoint((rect.Center + rect.Size / 2f * localDirection.XY).WithZ(0f));
        var direction = Transform.TransformDirection(localDirection);
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var candidate in All.Value)
        {
            var offset = candidate.Transform.TransformPoint(candidate.RectTransform.Rect.Center.WithZ(0f)) - edge;
            var score = Vector3.Dot(direction, offset) / offset.LengthSquared();
            if (score > bestScore && candidate != this && candidate.Navigation.IsAutomatic && candidate.IsUsable)
            {
                (best, bestScore) = (candidate, score);
            }
        }

        return best;
    }
}
