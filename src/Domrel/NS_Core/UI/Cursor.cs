using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>The gamepad's pointer. It is anchored at the middle of a canvas that is measured in screen pixels.</summary>
public sealed class Cursor : Component
{
    private const int DEFAULT_SENS = 50;
    private const string LoadingScene = "L";

    /// <summary>The cursor is shown exactly while this is enabled.</summary>
    public Image? mainCursor;

    public Sprite? mainSprite;

    /// <summary>Over something that can be moved or picked up.</summary>
    public Sprite? takeSprite;

    /// <summary>Over the way into another stage.</summary>
    public Sprite? stageSprite;

    private RectTransform? rect;
    private Vector2 position;
    private Vector2 cursorPosition;

    /// <summary>In screen pixels.</summary>
    public Vector2 CursorPosition => cursorPosition = Offset + Limits;

    public float LimitWidth => Screen.Width / 2;

    public float LimitHeight => Screen.Height / 2;

    public RectTransform? Rect => rect;

    private static float SpeedFactor
    {
        get
        {
            var sensitivity = ProfileManager.Instance(suppressError: true)?.CurrentProfile?.pointerSensitivity ?? DEFAULT_SENS;
            return MathematicFunctions.RemapValue(sensitivity, 0f, 100f, 0f, 2f) * 1.25f + 0.5f;
        }
    }

    private Vector2 Offset => rect?.AnchoredPosition ?? position;

    private Vector2 Limits => new(LimitWidth, LimitHeight);

    public bool isActivatedCursor() => mainCursor.IsAlive() && mainCursor.Enabled;

    public void activateCursor() => Show(true);

    public void deactivateCursor()
    {
        StopAllRoutines();
        Show(false);
        RecenterCursorPosition();
        ControllerManager.Instance(suppressError: true)?.callPointerExitEventIfNeccasary();
    }

    /// <summary>The wait is in game time, so the cursor stays during a pause.</summary>
    public void deactivateCursorWithDelay(float waitTimeForDeactivate)
    {
        StopAllRoutines();
        StartRoutine(HideAfter(waitTimeForDeactivate));
    }

    /// <summary>Moves it by one frame of the stick's tilt. Both axes go by the screen's height.</summary>
    public void changePositionCursor(float x, float y, bool holdingA, float waitTimeForDeactivate, float cursorHeightTraverseDur)
    {
        if (SceneManager.ActiveScene.Key != LoadingScene)
        {
            var step = new Vector2(x, y) * (SpeedFactor * Time.UnscaledDelta * Screen.Height / cursorHeightTraverseDur);
            MoveTo(Vector2.Clamp(Offset + step, -Limits, Limits), holdingA, waitTimeForDeactivate);
        }
    }

    /// <summary>Moves it by pixels, also off the screen.</summary>
    public void ChangePositionCursorDirect(float x, float y, bool holdingA, float waitTimeForDeactivate) =>
        MoveTo(Offset + new Vector2(x, y) * SpeedFactor, holdingA, waitTimeForDeactivate);

    public void RecenterCursorPosition()
    {
        (cursorPosition, position) = (Limits, Vector2.Zero);
        rect?.AnchoredPosition = position;
    }

    public void setImageMain() => mainCursor?.Sprite = mainSprite;

    public void setImageManipulation() => mainCursor?.Sprite = takeSprite;

    public void setImageSearch() => mainCursor?.Sprite = stageSprite;

    protected override void OnCreate()
    {
        mainCursor?.Enabled = false;
        rect = Transform as RectTransform;
    }

    // The next scene's cursor starts hidden, and would leave the player with no pointer at all.
    protected override void OnDestroy()
    {
        if (mainCursor is { Enabled: true })
        {
            Show(false);
        }
    }

    private void Show(bool shown)
    {
        mainCursor?.Enabled = shown;
        var host = Runtime.Current.Options.Host;
        (host.ConfinesPointer, host.ShowsPointer) = (shown, !shown);
    }

    private void MoveTo(Vector2 offset, bool holdingA, float waitTimeForDeactivate)
    {
        activateCursor();
        position = offset;
        rect?.AnchoredPosition = position;
        if (!holdingA)
        {
            deactivateCursorWithDelay(waitTimeForDeactivate);
        }
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        deactivateCursor();
    }
}
