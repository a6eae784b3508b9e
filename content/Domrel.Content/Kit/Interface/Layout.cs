using Qrv.Domrel.Content.Languages;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Rectangles, pictures and texts. The screen is 1080 units high, or 972 with the interface at its largest;
/// whatever lies within 640 units of the middle fits a screen of 4:3.
/// </summary>
public static class Layout
{
    /// <summary>The gamepad's cursor tries canvases in the order in which they were made: make the front one first.</summary>
    public static SceneObject Overlay(this Scene scene, string name, int order, bool takesHits = true) =>
        scene.CreateObject<RectTransform>(name).AsOverlay(order, takesHits);

    public static SceneObject AsOverlay(this SceneObject overlay, int order, bool takesHits = true)
    {
        overlay.Add(new Canvas { SortOrder = order });
        overlay.AddComponent<CanvasScaler>();
        if (takesHits)
        {
            overlay.AddComponent<CanvasRayCaster>();
        }

        return overlay;
    }

    /// <summary>A child whose middle lies at that offset from the anchor.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Vector2 anchor, float x, float y, float width, float height)
    {
        var area = parent.CreateChild<RectTransform>(name);
        var rect = area.RectTransform();
        (rect.AnchorMin, rect.AnchorMax) = (anchor, anchor);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return area;
    }

    /// <summary>A square in the middle.</summary>
    public static SceneObject Area(this SceneObject parent, string name, float size, float x = 0f, float y = 0f) =>
        parent.Area(name, Anchor.Middle, x, y, size, size);

    /// <summary>A child that fills its parent but for a margin; below 0, it juts out.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, float marginX = 0f, float? marginY = null)
    {
        var cover = parent.CreateChild<RectTransform>(name);
        cover.RectTransform().Stretch(new Vector2(marginX, marginY ?? marginX));
        return cover;
    }

    public static RectTransform RectTransform(this SceneObject area) =>
        area.Transform as RectTransform ?? throw new ContentException($"\"{area.Path}\" is no part of an interface");

    /// <summary>It takes no hits.</summary>
    public static Image Shows(this SceneObject area, Sprite? sprite, Color? color = null) =>
        area.Add(new Image { Sprite = sprite, Color = color ?? Color.White, RaycastTarget = false });

    /// <summary>Unseen. The gamepad's cursor delivers only to the very object that it hits, so this goes on a widget's own.</summary>
    public static Image TakesHits(this SceneObject area) => area.Add(new Image { Color = Color.Clear });

    /// <summary>A plate or a plaque whose rim lies on the area's edge.</summary>
    public static Image Framed(this SceneObject area, Sprite frame) => area.Cover("Frame", -Frames.ShadowWidth).Shows(frame);

    /// <summary>Centred, and smaller where it would not fit. With no key, the text is set while the game runs.</summary>
    public static UISetterLanguage Says(
        this SceneObject area, LocalisationKey? key, float size = 34f, Color? color = null, Font? font = null) =>
        area.Lettering(size, color, font).Localise(key);

    /// <summary>The same for a text that is in no language.</summary>
    public static Label Lettering(this SceneObject area, float size = 34f, Color? color = null, Font? font = null) => area.Add(new Label
    {
        Font = font ?? Fonts.Body,
        FontSize = size,
        AutoSize = true,
        AutoSizeMax = size,
        AutoSizeMin = size * 0.6f,
        Color = color ?? Palette.Ivory,
        Alignment = TextAlignment.Center,
        VerticalAlignment = VerticalAlignment.Middle,
        ShadowColor = Palette.Ink.At(0.85f),
        ShadowOffset = new Vector2(1.5f, -2f),
    });

    /// <summary>A title over an engraved rule, at the top of the area.</summary>
    public static UISetterLanguage Headed(this SceneObject area, LocalisationKey? title, float width, float size = 52f)
    {
        area.Area("Rule", Anchor.Top, 0f, -size - 66f, 360f, 32f).Shows(Frames.Rule);
        return area.Area("Title", Anchor.Top, 0f, -size / 2f - 42f, width, size * 1.4f).Says(title, size, Palette.BrightBrass);
    }

    /// <summary>Wires a public method, which takes nothing or the event's value.</summary>
    public static void Calls(this ContentEventBase notification, Component target, string method) =>
        notification.Calls.Add(new WiredCall { Target = target, Method = method });
}
