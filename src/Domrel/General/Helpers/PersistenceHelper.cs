using System.Text;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.General.Helpers;

/// <summary>
/// The file of every saved record: UTF-16LE text with a byte-order mark, made of the payload's SHA-256, a line feed and the payload.
/// </summary>
public static class PersistenceHelper
{
    /// <summary>False, with a line in the log, if the file is still the one it was.</summary>
    public static bool saveData(string data, string pathToSave)
    {
        try
        {
            return WriteHashed(data, pathToSave);
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            Logging.Log_BugReport_Exception(
                $"Exception save: {exception.Message} StackTrace:{exception.StackTrace} WithPath: {pathToSave}");
            EngineLog.Error($"{pathToSave} could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Saves what the game keeps for itself, such as settings. A disk that refuses it is said once, until a save succeeds again: the
    /// values hold for this run, and the game goes on.
    /// </summary>
    public static bool SaveQuietlyAfterOnce(string data, string pathToSave, string what, RunLocal<bool> refusedBefore)
    {
        try
        {
            var written = WriteHashed(data, pathToSave);
            refusedBefore.Value &= !written;
            return written;
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            if (!refusedBefore.Value)
            {
                refusedBefore.Value = true;
                EngineLog.Warning($"{pathToSave} cannot be written ({exception.Message.TrimEnd('.')}): {what} hold for this run only.");
            }

            return false;
        }
    }

    /// <summary>
    /// The record in a file that the game keeps for itself, such as its settings; none if it is missing or damaged, and a damaged one
    /// is said, since it is about to be replaced. A failure of the disk is the caller's to handle.
    /// </summary>
    public static T? LoadRecord<T>(string path, string what)
        where T : class
    {
        var payload = loadData(path, out var fileExists);
        if (!fileExists)
        {
            return null;
        }

        var record = RecordJson.Read<T>(payload, out var fault);
        if (record is null)
        {
            EngineLog.Warning($"{path} is damaged ({(payload.Length == 0 ? "its checksum does not match" : fault ?? "it holds no record")}), so {what} start afresh.");
        }

        return record;
    }

    /// <summary>Empty for a file that is missing or damaged. A failure of the disk is the caller's to handle.</summary>
    public static string loadData(string pathForLoad, out bool fileExists)
    {
        fileExists = StorageManager.FileExist(pathForLoad);
        return fileExists ? loadDataCheckHash(StorageManager.CreateStreamReader(pathForLoad, Encoding.Unicode)) : "";
    }

    public static string loadData(MemoryStream? memoryStream) =>
        memoryStream is null ? "" : loadDataCheckHash(new StreamReader(new MemoryStream(memoryStream.ToArray()), Encoding.Unicode));

    /// <summary>The texts of a save block at any path. None if it is missing or cannot be read.</summary>
    public static string?[]? LoadObjectData(string? filePath)
    {
        try
        {
            var payload = loadData(filePath ?? "", out var fileExists);
            return fileExists ? [.. BlockPayload.Read(payload)] : null;
        }
        catch (Exception exception) when (exception is FormatException || FileStore.IsDiskFault(exception))
        {
            Logging.Log_BugReport_Exception(exception.Message + exception.StackTrace);
            EngineLog.Error($"{filePath} is damaged: {exception.Message}");
            return null;
        }
    }

    internal static bool WriteHashed(string data, string path) =>
        StorageManager.MultiWrite(path, openAtEnd: false, Encoding.Unicode, $"{HashFunctions.SHA256stringToHash(data)}\n{data}");

    private static string loadDataCheckHash(TextReader sr)
    {
        var digest = sr.ReadLine();
        var payload = StorageManager.ReadToEnd(sr);
        if (digest == HashFunctions.SHA256stringToHash(payload))
        {
            return payload;
        }

        Logging.Log_BugReport(
            "Hashes are not same! In LoadProfilesList, Incosistent data! Error.", LoggingTagsEnum.ERROR, LoggingPriorityEnum.ERROR);
        return "";
    }
}
