using System.Globalization;
using System.Text;
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Records, for production, which sounds are played and when, as a table in the data folder.</summary>
[CreatedOnDemand]
public sealed class AudioTranscriptManager : SurvivingSingleton<AudioTranscriptManager>
{
    public const string AudioTranscriptFolderName = "AudioTranscripts";

    /// <summary>The key meant for starting and stopping a recording. Nothing is bound to it: the developer tools start one.</summary>
    public const Key RecordKeyCode = Key.F12;

    private const string Sep = ";";

    public double writeAudibleObjectTreshold = 1;

    private readonly StringBuilder data = new();
    private readonly List<TrackedAudibleObject> currentAudibleObjects = [];
    private readonly HashSet<AudioItemID> usedIDs = [];
    private DateTime recordingStartTime;

    public enum DataTypeEnum { AudibleObject, AudioItem }

    public bool recording { get; private set; }

    /// <summary>Told of every request for a sound. The shipped game records none.</summary>
    public void TranscriptAudioItem(AudioItemID id, AudioItem? item, AudioManager.AudioType type)
    {
    }

    /// <summary>Told in every frame in which an object is heard moving. The shipped game records none.</summary>
    public void TranscriptAudibleObject(AudibleObject audibleObject)
    {
    }

    public void StartRecording()
    {
        EngineLog.Info("AudioTranscript recording started.");
        data.Clear();
        usedIDs.Clear();
        (recordingStartTime, recording) = (Time.LocalNow, true);
    }

    public void EndRecording()
    {
        EngineLog.Info("AudioTranscript recording ended.");
        CloseAllAudibleObjects();
        recording = false;

        var (folder, end) = (Path.Combine(StorageManager.DataFolder, AudioTranscriptFolderName), Time.LocalNow);
        var name = $"{recordingStartTime:t}__{end:t}__TotalSeconds_{(end - recordingStartTime).TotalSeconds:F0}.csv".Replace(':', '_');
        EngineLog.Info($"AudioTranscript fileName: {name}");
        EngineLog.Info($"AudioTranscript filePath: {Path.Combine(folder, name)}");
        StorageManager.CreateDirectory(folder);
        StorageManager.MultiWrite(Path.Combine(folder, name), openAtEnd: false, Encoding.Unicode, data.ToString());
    }

    /// <summary>A sound gets one row in a recording.</summary>
    public void AddData(DataTypeEnum type, AudioItemID? id, DateTime start, DateTime end, AudioManager.AudioType playedAs)
    {
        if (id is not null && usedIDs.Add(id))
        {
            var until = type == DataTypeEnum.AudibleObject ? Seconds(end) : "";
            data.AppendJoin(Sep, type, id.ID, playedAs, Seconds(start), until, $"\"{id.description}\"").Append('\n');
        }
    }

    public TrackedAudibleObject? GetTrackedAudibleObject(AudibleObject audibleObject) =>
        currentAudibleObjects.Find(tracked => tracked.audibleObject == audibleObject);

    public void UpdateAudibleObjects() =>
        Close(tracked => (Time.LocalNow - tracked.lastRefreshTime).TotalSeconds > writeAudibleObjectTreshold);

    public void CloseAllAudibleObjects() => Close(_ => true);

    private string Seconds(DateTime time) => (time - recordingStartTime).TotalSeconds.ToString(CultureInfo.CurrentCulture);

    private void Close(Predicate<TrackedAudibleObject> isOver)
    {
        foreach (var tracked in currentAudibleObjects.FindAll(isOver))
        {
            var sound = tracked.audibleObject.MainLoopAudioItemID;
            AddData(DataTypeEnum.AudibleObject, sound, tracked.startTime, tracked.lastRefreshTime, AudioManager.AudioType.Sound);
            currentAudibleObjects.Remove(tracked);
        }
    }

    /// <summary>An object that has been sounding since some time.</summary>
    public sealed record TrackedAudibleObject(AudibleObject audibleObject, DateTime startTime)
    {
        public DateTime lastRefreshTime { get; set; } = startTime;
    }
}
