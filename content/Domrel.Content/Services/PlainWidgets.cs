/*
 * Extension methods that turn a laid-out area into a simple control, and helpers for a template
 * root and a dialog. Each control method adds its background first, then its lettering or fill,
 * and answers the component, so that callers can store it or go on from it.
 */
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Services;

/// <summary>The engine's own widgets, undecorated, for screens that lie outside the game and must work in any scene.</summary>
internal static class PlainWidgets
{
    private static readonly Color Well = new(0.2f, 0.17f, 0.14f);

    public static SceneObject Template(string address, string name, int order)
    {
        var root = SceneObject.CreateTemplate<RectTransform>(name).AsOverlay(order);
        // The name under which the template is to be found, as with the console's and the
        // monitor's resource names.
        root.Address = address;
        return root;
    }

    /// <summary>A framed panel in the middle, with everything behind it out of reach.</summary>
    public static SceneObject Dialog(this SceneObject root, LocalisationKey title, float width, float height)
    {
        // Comes before the panel, so that it covers the screen behind the panel but not the panel
        // itself.
        root.Cover("Veil").Add(new Image { Color = Palette.Ink.At(0.8f) });
        var panel = root.Area("Panel", Anchor.Middle, 0f, 0f, width, height);
        panel.Framed(Frames.Plaque);
        panel.Headed(title, width - 80f);
        return panel;
    }

    /// <summary>
    /// For fixed text that is not translated; the overload below takes a localisation key.
    /// </summary>
    public static Button PlainButton(this SceneObject area, string text) => area.PlainButton(caption => caption.Lettering(28f).Text = text);

    public static Button PlainButton(this SceneObject area, LocalisationKey text) => area.PlainButton(caption => caption.Says(text, 30f));

    public static Button Calling(this Button button, Component target, string method)
    {
        button.Clicked.Calls(target, method);
        return button;
    }

    public static TextField PlainField(this SceneObject area, string text = "")
    {
        area.Add(new Image { Color = Well });
        // Rich text is off, so that typed markup appears as it was typed, and wrapping is off to
        // keep the entry on one line.
        var label = area.Cover("Text", 12f, 2f).Lettering(30f);
        (label.Alignment, label.RichText, label.Wraps) = (TextAlignment.Left, false, false);
        return area.Add(new TextField { Label = label, Text = text });
    }

    public static Slider PlainBar(this SceneObject area)
    {
        area.Add(new Image { Color = Well });
        // The fill is made with the slider and handed to it, so the bar has no handle, only a
        // brass part.
        return area.Add(new Slider { Fill = area.Cover("Fill").Shows(null, Palette.Brass).RectTransform });
    }

    public static DropDown PlainDropDown(this SceneObject area)
    {
        area.Add(new Image { Color = Well });
        return area.Add(new DropDown { Caption = area.Cover("Text").Lettering(28f) });
    }

    /// <summary>
    /// Both public forms come here and differ only in how they write the caption. The face is set
    /// in by 2 from the brass, which leaves a thin brass border.
    /// </summary>
    private static Button PlainButton(this SceneObject area, Action<SceneObject> caption)
    {
        area.Add(new Image { Color = Palette.DarkBrass });
        area.Cover("Face", 2f).Shows(null, Well);
        caption(area.Cover("Text", 8f, 2f));
        return area.Add(new Button());
    }
}
