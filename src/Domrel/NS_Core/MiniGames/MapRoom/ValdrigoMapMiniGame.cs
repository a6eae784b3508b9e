using System.Globalization;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A city map and a warlord's token. The room shows a numbered gathering of the warlord's men; the token dropped on the city that
/// belongs to it plays a victory and shows the next. After the fourth the map turns to its second half. Held at a screen edge, the
/// token pulls the view along.
/// </summary>
public sealed class ValdrigoMapMiniGame : WorkedMiniGame, IPointerUpHandleActionObject, IInitializePotentialDragHandlerActionObject
{
    /// <summary>How near to a city's place, in units, the token must be dropped.</summary>
    public const float distanceTreshold = 0.25f;

    public const int WarlordConfigurationForSecondPhase = 4;
    public const string Signal_warlordPlacedCorrectly = "warlordPlacedCorrectly";
    public const string Signal_warlordPlacedIncorrectly = "warlordPlacedIncorrectly";

    /// <summary>Followed by the number of the configuration.</summary>
    public const string Signal_warlordConfiguration = "warlord";

    /// <summary>Followed by the number of the city's configuration.</summary>
    public const string Signal_victoryCircle = "victoryCircle";

    public const string Signal_moveToSecondPhase = "moveToSecondPhase";

    private const float VictorySeconds = 1.5f;
    private const float CircleSeconds = 0.35f;
    private const float NextSeconds = 1.75f;
    private const float RefusalSeconds = 3f;

    public List<CityDefinition> citiesDefinition = [];
    public SnapLinearMovementActionObject? warlordSymbolAO;
    public Transform? startingWarlordParent;

    /// <summary>Despite its name, a share of the screen's height per frame.</summary>
    public float percentageOfHorizontalPixelsPerSecond = 0.025f;

    /// <summary>The edge band, as a share of the screen's width or height.</summary>
    public float percentageFromScreenSide = 0.25f;

    [NotStored]
    public Transform? currentWarlodParent;

    [NotStored]
    public int curretPhase;

    [NotStored]
    public int currentWarlordConfiguration = 1;

    [NotStored]
    public bool holdingWarlordSymbol;

    protected override IEnumerable<BaseActionObject?> Handles => [warlordSymbolAO];

    public override bool IsMiniGameFinished() =>
        citiesDefinition.TrueForAll(city => city.correctWarlordConfiguration <= 0 || city.finished);

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) => holdingWarlordSymbol = true;

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        holdingWarlordSymbol = false;
        if (Nearest() is not { } city)
        {
            PutOn(currentWarlodParent);
            return;
        }

        PutOn(city.warlordSymbolPlace);
        StartRoutine(city.correctWarlordConfiguration == currentWarlordConfiguration ? RightCity(city) : WrongCity());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PutOn(startingWarlordParent);
        ShowConfiguration(1);
        curretPhase = 0;
    }

    protected override void OnFrame()
    {
        if (holdingWarlordSymbol)
        {
            PanAtEdges();
        }
    }

    private static Vector2 PointerPosition()
    {
        if (ControllerManager.Instance(suppressError: true) is { } pad && pad.cursor.IfAlive()?.isActivatedCursor() == true)
        {
            return pad.GetCurrentPointerData.Position;
        }

        return Touchscreen.Touches is [var touch, ..] ? touch.Position : Mouse.Position;
    }

    private void PanAtEdges()
    {
        var (pointer, width, height, band) = (PointerPosition(), (float)Screen.Width, (float)Screen.Height, percentageFromScreenSide);
        var top = Scalar.Clamp01((height - pointer.Y) / (band * height));
        var bottom = Scalar.Clamp01(pointer.Y / (band * height));
        var right = Scalar.Clamp01((width - pointer.X) / (band * width));
        var left = Scalar.Clamp01(pointer.X / (band * width));
        var pace = percentageOfHorizontalPixelsPerSecond * height;
        var delta = new Vector2(pace * ((1f - right) - (1f - left)), pace * ((1f - top) - (1f - bottom)));
        CameraManager.Instance(suppressError: true)?.UpdateCameraDelta(-delta);
        if (delta != Vector2.Zero)
        {
            // The view moves under a still finger; the token keeps to it.
            warlordSymbolAO.IfAlive()?.handleLastEventDataManualDrag();
        }
    }

    private void PutOn(Transform? place)
    {
        if (!place.IsAlive() || !warlordSymbolAO.IsAlive())
        {
            return;
        }

        var token = warlordSymbolAO.Transform;
        token.SetParent(place);
        (token.LocalPosition, token.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        currentWarlodParent = place;
    }

    private void ShowConfiguration(int configuration)
    {
        currentWarlordConfiguration = configuration;
        sendCustomSignal(Signal_warlordConfiguration + configuration.ToString(CultureInfo.InvariantCulture));
    }

    private CityDefinition? Nearest()
    {
        if (!warlordSymbolAO.IsAlive())
        {
            return null;
        }

        var (nearest, best) = ((CityDefinition?)null, float.MaxValue);
        foreach (var city in citiesDefinition)
        {
            if (city.activeInPhase.Contains(curretPhase) && city.warlordSymbolPlace.IfAlive() is { } place
                && Vector3.DistanceSquared(place.Position, warlordSymbolAO.Transform.Position) is var d && d < best)
            {
                (nearest, best) = (city, d);
            }
        }

        return best <= distanceTreshold * distanceTreshold ? nearest : null;
    }

    private void SetTokenColliders(bool enabled) => warlordSymbolAO.IfAlive()?.enabledAllRigidBodyColliders(enabled);

    private IEnumerator<Wait> RightCity(CityDefinition city)
    {
        LockEverything();
        SetTokenColliders(false);
        city.finished = true;
        sendCustomSignal(Signal_warlordPlacedCorrectly);
        yield return Wait.Seconds(VictorySeconds);
        sendCustomSignal(Signal_victoryCircle + city.correctWarlordConfiguration.ToString(CultureInfo.InvariantCulture));
        yield return Wait.Seconds(CircleSeconds);
        ShowConfiguration(currentWarlordConfiguration + 1);
        yield return Wait.Seconds(NextSeconds);
        UnlockEverything();
        SetTokenColliders(true);
        CheckEndMiniGame();
        if (city.correctWarlordConfiguration == WarlordConfigurationForSecondPhase)
        {
            sendCustomSignal(Signal_moveToSecondPhase);
            curretPhase = 1;
        }
    }

    private IEnumerator<Wait> WrongCity()
    {
        LockEverything();
        SetTokenColliders(false);
        sendCustomSignal(Signal_warlordPlacedIncorrectly);
        yield return Wait.Seconds(RefusalSeconds);
        UnlockEverything();
        SetTokenColliders(true);
    }

    /// <summary>A city on the map, and the configuration that it answers.</summary>
    public sealed class CityDefinition
    {
        /// <summary>0 or less for a city that is never the right one.</summary>
        public int correctWarlordConfiguration;

        public Transform? warlordSymbolPlace;
        public List<int> activeInPhase = [];

        [NotStored]
        public bool finished;
    }
}
