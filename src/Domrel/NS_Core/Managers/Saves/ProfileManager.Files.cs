/*
 * Keeps the profile records on disk: it builds their paths under the data folder and writes,
 * lists, reads and deletes them. A save goes through saveProfileContainer, which checks the folder
 * name, creates the folder and then writes the record into it. On loading, RecordPaths yields the
 * folders that hold a record and ReadRecord parses them. Saving and reading turn disk faults into
 * a log line and a false or null, while DeletePlayerProfileFolderIfExist lets them reach its
 * caller.
 */
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.Managers;

// Profiles/ holds the settings files and ProfileLists/, and that a folder for each profile, with its record and its Data/.
public sealed partial class ProfileManager
{
    public const string DEFAULT_PROFILES_FOLDER = "Profiles";
    public const string DEFAULT_PROFILELIST_FOLDER = "ProfileLists";
    public const string DEFAULT_PROFILE_FILE_NAME = "Profile";
    public const string DEFAULT_INFO_ABOUT_PROFILE = "CurrentProfile";

    public static string rootProfileDataPath => Path.Combine(StorageManager.DataFolder, DEFAULT_PROFILES_FOLDER);

    public static string profilesPath => Path.Combine(rootProfileDataPath, DEFAULT_PROFILELIST_FOLDER);

    public static string currentProfilePath => Path.Combine(rootProfileDataPath, DEFAULT_INFO_ABOUT_PROFILE);

    /// <summary>
    /// Joins without a check, and Path.Combine drops profilesPath if the argument is rooted, so a
    /// name from outside has to pass IsPlainName first.
    /// </summary>
    public static string GetProfilesPath(string combine) => Path.Combine(profilesPath, combine);

    public static string GetProfileContainerPath(string profileDirName) =>
        Path.Combine(GetProfilesPath(profileDirName), DEFAULT_PROFILE_FILE_NAME);

    /// <summary>False if there is no such folder, or the name is not that of one folder.</summary>
    public static bool DeletePlayerProfileFolderIfExist(string? playerProfileFolder)
    {
        // The name is checked before any path is built from it: an empty one would lead to
        // ProfileLists itself and ".." to Profiles, and either would then be discarded whole.
        if (!StorageManager.IsPlainName(playerProfileFolder) || !StorageManager.DirectoryExist(GetProfilesPath(playerProfileFolder)))
        {
            return false;
        }

        StorageManager.Files.DiscardFolder(GetProfilesPath(playerProfileFolder));
        return true;
    }

    /// <exception cref="InvalidOperationException">No profile is current.</exception>
    public string getCurrentProfilePath(string combine) =>
        Path.Combine(profilesPath, currentProfile?.folderName ?? throw new InvalidOperationException("No profile is current."), combine);

    public string getRootProfilesPath(string combine) => Path.Combine(rootProfileDataPath, combine);

    public string getProfilesPath(string combine) => GetProfilesPath(combine);

    public void CreateProfileDataFoldersIfDoestExist() => StorageManager.CreateDirectory(profilesPath);

    public void CreateProfileFolderIfDoesntExist(string profileFolderPath) => StorageManager.CreateDirectory(profileFolderPath);

    /// <summary>The current one, if none is given. False, with a line in the log, if it was not written.</summary>
    public bool saveProfile(ProfileContainer? profil = null) => saveProfileContainer(profil ?? currentProfile);

    public bool saveProfileContainer(ProfileContainer? profile)
    {
        // Reached through saveProfile when no profile is given and none is current.
        if (profile is null)
        {
            Logging.Log_Error("saveProfileContainer: ProfileContainer is null");
            return false;
        }

        try
        {
            // The name is judged before anything is created, and inside the try, so a bad name is
            // logged and answered with false like a failed write.
            CreateProfileFolderIfDoesntExist(StorageManager.IsPlainName(profile.folderName)
                ? GetProfilesPath(profile.folderName)
                : throw new IOException($"\"{profile.folderName}\" cannot be the name of its folder."));
            return PersistenceHelper.saveData(RecordJson.Write(profile), GetProfileContainerPath(profile.folderName));
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            EngineLog.Error($"The profile \"{profile.profileName}\" could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>A folder without a record is no profile.</summary>
    internal static IEnumerable<string> RecordPaths() => StorageManager.Files.FinishedFolders(profilesPath)
        .Select(folder => Path.Combine(folder, DEFAULT_PROFILE_FILE_NAME)).Where(StorageManager.FileExist);

    /// <summary>
    /// Null stands in profilesList for a damaged record, which is how AwaitsRestore learns of it.
    /// </summary>
    private static ProfileContainer? ReadRecord(string path)
    {
        try
        {
            // Throwing here sends a record that was read but not understood down the same path as
            // one that could not be read.
            return ProfileContainer.Parse(PersistenceHelper.loadData(path, out _)) ?? throw new IOException("It is damaged.");
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            EngineLog.Error($"{path} could not be read: {exception.Message}");
            return null;
        }
    }

    // Two runs with one seed draw the same names.
    private static string NewFolderName()
    {
        var name = Chance.NewGuid().ToString();
        // A name whose folder exists is drawn again, so a new profile does not take over another's
        // folder.
        return StorageManager.DirectoryExist(GetProfilesPath(name)) ? NewFolderName() : name;
    }

    /// <summary>
    /// Cleans up after a failed first save in AddNewPlayerProfile. A fault here is only a warning,
    /// since RecordPaths passes over a folder without a record.
    /// </summary>
    private static void RemoveUnwrittenFolder(ProfileContainer profile)
    {
        try
        {
            DeletePlayerProfileFolderIfExist(profile.folderName);
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            EngineLog.Warning($"The empty folder of \"{profile.profileName}\" could not be removed: {exception.Message}");
        }
    }
}
