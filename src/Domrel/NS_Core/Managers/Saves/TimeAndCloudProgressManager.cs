namespace Qrv.Domrel.Core.Managers;

/// <summary>Adds the time played, and one step of progress, to the profile at each checkpoint.</summary>
public sealed class TimeAndCloudProgressManager : CheckpointListener<TimeAndCloudProgressManager>
{
    // Game time, which stands still in a pause.
    private float previousTime;

    /// <summary>In seconds; 0 with no profile.</summary>
    public static float TotalTimePlayed() => ProfileManager.Instance(suppressError: true)?.CurrentProfile?.TimePlayed ?? 0f;

    public override void Init()
    {
        base.Init();
        previousTime = Time.Now;
    }

    public void UpdateTimeAndCloudProgress()
    {
        if (ProfileManager.Instance(suppressError: true) is { CurrentProfile: { } profile } profiles)
        {
            profile.TimePlayed += Time.Now - previousTime;
            profile.CloudProgress++;
            profiles.saveProfile();
        }

        previousTime = Time.Now;
    }

    protected override void OnCheckpoint() => UpdateTimeAndCloudProgress();
}
