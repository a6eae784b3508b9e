/*
 * Keeps the texts of a list of assets together in one file in the current profile's data folder. A
 * save asks the live assets for their texts, packs them with BlockPayload and writes them through
 * PersistenceHelper; a load unpacks them and hands them out by position. No name ties a text to
 * its asset, so the order of persistenceList must be the same at the save and at the load. Disk
 * faults and damaged files are logged, and assets left without a usable text are initialised.
 */
namespace Qrv.Domrel.Core.Persistence;

/// <summary>One save file of the current profile, and the assets whose texts it holds.</summary>
public sealed class PersistenceBlock
{
    public const string DATA_FOLDER_NAME = "Data";
    public const char PREFIX_SEPARATOR = '_';

    public GamePersistentBlock gameBlock = GamePersistentBlock.Progress;

    /// <summary>The order is that of the texts in the file. Empty entries take no text.</summary>
    public List<PersistentScriptableObject?> persistenceList = [];

    private List<PersistentScriptableObject> Present =>
        [.. persistenceList.OfType<PersistentScriptableObject>().Where(asset => asset.IsAlive())];

    /// <summary>
    /// The block Progress gives _Progress, so with the prefix CH1 the file is named CH1_Progress.
    /// </summary>
    public static string getBlockNameWithSeparator(GamePersistentBlock block) => $"{PREFIX_SEPARATOR}{block}";

    public static string GetDataPath(string profileDirName, string combine) =>
        Path.Combine(ProfileManager.GetProfilesPath(profileDirName), DATA_FOLDER_NAME, combine);

    public void InitBlock() => Present.ForEach(asset => asset.InitPersistent(gameBlock));

    /// <summary>With no profile, or no text to store, the file stays as it is.</summary>
    public void SaveBlock(string prefixBlock) =>
        SaveObjectData(
            prefixBlock + getBlockNameWithSeparator(gameBlock), [.. Present.Select(asset => asset.GetObjectDataForSaving(gameBlock))]);

    /// <summary>Every asset ends up either loaded or initialised.</summary>
    public void LoadBlock(string prefixBlock)
    {
        var name = prefixBlock + getBlockNameWithSeparator(gameBlock);
        // Taken once, because each read of Present builds a new list and an index must mean the
        // same asset throughout the load.
        var assets = Present;
        var texts = LoadObjectData(name, out var isComplete);
        var loaded = 0;
        try
        {
            // For a complete file the loop does not stop where the texts run out: with three
            // assets and two texts, texts[2] throws and the mismatch is reported below. For a
            // damaged or absent file it stops at the last text, as LoadObjectData has already
            // logged the cause. Surplus texts are ignored.
            for (; loaded < assets.Count && (isComplete || loaded < texts.Count); loaded++)
            {
                assets[loaded].LoadObjectFromSavedData(gameBlock, texts[loaded]);
            }
        }
        catch (Exception exception)
        {
            Logging.Log_BugReport_Exception(
                $"Persistence Load Error ... Inconsistent in block:{name} ... skipping block.{exception.Message}{exception.StackTrace}");
            EngineLog.Error($"The save block {name} does not fit {assets[loaded]}: {exception.Message}");
        }

        // An asset that threw was not counted in loaded, so it is initialised here together with
        // those after it, and nothing half loaded remains. After a full load the range is empty.
        assets[loaded..].ForEach(asset => asset.InitPersistent(gameBlock));
    }

    /// <summary>
    /// Null without a manager or a current profile. A save then writes nothing, and a load
    /// initialises the assets.
    /// </summary>
    private static string? CurrentDataFolder() =>
        ProfileManager.Instance(suppressError: true) is { CurrentProfile: not null } profiles
            ? profiles.getCurrentProfilePath(DATA_FOLDER_NAME)
            : null;

    private static long CountValidData(string?[] dataArray) => dataArray.Count(text => text is not null);

    private static void SaveObjectData(string componentID, string?[] dataArray)
    {
        // An empty text counts as a text and is stored with length 0, which keeps the texts after
        // it in their places.
        if (CountValidData(dataArray) == 0 || CurrentDataFolder() is not { } folder)
        {
            return;
        }

        try
        {
            StorageManager.CreateDirectory(folder);
            PersistenceHelper.WriteHashed(BlockPayload.Write([.. dataArray.OfType<string>()]), Path.Combine(folder, componentID));
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            Logging.Log_BugReport_Exception($"Profile Manager SaveObjectData on component with ID:{componentID} Exception! "
                + $"{exception.Message} StackTrace:{exception.StackTrace}");
            EngineLog.Error($"The save block {componentID} could not be written: {exception.Message}");
        }
    }

    /// <summary>Of a damaged file, the texts that come before the damage.</summary>
    private static List<string> LoadObjectData(string componentID, out bool isComplete)
    {
        var texts = new List<string>();
        isComplete = false;
        if (CurrentDataFolder() is not { } folder)
        {
            return texts;
        }

        try
        {
            var payload = PersistenceHelper.loadData(Path.Combine(folder, componentID), out var fileExists);
            if (!fileExists)
            {
                Logging.Log($"Loaded file does not exists yet: {componentID}");
                return texts;
            }

            // Read yields one text at a time, so those before a fault are already in the list when
            // it throws. Collecting them in a single call would lose them.
            foreach (var text in BlockPayload.Read(payload))
            {
                texts.Add(text);
            }

            // Reached only if the whole payload was read, so after a fault the flag stays false
            // and LoadBlock accepts fewer texts than assets.
            isComplete = true;
        }
        catch (Exception exception) when (exception is FormatException || FileStore.IsDiskFault(exception))
        {
            Logging.Log_BugReport_Exception(exception.Message + exception.StackTrace);
            EngineLog.Error($"The save block {componentID} is damaged: {exception.Message}");
        }

        return texts;
    }
}
