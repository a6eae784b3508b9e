/*
 * Draws the dragged item's picture on a canvas of its own, which Init creates with the image
 * disabled. HandlingItem_Show stores the picture and starts the handling, UpdateHandling enables,
 * places, sizes and tints the image, and HandlingItem_StopShow hides it. Whether the use is
 * correct is kept as a flag, and UpdateHandling turns it into the tint.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Shows the dragged item under the pointer, dimmed until it is over a place that takes it.</summary>
public sealed class ItemInHandManager : MonoSingleton<ItemInHandManager>
{
    public const float ItemSizeByScreen = 0.15f;

    public static readonly Color TintCorrect = Color.White;
    public static readonly Color TintNotCorrect = Color.White * (1f / 1.6f);

    private bool currentlyHandling;
    private bool handlingItemCorrectUse;

    public static int ScreenWidthSpecial => Math.Max(Screen.Width, Screen.Height);

    public bool CurrentlyHandling => currentlyHandling;

    public Image? ItemInHandImage { get; private set; }

    /// <summary>From the middle of the screen.</summary>
    public Vector3 Position { get; private set; }

    public Vector2 Size { get; private set; }

    public override void Init()
    {
        base.Init();
        var canvas = SceneObject.Create<RectTransform>("ItemInHandCanvas");
        SceneObject.Scene?.Adopt(canvas);
        canvas.Add(new Canvas { SortOrder = Layers.GAME_UI_LAYER1_CANVAS_ORDER });
        // The image lies under the pointer, so as a raycast target it would cover the places that
        // the item can be dropped on.
        ItemInHandImage = canvas.CreateChild<RectTransform>("ItemInHandImage").Add(new Image { Enabled = false, RaycastTarget = false });
    }

    /// <summary>It shows from the first <see cref="UpdateHandling"/> on.</summary>
    public void HandlingItem_Show(Sprite? texture, bool startingCorrectUse)
    {
        // A second call before HandlingItem_StopShow is ignored, and the first picture stays.
        if (!currentlyHandling)
        {
            ItemInHandImage?.Sprite = texture;
            (handlingItemCorrectUse, currentlyHandling) = (startingCorrectUse, true);
        }
    }

    public void UpdateHandling(Vector2 pos)
    {
        ItemInHandImage?.Enabled = currentlyHandling;
        if (currentlyHandling && ItemInHandImage?.Transform is RectTransform rectangle)
        {
            // A square measured by the longer side and rounded up: 1366 by 768 gives 204.9, so
            // 205.
            Size = new Vector2(MathF.Ceiling(ItemSizeByScreen * ScreenWidthSpecial));
            // Moves the zero point from the screen's corner to its middle: on 1920 by 1080, (960,
            // 540) becomes (0, 0).
            Position = new Vector3(pos.X - Screen.Width / 2, pos.Y - Screen.Height / 2, 0f);
            ItemInHandImage.Color = handlingItemCorrectUse ? TintCorrect : TintNotCorrect;
            (rectangle.SizeDelta, rectangle.LocalPosition) = (Size, Position);
        }
    }

    public void HandlingItem_StopShow()
    {
        (currentlyHandling, handlingItemCorrectUse) = (false, false);
        ItemInHandImage?.Enabled = false;
    }

    public void HandlingItem_CorrectUse(Vector2 pos)
    {
        handlingItemCorrectUse = true;
        UpdateHandling(pos);
    }

    /// <summary>
    /// Nothing is redrawn here; the dimmed tint appears with the next UpdateHandling.
    /// </summary>
    public void HandlingItem_NotCorrectUse() => handlingItemCorrectUse = false;
}
