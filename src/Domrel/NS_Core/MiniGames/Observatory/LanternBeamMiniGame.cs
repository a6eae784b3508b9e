using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A lantern that lights one picture at each of three heights. They glow on for a while, so that sets can be lit together.</summary>
public sealed partial class LanternBeamMiniGame : WorkedMiniGame, IStartMovingHandlerActionObject, IEndSnappingHandlerActionObject
{
    public const string matBasicColorTint = "_Color";
    public const float HeightAngle = 25f;

    // Seconds before a lit height goes out in which its stone dims, and how far, of its full glow, it dims by then.
    private const float DimmingSeconds = 4f;
    private const float DimmedTo = 0.15f;

    // Degrees from a snap's angle within which the height switch counts as standing on it.
    private const float OnTheMark = 0.01f;

    public SnapNormalRotationActionObject? colorSwitcher;
    public SnapNormalRotationActionObject? cylinderChanger;
    public Transform? mainBeam;
    public Material? beamMaterial;
    public string beamMatColorPropName = "";
    public Color initBeamColor;
    public Material? lightSourceTop;
    public Material? lightSourceMid;
    public Material? lightSourceBot;
    public string matEmissionPropName = "_EmissionStrength";
    public List<ColorBeam> colorBeams = [];
    public List<Pictures> pictures = [];
    public List<FinalPictures> finalPictures = [];
    public float startDurationCylinderFade = 5f;
    public float durationDifficulty = 1f;
    public Position currentCylinderPosition = Position.Middle;

    private float durationFadeCylinder;
    private Routine? cylinderTop;
    private Routine? cylinderMiddle;
    private Routine? cylinderBot;
    private bool powerON = true;

    protected override IEnumerable<BaseActionObject?> Handles => [colorSwitcher, cylinderChanger];

    private ref Routine? Fade => ref currentCylinderPosition == Position.Top ? ref cylinderTop
        : ref currentCylinderPosition == Position.Bot ? ref cylinderBot : ref cylinderMiddle;

    private List<ColorBeam> Selected => !colorSwitcher.IsAlive() || colorSwitcher.getCurrentSnapInfoIfExist() is null
        ? []
        : colorBeams.FindAll(beam => beam.snapColorInfoByAO.Contains(colorSwitcher.signedTotalDeltaAngle));

    public override bool IsMiniGameFinished() => finalPictures.TrueForAll(set => set.isFinish);

    public void startMiniGame()
    {
        refreshBeams();
        sendCustomSignal("OPEN_LANTERN_ROOF");
    }

    public void refreshBeams()
    {
        foreach (var beam in powerON ? [] : Selected)
        {
            beamMaterial?.SetColor(beamMatColorPropName, beam.colorBeam);
            ShowPicture(beam.beamColor);
        }
    }

    public void hideStoneColors()
    {
        Array.ForEach(Enum.GetValues<Position>(), height => LightStone(height, Color.White, 0f));
        StopAllRoutines();
    }

    public void OnStartMovingActionObject(bool controlledByUser, BaseActionObject currentAO)
    {
        if (powerON)
        {
            powerON = false;
            sendCustomSignal("CLOSE_LANTERN_ROOF");
            Fade = StartRoutine(startDeactivateCylinder(currentCylinderPosition));
        }
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (powerON)
        {
            return;
        }

        if (currentAO == colorSwitcher)
        {
            // The colour goes to the height at which the barrel stands, which a snap cut short by a knock may not have passed on.
            currentCylinderPosition = HeightOf(cylinderChanger?.getCurrentSnapInfoIfExist()) ?? currentCylinderPosition;
            Selected.ForEach(_ => refreshCylinders());
        }
        else if (currentAO == cylinderChanger && cylinderChanger.getCurrentSnapInfoIfExist() is { } snap
            && MathF.Abs(cylinderChanger.signedTotalDeltaAngle - snap.snapAngle) < OnTheMark && HeightOf(snap) is { } height)
        {
            // A snap comes to rest a few thousandths of a degree off its mark as often as on it: either is the height it snapped to.
            currentCylinderPosition = height;
            refreshCylinders();
        }
    }

    private static Position? HeightOf(SnapNormalRotationActionObject.SnapInfo? snap) => snap?.snapAngle switch
    {
        0f => Position.Middle,
        -HeightAngle => Position.Bot,
        HeightAngle => Position.Top,
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        mainBeam.IfAlive()?.SceneObject.SetActive(false);
        durationFadeCylinder = startDurationCylinderFade;
        beamMaterial?.SetColor(beamMatColorPropName, initBeamColor);
        Array.ForEach(Enum.GetValues<Position>(), height => LightStone(height, Color.White, height == Position.Middle ? 1f : 0f));
    }

    // The stones' materials are shared, and outlive the puzzle.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Array.ForEach(Enum.GetValues<Position>(), height => Stone(height)?.SetColor(matBasicColorTint, Color.White));
    }

    private static bool IsShown(Pictures picture) => picture.pict.IfAlive()?.ActiveSelf == true;

    private static bool deactivateAllPictures(List<Pictures> pictures)
    {
        var wasAnyShown = pictures.Exists(IsShown);
        pictures.ForEach(picture => picture.pict.IfAlive()?.SetActive(false));
        return wasAnyShown;
    }

    private Material? Stone(Position height) =>
        height switch { Position.Top => lightSourceTop, Position.Bot => lightSourceBot, _ => lightSourceMid };

    private void LightStone(Position height, Color color, float emission)
    {
        Stone(height)?.SetColor(matBasicColorTint, color);
        Stone(height)?.SetFloat(matEmissionPropName, emission);
    }

    private void refreshCylinders()
    {
        StopRoutine(Fade);
        refreshBeams();
        powerON = true;
        sendCustomSignal("OPEN_LANTERN_ROOF");
        LightStone(currentCylinderPosition, Selected.LastOrDefault()?.colorBeam ?? Color.White, 1f);
        foreach (var set in finalPictures.Where(set => !set.isFinish && set.pictures.TrueForAll(IsShown)))
        {
            durationFadeCylinder -= durationDifficulty;
            set.isFinish = true;
            CheckEndMiniGame();
            sendCustomSignal(set.finishSignal);
        }
    }

    private void ShowPicture(BeamColor color)
    {
        var atHeight = pictures.FindAll(picture => picture.pos == currentCylinderPosition);
        var wasAnyShown = deactivateAllPictures(atHeight);
        if (atHeight.Find(picture => picture.beamColor == color) is { } lit)
        {
            lit.pict.IfAlive()?.SetActive(true);
            sendCustomSignal(wasAnyShown ? "ChangePicture" : "ActivatePicture");
        }
        else if (wasAnyShown)
        {
            sendCustomSignal("DeactivatePicture");
        }
    }

    private IEnumerator<Wait> startDeactivateCylinder(Position position)
    {
        // Its stone dims over the last of the time, so that its going out is seen coming; the picture stays until the end.
        var dimming = MathF.Min(DimmingSeconds, durationFadeCylinder / 2f);
        yield return Wait.Seconds(durationFadeCylinder - dimming);
        for (var left = dimming; left > 0f; left -= Time.Delta)
        {
            Stone(position)?.SetFloat(matEmissionPropName, DimmedTo + ((1f - DimmedTo) * left / dimming));
            yield return Wait.NextFrame;
        }

        sendCustomSignal("DeactivatePicture");
        deactivateAllPictures(pictures.FindAll(picture => picture.pos == position));
        LightStone(position, Color.White, 0f);
    }
}
