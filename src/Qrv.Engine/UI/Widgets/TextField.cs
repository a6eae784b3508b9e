using System.Globalization;
using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>
/// A line of text to edit. An edit begins with selection, a click or a submit, and ends with Enter, Escape or the loss of the
/// selection; Escape first puts the old text back.
/// </summary>
public sealed class TextField : Selectable, IUpdateSelectedHandler, ISubmitHandler
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 2f;

    /// <summary>Shows the text. Under a <see cref="RectClip"/> a long text slides along with the caret.</summary>
    public Label? Label;

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder;

    /// <summary>In UTF-16 units; 0 for none.</summary>
    public int CharacterLimit;

    /// <summary>Raised with the text after each change.</summary>
    public ContentEvent<string> ValueChanged = new();

    /// <summary>Raised once per edit, with the text.</summary>
    public ContentEvent<string> EditEnded = new();

    private Image? _caretImage;
    private int _caret;
    private string _textBeforeEdit = "";
    private float _slide;
    private float _lastCaretMove;
    private long _lastKeyFrame = -1;

    [Stored]
    public string Text
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            MoveCaret(_caret);
            if (changed && IsCreated)
            {
                ValueChanged.Invoke(value);
            }
        }
    } = "";

    public bool IsEditing { get; private set; }

    public override void OnSelect(RoutedEvent eventData)
    {
        base.OnSelect(eventData);
        BeginEdit();
    }

    public override void OnDeselect(RoutedEvent eventData)
    {
        base.OnDeselect(eventData);
        EndEdit();
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (Accepts(eventData) && IsSelected && Label.IsAlive()
            && Canvas.ScreenToLocal(Label.RectTransform, eventData.Position) is { } point)
        {
            BeginEdit();
            MoveCaret(Label.IndexAt(point.X));
        }
    }

    // The release of the Enter that ended an edit may come as a submit too, and must not start the next.
    public void OnSubmit(RoutedEvent eventData)
    {
        if (!Keyboard.Enter.WasReleased || Keyboard.Enter.WasPressed)
        {
            BeginEdit();
        }
    }

    public void OnUpdateSelected(RoutedEvent eventData)
    {
        eventData.Used |= IsEditing;
        if (!IsEditing || _lastKeyFrame == Time.Frame)
        {
            return;
        }

        _lastKeyFrame = Time.Frame;
        for (var i = 0; IsEditing && i < Keyboard.Strokes.Count; i++)
        {
            Apply(Keyboard.Strokes[i]);
        }

        _caretImage?.Enabled = IsEditing && (Time.UnscaledNow - _lastCaretMove) % BlinkSeconds < BlinkSeconds / 2f;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MoveCaret(0);
    }

    // A field that is put away is abandoned, not confirmed.
    protected override void OnDisable()
    {
        StopEditing();
        base.OnDisable();
    }

    private void BeginEdit()
    {
        if (!IsEditing && IsUsable && IsSelected)
        {
            (IsEditing, Keyboard.WantsText, _textBeforeEdit) = (true, true, Text);

            // The key that brought the selection here is not typed.
            _lastKeyFrame = Time.Frame;
            MoveCaret(Text.Length);
        }
    }

    private void EndEdit()
    {
        if (IsEditing)
        {
            StopEditing();
            EditEnded.Invoke(Text);
        }
    }

    private void StopEditing()
    {
        Keyboard.WantsText &= !IsEditing;
        IsEditing = false;
        MoveCaret(0);
    }

    private void Apply(Keystroke stroke)
    {
        // A letter with its accents, or a surrogate pair, is one step.
        var starts = StringInfo.ParseCombiningCharacters(Text);
        int previous = starts.LastOrDefault(start => start < _caret), next = starts.FirstOrDefault(start => start > _caret, Text.Length);
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text); break;
            case Key.Backspace: Replace(previous, _caret, ""); break;
            case Key.Delete: Replace(_caret, next, ""); break;
            case Key.Left: MoveCaret(previous); break;
            case Key.Right: MoveCaret(next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Return or Key.KeypadEnter or Key.LineFeed when Keyboard.State(stroke.Key).WasPressed: EndEdit(); break;
            case Key.Escape: Text = _textBeforeEdit; EndEdit(); break;
        }
    }

    private void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && (CharacterLimit <= 0 || Text.Length + rune.Utf16SequenceLength <= CharacterLimit))
            {
                Replace(_caret, _caret, rune.ToString());
            }
        }
    }

    private void Replace(int from, int to, string replacement)
    {
        _caret = from + replacement.Length;
        Text = Text[..from] + replacement + Text[to..];
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, Text.Length);
        if (!IsCreated || !Label.IsAlive())
        {
            return;
        }

        (Label.Text, Label.RichText, Label.Wraps) = (Text, false, false);
        Placeholder?.Enabled = Text.Length == 0;
        _lastCaretMove = Time.UnscaledNow;

        var (caret, rect) = (Label.CaretAt(_caret), Label.RectTransform.Rect);
        var slide = IsEditing ? Scalar.Clamp(0f, rect.X - caret.X, rect.Max.X - CaretWidth - caret.X) : 0f;
        Label.RectTransform.AnchoredPosition += new Vector2(slide - _slide, 0f);
        _slide = slide;

        if (IsEditing)
        {
            _caretImage ??= Label.SceneObject.CreateChild<RectTransform>("Caret").Add(new Image { RaycastTarget = false });
            _caretImage.Color = Label.Color;
            _caretImage.RectTransform.Size = new Vector2(CaretWidth, caret.Height);
            _caretImage.Transform.LocalPosition = caret.Center.WithZ(0f);
        }

        _caretImage?.Enabled = IsEditing;
    }
}
