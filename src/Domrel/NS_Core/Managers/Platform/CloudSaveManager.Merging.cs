/*
 * Merges the downloaded profiles into those on disk, and collects in uploadDatas the ones that the
 * cloud lacks or has in an older state. TryMerge pairs the two sides by id, and Decide imports,
 * deletes, queues or just marks each pair. The marks live in the preferences under the profile's
 * id. A queued profile gets its mark after a successful upload, not here.
 */
using Qrv.Domrel.Core.CloudSave;

namespace Qrv.Domrel.Core.Managers;

// A profile's mark says that it was in the cloud when this device last looked. That tells "deleted elsewhere" from "new here".
public sealed partial class CloudSaveManager
{
    private const string StoreKey = "CloudStoreID";

    // The chapter would write its own state over an imported profile, or go on without a deleted one.
    private static string? FolderInPlay => PersistenceManager.Instance(suppressError: true) is null
        ? null
        : ProfileManager.Instance(suppressError: true)?.CurrentProfile?.folderName;

    /// <summary>
    /// Marks from another store would make local profiles look deleted elsewhere, and the merge
    /// would remove them from the disk.
    /// </summary>
    private static void ForgetMarksOfOtherCloud(string storeId)
    {
        if (Marks.GetText(StoreKey) != storeId)
        {
            // The preferences hold other entries too, so the filter takes just the keys made of
            // 0-9 and a-f; StoreKey has capitals and stays. The list is built first because the
            // removal changes the keys being read.
            Marks.Keys.Where(key => key.All(char.IsAsciiHexDigitLower)).ToList().ForEach(Marks.Remove);
            Marks.Set(StoreKey, storeId);
        }
    }

    // A second profile of the same name is in no pair: it would look like one that was deleted elsewhere.
    private static List<DscCldPair> Pair(List<CDataStandard> local, CDataStandard[] cloud) =>
    [
        .. local.DistinctBy(own => own.id).Select(own => new DscCldPair(own, Array.Find(cloud, other => other.id == own.id))),
        .. cloud.Where(other => !local.Exists(own => own.id == other.id)).Select(other => new DscCldPair(null, other)),
    ];

    private static string Describe(string side, CDataStandard? record) =>
        $" {side}ID:{record?.id ?? "NULL"} {side}CP:{(object?)record?.cloudProgress ?? "NULL"} {side}FN:{record?.folderName ?? "NULL"}";

    private static void Import(StorageManager storage, CDataStandard record, List<CDataStandard> local, CDataStandard? replaced)
    {
        // The profile being replaced may own the folder; any other owner would have its files
        // overwritten, so the merge stops here.
        if (local.Exists(own => own != replaced && own.folderName == record.folderName))
        {
            throw new InvalidDataException($"The folder \"{record.folderName}\" belongs to another profile.");
        }

        // Stored before the old folder is removed, so a failed write leaves the old profile on
        // disk. When both share a folder there is nothing to remove, and removing it would delete
        // what was just stored.
        storage.storeProfileInCloudFormat(record);
        if (replaced is not null && replaced.folderName != record.folderName)
        {
            storage.removeProfileByFolderName(replaced.folderName);
        }

        Marks.Set(record.id, 1);
    }

    private bool TryMerge(CDataStandard[] cloudDatas, string storeId)
    {
        if (StorageManager.Instance(suppressError: true) is not { } storage)
        {
            Trace("OnDownloaded: NO StorageManager");
            return false;
        }

        try
        {
            ForgetMarksOfOtherCloud(storeId);
            var local = storage.getProfilesInCloudFormat();
            foreach (var (index, pair) in Pair(local, cloudDatas).Index())
            {
                Trace($"OnDownloaded: pair[{index}]:{Describe("dsc", pair.dsc)}{Describe("cld", pair.cld)}");
                Trace($"OnDownloaded: pair:{index} {Decide(pair, storage, local)}");
            }

            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException || FileStore.IsDiskFault(fault))
        {
            // A fault ends the merge midway, but the pairs already handled stay as they are. That
            // is why the marks are saved on this path too.
            EngineLog.Warning($"The profiles could not be synchronised: {fault.Message}");
            return false;
        }
        finally
        {
            Marks.Save();
        }
    }

    /// <summary>Acts on one pair, and names the case.</summary>
    private string Decide(DscCldPair pair, StorageManager storage, List<CDataStandard> local)
    {
        var isInPlay = pair.dsc is not null && pair.dsc.folderName == FolderInPlay;
        // The order of the cases matters. With progress 3 here and 5 in the cloud the profile is
        // imported, 5 and 5 just sets the mark, and 5 and 3 falls through to the upload.
        switch (pair)
        {
            case (null, { } other):
                Import(storage, other, local, replaced: null);
                return "cld";
            case ({ } own, { } other) when own.cloudProgress < other.cloudProgress:
                // A profile in play is left as it is, and a later synchronisation can import the
                // newer state.
                if (!isInPlay)
                {
                    Import(storage, other, local, own);
                }

                return "dsc < cld";
            case ({ } own, { } other) when own.cloudProgress == other.cloudProgress:
                Marks.Set(own.id, 1);
                return "dsc == cld";
            case ({ } own, null) when Marks.Has(own.id):
                // In play, both the folder and the mark are kept. Without the mark, the next
                // synchronisation would take the profile for a new one and upload it again.
                if (!isInPlay)
                {
                    storage.removeProfileByFolderName(own.folderName);
                    Marks.Remove(own.id);
                }

                return "dsc, flag";
            // What is left is ahead of the cloud, or is missing there and has no mark, so it is
            // new on this device.
            case ({ } own, var other):
                uploadDatas.Add(own);
                return other is null ? "dsc, no flag" : "dsc > cld";
            default:
                return "";
        }
    }

    /// <summary>One profile as the disk has it and as the cloud has it.</summary>
    private sealed record DscCldPair(CDataStandard? dsc, CDataStandard? cld);
}
