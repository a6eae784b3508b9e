namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Shows the regular or the special credits, and tells the scene's graph when they begin and end.</summary>
public sealed class CreditsSceneConroller : Component
{
    private static readonly RunLocal<bool> IsSpecial = new(() => false);
    private static readonly RunLocal<bool> ThanksFollow = new(() => false);

    public string regularCreditsSignal = "regularCredits";
    public string specialCreditsSignal = "specialCredits";
    public string skipCreditsSignal = "skipCredits";
    public string stopMusicSignal = "stopMusicSignal";
    public float endRegularCreditsDelay = 3f;
    public float endSpecialCreditsDelay = 3f;
    public SceneObject?[] regularCreditsGOs = [];
    public SceneObject?[] specialCreditsGOs = [];

    /// <summary>For whoever lays the scene out; it is switched off in play.</summary>
    public SceneObject? hlpCamera;

    /// <summary>Set before the scene is loaded.</summary>
    public static bool specialCredits { get => IsSpecial.Value; set => IsSpecial.Value = value; }

    /// <summary>For the scene's graphs to ask.</summary>
    public static bool showThankYouScreen { get => ThanksFollow.Value; set => ThanksFollow.Value = value; }

    public static void CreditsSetActive(SceneObject?[] objects, bool active) => Array.ForEach(objects, part => part?.SetActive(active));

    public void Credits(bool showSpecialCredits)
    {
        CreditsSetActive(specialCreditsGOs, showSpecialCredits);
        CreditsSetActive(regularCreditsGOs, !showSpecialCredits);
        Signal(showSpecialCredits ? specialCreditsSignal : regularCreditsSignal);
    }

    public void EndCreditsReg()
    {
        Signal(stopMusicSignal);
        StartRoutine(EndCredits(endRegularCreditsDelay));
    }

    public void EndCreditsSpec() => StartRoutine(EndCredits(endSpecialCreditsDelay));

    /// <summary>For a button.</summary>
    public void Skip() => Signal(skipCreditsSignal);

    // Any earlier, there would be no current stage to hear the signal.
    protected override void OnStart()
    {
        hlpCamera?.SetActive(false);
        Credits(specialCredits);
    }

    private static void Signal(string signal) => StageManager.Instance()?.SendSignalToCurrentStage(signal);

    private IEnumerator<Wait> EndCredits(float delay)
    {
        yield return Wait.Seconds(delay);
        Skip();
    }
}
