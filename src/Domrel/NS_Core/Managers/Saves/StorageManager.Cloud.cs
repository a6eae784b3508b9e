/*
 * Converts profiles to their cloud form and back. Export parses the record and packs the profile's
 * whole folder into one archive; a single damaged record ends the export of all. Import unpacks
 * the archive, checks its record in memory and only then replaces the folder on disk.
 */
using Qrv.Domrel.Core.CloudSave;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class StorageManager
{
    /// <exception cref="InvalidDataException">A profile's record is damaged.</exception>
    public List<CDataStandard> getProfilesInCloudFormat() =>
    [
        .. ProfileManager.RecordPaths().Select(path => getProfileInCloudFormatByProfile(
            ProfileContainer.Parse(PersistenceHelper.loadData(path, out _)) ?? throw new InvalidDataException($"{path} is damaged."))),
    ];

    /// <summary>
    /// The id comes from the profile's name, but storeProfileInCloudFormat finds its target by
    /// folderName alone.
    /// </summary>
    public CDataStandard getProfileInCloudFormatByProfile(ProfileContainer profileContainer) => new()
    {
        id = HashFunctions.CreateSipHashFromString(profileContainer.profileName),
        folderName = profileContainer.folderName,
        cloudProgress = profileContainer.CloudProgress,
        data = getProfileDataByPath(profileContainer.folderName),
    };

    public byte[] getProfileDataByPath(string folderPath) => ProfileArchive.Pack(Files, ProfileFolder(folderPath));

    /// <summary>Replaces the profile's folder by the archive's content, or fails and leaves it as it was.</summary>
    /// <exception cref="InvalidDataException">The folder name is not plain, or the archive is not that of a sound profile.</exception>
    public void storeProfileInCloudFormat(CDataStandard cloudFormatProfile)
    {
        var target = ProfileFolder(cloudFormatProfile.folderName);
        var entries = ProfileArchive.Unpack(cloudFormatProfile.data);
        // A missing record, or a folder entry of that name, becomes an empty stream, so the check
        // below settles these cases too.
        using var record = new MemoryStream(entries.GetValueOrDefault(ProfileManager.DEFAULT_PROFILE_FILE_NAME) ?? []);
        if (ProfileContainer.Parse(PersistenceHelper.loadData(record)) is null)
        {
            throw new InvalidDataException($"The cloud copy of \"{cloudFormatProfile.folderName}\" has no sound profile record.");
        }

        // Entries are written to the folder aside, not to target, so a failed write does not leave
        // a half-filled profile.
        Files.ReplaceFolder(target, aside =>
        {
            foreach (var (name, content) in entries)
            {
                var path = Path.Combine(aside, name);
                // Null content marks a folder, which is created itself; for a file its parent is
                // created first. "Data" with null makes Data, and "Data/a" with bytes makes Data
                // and then writes a.
                CreateDirectory(content is null ? path : Path.GetDirectoryName(path) ?? aside);
                if (content is not null)
                {
                    Files.Write(path, content);
                }
            }
        });
    }

    public void removeProfileByFolderName(string folderGUID) => ProfileManager.DeletePlayerProfileFolderIfExist(folderGUID);

    /// <summary>
    /// Refuses names such as "..", which would lead out of ProfileLists.
    /// </summary>
    private static string ProfileFolder(string folderName) => IsPlainName(folderName)
        ? ProfileManager.GetProfilesPath(folderName)
        : throw new InvalidDataException($"\"{folderName}\" cannot be the name of a profile's folder.");
}
