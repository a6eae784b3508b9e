/*
 * Downloads, uploads and deletes profile records through the platform's saved-game service, as
 * chains of callbacks. Each operation claims the single activity, signs in if necessary and then
 * makes its requests. Downloads and uploads work through a queue one item at a time, the callback
 * of one item starting the next. EndActivity clears the queues, returns to idle and raises the
 * event of the operation that ended. A bad status ends the whole operation, and a failed download
 * hands over no records.
 */
using Qrv.Services.SavedGames;

namespace Qrv.Domrel.Core.CloudSave.CloudAPI;

/// <summary>
/// The cloud as saved games: a record's id is the file name, its folder the description, its progress the seconds played.
/// </summary>
public sealed class ANDCloud : ICloudAPI
{
    private static readonly RunLocal<ANDCloud> instance = new(() => new ANDCloud());

    private const SignInInteraction SIGN_IN_INTERACTION = SignInInteraction.CanPromptOnce;
    private const DataSource DATA_SOURCE = DataSource.ReadNetworkOnly;
    /// <summary>
    /// Progress is stored as playtime, so between two conflicting versions the one with more
    /// progress wins.
    /// </summary>
    private const ConflictResolutionStrategy CONFLICT_RESOLUTION_STRATEGY = ConflictResolutionStrategy.UseLongestPlaytime;

    private readonly SavedGameService _service = PlatformServices.Current.SavedGames;
    private readonly LogPolicy logPolicy = LogPolicy.Everywhere;
    private readonly Queue<SavedGame> metas = [];

    // Those read so far, those still to write, or the one to delete.
    private readonly Queue<CDataStandard> datas = [];
    /// <summary>
    /// Guards the two queues, which the operations share: only the operation that moved this away
    /// from Idle may fill them.
    /// </summary>
    private Activities activity = Activities.Idle;

    public event Action<bool>? OnAuthenticated;
    public event Action<bool, CDataStandard[]?>? OnDownloaded;
    public event Action<bool>? OnUploaded;
    public event Action<bool>? OnRemoved;

    public enum Activities { Idle = 1, Downloading = 2, Uploading = 4, Removing = 8 }

    [Flags]
    public enum LogPolicy { Silent = 0, Console = 1, BugReport = 2, Everywhere = 3 }

    public static ANDCloud Instance => instance.Value;

    public bool IsAuthenticated => _service.IsSignedIn;
    public string StoreID => _service.StoreId;

    public void Authenticate() => _service.SignIn(SIGN_IN_INTERACTION, OnAuthenticate);

    public void Download()
    {
        Trace("Download:");
        if (TrySetActivity(Activities.Downloading))
        {
            WhenSignedIn("OnDownloadAuthenticated", () => _service.FetchAll(OnFetchMetas));
        }
    }

    public void Upload(List<CDataStandard>? records)
    {
        Trace("Upload:");
        if (!TrySetActivity(Activities.Uploading))
        {
            return;
        }

        // An empty list ends at once as a success; null, or a list with a null in it, ends as a
        // failure before anything is queued. The activity is claimed first because EndActivity
        // picks the event from it.
        if (records is null or [] || records.Exists(record => record is null))
        {
            EndActivity(records is []);
            return;
        }

        foreach (var record in records)
        {
            Trace($"Upload: data: {record.id} {record.cloudProgress} {record.folderName}");
            datas.Enqueue(record);
        }

        WhenSignedIn("OnUploadAuthenticated", OpenData);
    }

    public void Remove(CDataStandard? record)
    {
        Trace("Remove:");
        if (!TrySetActivity(Activities.Removing))
        {
            return;
        }

        if (record is null)
        {
            EndActivity(false);
            return;
        }

        // Deleting takes the game that opening hands back, so the record is first opened by its
        // id.
        WhenSignedIn("OnRemoveAuthenticated", () => _service.Open(record.id, DATA_SOURCE, CONFLICT_RESOLUTION_STRATEGY, OnOpenForRemove));
    }

    private void OnAuthenticate(SignInStatus status)
    {
        Trace($"OnAuthenticate: status:{status}");
        // This status settles nothing, as the earlier sign-in has yet to answer, so no event is
        // raised for it.
        if (status != SignInStatus.AlreadyInProgress)
        {
            OnAuthenticated?.Invoke(status == SignInStatus.Success);
        }
    }

    private void WhenSignedIn(string step, Action goOn)
    {
        // Someone already signed in goes on at once, within the caller's own call; otherwise the
        // work waits for the answer.
        if (IsAuthenticated)
        {
            goOn();
            return;
        }

        _service.SignIn(SIGN_IN_INTERACTION, status =>
        {
            // Any status but Success ends the activity here, AlreadyInProgress included, unlike in
            // OnAuthenticate.
            if (GoesOn($"{step}: signInStatus:{status}", status == SignInStatus.Success))
            {
                goOn();
            }
        });
    }

    private void OnFetchMetas(RequestStatus status, List<SavedGame> games)
    {
        if (GoesOn($"OnFetchMetas: status:{status}", status == RequestStatus.Success))
        {
            foreach (var game in games)
            {
                Trace($"OnFetchMetas: fetched: {game.FileName} {game.TotalTimePlayed.TotalSeconds} {game.Description}");
                metas.Enqueue(game);
            }

            OpenMeta();
        }
    }

    private void OpenMeta()
    {
        // Handles one game per call and is called again by OnReadDataFromMeta, so the games are
        // read in the order fetched. An empty queue means that all are read; with no saved games
        // at all the download succeeds with an empty array.
        if (!metas.TryDequeue(out var game))
        {
            // Copied into an array before the call, since EndActivity clears the queue before it
            // raises the event.
            EndActivity(true, [.. datas]);
        }
        else if (game.IsOpen)
        {
            Trace($"OpenMeta: opened fileName:{game.FileName}");
            // An open game skips the request and enters the same path as if opening had just
            // succeeded.
            ReadDataFromMeta(RequestStatus.Success, game);
        }
        else
        {
            Trace($"OpenMeta: needOpen fileName:{game.FileName}");
            _service.Open(game.FileName, DATA_SOURCE, CONFLICT_RESOLUTION_STRATEGY, ReadDataFromMeta);
        }
    }

    private void ReadDataFromMeta(RequestStatus status, SavedGame? game)
    {
        if (GoesOn($"ReadDataFromMeta: status:{status}", status == RequestStatus.Success) && game is not null)
        {
            // The game is captured because the answer carries only the bytes, while the id, folder
            // and progress come from the game.
            _service.Read(game, (outcome, data) => OnReadDataFromMeta(outcome, game, data ?? []));
        }
    }

    private void OnReadDataFromMeta(RequestStatus status, SavedGame game, byte[] data)
    {
        if (GoesOn($"OnReadDataFromMeta: status:{status}", status == RequestStatus.Success))
        {
            // The cast drops fractions, so 90.7 seconds becomes a progress of 90.
            var progress = (int)game.TotalTimePlayed.TotalSeconds;
            datas.Enqueue(new CDataStandard { id = game.FileName, folderName = game.Description, cloudProgress = progress, data = data });
            OpenMeta();
        }
    }

    private void OpenData()
    {
        // The record leaves the queue before its file is opened, so it travels on to CommitData in
        // the callback. OnCommitData comes back here for the next one.
        if (datas.TryDequeue(out var record))
        {
            Trace($"OpenData: fileName: {record.id}");
            _service.Open(record.id, DATA_SOURCE, CONFLICT_RESOLUTION_STRATEGY, (status, game) => CommitData(status, game, record));
        }
        else
        {
            EndActivity(true);
        }
    }

    private void CommitData(RequestStatus status, SavedGame? game, CDataStandard record)
    {
        if (GoesOn($"CommitData: status: {status}", status == RequestStatus.Success) && game is not null)
        {
            // Writes the fields where OnReadDataFromMeta looks for them: progress as seconds
            // played, the folder as the description. Records committed before a later one fails
            // are not rolled back.
            _service.Commit(game, TimeSpan.FromSeconds(record.cloudProgress), record.folderName, record.data, OnCommitData);
        }
    }

    private void OnCommitData(RequestStatus status)
    {
        if (GoesOn($"OnCommitData: status: {status}", status == RequestStatus.Success))
        {
            OpenData();
        }
    }

    private void OnOpenForRemove(RequestStatus status, SavedGame? game)
    {
        if (GoesOn($"OnOpenForRemove: status:{status}", status == RequestStatus.Success) && game is not null)
        {
            _service.Delete(game, outcome => EndActivity(outcome == RequestStatus.Success));
        }
    }

    /// <summary>Traces an answer, and ends the activity at a bad one.</summary>
    private bool GoesOn(string answer, bool isGood)
    {
        // Traced before the activity can end, so the log shows the answer ahead of the EndActivity
        // it causes.
        Trace(answer);
        if (!isGood)
        {
            EndActivity(false);
        }

        return isGood;
    }

    private bool TrySetActivity(Activities wanted)
    {
        Trace($"TrySetActivity: {activity} -> {wanted}");
        var isIdle = activity == Activities.Idle;
        // A running activity is kept as it is. The refused caller returns at once, and no event is
        // raised for its call.
        activity = isIdle ? wanted : activity;
        return isIdle;
    }

    // Idle before the event, so that a handler can start the next activity.
    private void EndActivity(bool result, CDataStandard[]? records = null)
    {
        Trace($"EndActivity: result:{result} activity: {activity} -> {Activities.Idle}");
        (var ended, activity) = (activity, Activities.Idle);
        // Before the event as well, because a handler that starts an upload fills the queue again,
        // and clearing afterwards would lose its records.
        ClearCache();
        // Idle has no case, so ending when nothing is running raises no event.
        switch (ended)
        {
            case Activities.Downloading: OnDownloaded?.Invoke(result, records); break;
            case Activities.Uploading: OnUploaded?.Invoke(result); break;
            case Activities.Removing: OnRemoved?.Invoke(result); break;
        }
    }

    private void ClearCache()
    {
        metas.Clear();
        datas.Clear();
    }

    /// <summary>
    /// The policy is made of bits: Everywhere is 3, which holds both 1 and 2, so both arguments are
    /// true.
    /// </summary>
    private void Trace(string text) =>
        CloudTrace.Write($"ANDCloud.{text}", logPolicy.HasFlag(LogPolicy.Console), logPolicy.HasFlag(LogPolicy.BugReport));
}
