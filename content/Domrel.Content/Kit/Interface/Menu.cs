using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UIV2;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A plate with a title and a column of widgets, in the middle of the screen. It grows with each row.</summary>
public sealed class Menu : Panel
{
    private const float HeadHeight = 160f;
    private const float FootHeight = 44f;
    private const float Margin = 64f;
    private const float Gap = 18f;

    private readonly float _width;
    private float _height = HeadHeight;

    public Menu(SceneObject canvas, string name, LocalisationKey title, float width = 600f)
        : base(canvas.Area(name, Anchor.Middle, 0f, 0f, width, HeadHeight + FootHeight), from: new Vector2(0f, -24f))
    {
        _width = width;
        Control.selectableFocusIndex = 0;

        // Wheels of a works behind the plate. Each pair meshes, so the smaller turns faster and the other way.
        Wheel(Anchor.TopLeft, 22f, -44f, 200f, Frames.Gear, 5f);
        Wheel(Anchor.TopLeft, 142f, 16f, 100f, Frames.SmallGear, -10f);
        Wheel(Anchor.BottomRight, -18f, 36f, 170f, Frames.Gear, -5f);
        Wheel(Anchor.BottomRight, -122f, -10f, 85f, Frames.SmallGear, 10f);
        Body.Framed(Frames.Plate);
        Title = Body.Headed(title, width - 2f * Margin);
    }

    public UISetterLanguage Title { get; }

    /// <summary>Of a widget's row.</summary>
    public float RowHeight { get; init; } = 76f;

    /// <summary>Moves its middle that far from the screen's.</summary>
    public Menu At(float x, float y)
    {
        Control.SceneObject.RectTransform().AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public SceneObject Row(string name) => Row(name, RowHeight);

    /// <summary>The place for the next widget.</summary>
    public SceneObject Row(string name, float height)
    {
        var row = Body.Area(name, Anchor.Top, 0f, -_height - height / 2f, _width - 2f * Margin, height);
        _height += height + Gap;
        Control.SceneObject.RectTransform().SizeDelta = new Vector2(_width, _height + FootHeight);
        return row;
    }

    /// <summary>A button, named after its English text.</summary>
    public UIButton Entry(LocalisationKey text, Component target, string method) =>
        Row(text.In(Texts.English)).Button(text, target, method);

    /// <summary>The same for the entry that the back key presses too.</summary>
    public UIButton WayBack(LocalisationKey text, Component target, string method)
    {
        var button = Row(text.In(Texts.English)).Button(text, target, method, Sounds.MenuBack);
        Control.escapeElement = button;
        return button;
    }

    /// <summary>A question with two answers. The focus starts on the one that does no harm.</summary>
    public (UIButton Yes, UIButton No) Ask(LocalisationKey question, Component target, string yes, string no)
    {
        Row("Question", 110f).Says(question, 34f);
        Control.selectableFocusIndex = 1;
        return (Entry(Texts.Of("Yes", "Ano"), target, yes), WayBack(Texts.Of("No", "Ne"), target, no));
    }

    private void Wheel(Vector2 anchor, float x, float y, float size, Sprite wheel, float speed) =>
        Body.Area("Wheel", anchor, x, y, size, size).Shows(wheel, new Color(0.6f, 0.55f, 0.5f)).SceneObject
            .Add(new RotatingSprite { speed = speed, UseUnscaledDeltaTime = true });
}
