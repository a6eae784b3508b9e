/*
 * Runs one cloud activity at a time, a synchronisation or a removal. TryBegin checks that there is
 * a manager, a cloud for the platform and no running activity, then starts the work. A
 * synchronisation downloads, merges with the disk and uploads what the merge has queued; the
 * answers come through the cloud's events. Both activities finish in EndActivity, which goes back
 * to idle and reports the result.
 */
using Qrv.Domrel.Core.CloudSave;
using Qrv.Domrel.Core.CloudSave.CloudAPI;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps the profiles in step with the cloud, one activity at a time.</summary>
public sealed partial class CloudSaveManager : SurvivingSingleton<CloudSaveManager>
{
    /// <summary>The least real seconds between two synchronisations that checkpoints ask for.</summary>
    public const float CLOUD_SAVE_TRIGGER_INTERVAL = 300f;

    private const LogPolicy logPolicy = LogPolicy.Everywhere;

    /// <summary>
    /// Filled by the merge, sent by the upload and cleared at the end of the activity, so nothing
    /// carries over to the next one.
    /// </summary>
    private readonly List<CDataStandard> uploadDatas = [];
    private Activities activity = Activities.Idle;

    public event Action<bool>? OnSynchronizedWithCloud;
    public event Action<bool>? OnRemovedFromCloud;

    public enum Activities { Idle = 1, Synchronizing = 2, Removing = 4 }

    [Flags]
    public enum LogPolicy { Silent = 0, Console = 1, BugReport = 2, Everywhere = 3 }

    public bool IsIdle => activity == Activities.Idle;

    private static Preferences Marks => Runtime.Current.Preferences;

    /// <summary>After false, no event follows.</summary>
    public static bool TrySynchronizeWithCloud() =>
        TryBegin(nameof(TrySynchronizeWithCloud), (manager, cloud) => manager.SynchronizeWithCloud(cloud));

    /// <summary>After false, no event follows.</summary>
    public static bool TryRemoveFromCloud(string profileName) =>
        TryBegin(nameof(TryRemoveFromCloud), (manager, cloud) => manager.RemoveFromCloud(cloud, profileName));

    /// <summary>
    /// True means that the activity has begun, not that it worked; the outcome comes with the
    /// event.
    /// </summary>
    private static bool TryBegin(string request, Action<CloudSaveManager, ICloudAPI> begin)
    {
        if (Instance(suppressError: true) is not { } manager)
        {
            LogTo(logPolicy, "CloudSaveManager not in scene");
        }
        else if (CloudAPIFactory.Instance is not { } cloud)
        {
            Trace($"{request}: Platform not supported");
        }
        else if (!manager.IsIdle)
        {
            Trace($"{request}: Manager is not in idle state");
        }
        else
        {
            begin(manager, cloud);
            return true;
        }

        return false;
    }

    private static void Trace(string text) => LogTo(logPolicy, $"CloudSaveManager.{text}");

    private static void LogTo(LogPolicy policy, string text) =>
        CloudTrace.Write(text, policy.HasFlag(LogPolicy.Console), policy.HasFlag(LogPolicy.BugReport));

    private void SynchronizeWithCloud(ICloudAPI cloud)
    {
        Trace(nameof(SynchronizeWithCloud));
        if (TrySetActivity(Activities.Synchronizing))
        {
            // Subscribed before the call, so that an answer given during the call is not missed.
            cloud.OnDownloaded += OnDownloaded;
            cloud.Download();
        }

        void OnDownloaded(bool result, CDataStandard[]? cloudDatas)
        {
            Trace($"OnDownloaded: result:{result}");
            // A handler left in place would run again on the next download, on top of the new one.
            cloud.OnDownloaded -= OnDownloaded;
            // A successful download without data counts as an empty cloud: marked profiles are
            // then treated as deleted elsewhere, and unmarked ones are queued for upload.
            var isMerged = result && TryMerge(cloudDatas ?? [], cloud.StoreID);
            if (isMerged && uploadDatas.Count > 0)
            {
                cloud.OnUploaded += OnUploaded;
                cloud.Upload(uploadDatas);
            }
            else
            {
                EndActivity(isMerged);
            }
        }

        void OnUploaded(bool result)
        {
            Trace($"OnUploaded: result:{result}");
            cloud.OnUploaded -= OnUploaded;
            // Marks are set after success alone. A mark on a profile that never reached the cloud
            // would make the next synchronisation delete it from the disk as removed elsewhere.
            if (result)
            {
                uploadDatas.ForEach(record => Marks.Set(record.id, 1));
                Marks.Save();
            }

            // After a failed upload the result is false, although the merge has already changed
            // the disk.
            EndActivity(result);
        }
    }

    private void RemoveFromCloud(ICloudAPI cloud, string profileName)
    {
        Trace(nameof(RemoveFromCloud));
        if (TrySetActivity(Activities.Removing))
        {
            // The id is derived from the name, so the name must be exactly the one the profile's
            // id was made from.
            var record = new CDataStandard { id = HashFunctions.CreateSipHashFromString(profileName) };
            // Forgotten before the cloud answers, and not restored if the removal fails.
            Marks.Remove(record.id);
            Marks.Save();
            cloud.OnRemoved += OnRemoved;
            cloud.Remove(record);
        }

        void OnRemoved(bool result)
        {
            Trace($"OnRemoved: result:{result}");
            cloud.OnRemoved -= OnRemoved;
            EndActivity(result);
        }
    }

    private bool TrySetActivity(Activities wanted)
    {
        Trace($"TrySetActivity: {activity} -> {wanted}");
        var wasIdle = IsIdle;
        // A busy manager keeps its current activity, and the caller must then start nothing.
        activity = wasIdle ? wanted : activity;
        return wasIdle;
    }

    private void EndActivity(bool result)
    {
        Trace($"EndActivity: result:{result} activity: {activity} -> {Activities.Idle}");
        uploadDatas.Clear();
        // Chosen before the reset, since the choice depends on the activity. Idle is set before
        // the handlers run, so a handler can begin the next activity.
        var handlers = activity == Activities.Removing ? OnRemovedFromCloud : OnSynchronizedWithCloud;
        activity = Activities.Idle;
        handlers?.Invoke(result);
    }
}
