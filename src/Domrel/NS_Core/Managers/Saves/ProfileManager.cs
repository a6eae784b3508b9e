using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.Managers;

/// <summary>The players' profiles, and which one is current. Each scene has its own, which finds the last active name again.</summary>
public sealed partial class ProfileManager : MonoSingleton<ProfileManager>
{
    public const string DEFAULT_PROFILE_NAME = "Default";
    public const int MaxNameSize = 15;
    public const int MaxNumberOfProfiles = 3;
    public const string NotAvailableCharacters = "!@#$%^&*(){}\\/<>?'\":";

    private static readonly RunLocal<string?> lastActivatedProfile = new(() => null);
    private static readonly ProfileDataFlagsEnum AllFlags = Enum.GetValues<ProfileDataFlagsEnum>().Aggregate((all, flag) => all | flag);

    // An empty entry stands for a damaged record.
    private readonly List<ProfileContainer?> profilesList = [];
    private ProfileContainer? currentProfile;

    public event Action? AnotherProfileActivated;

    public event Action? ProfileDeactivated;

    public event Action<ProfileContainer>? NewProfileCreated;

    /// <summary>In this run of the game; none before the first.</summary>
    public static string? LastActivatedProfile => lastActivatedProfile.Value;

    public ProfileContainer? CurrentProfile { get => currentProfile; set => currentProfile = value; }

    /// <exception cref="InvalidDataException">A record is damaged, and there is a backup to offer.</exception>
    public string[] ProfileNames => AwaitsRestore
        ? throw new InvalidDataException("A profile's record is damaged.")
        : [.. Readable.Select(profile => profile.profileName)];

    private IEnumerable<ProfileContainer> Readable => profilesList.OfType<ProfileContainer>();

    // With no backup a damaged record is passed over, or the game could never be entered again.
    private bool AwaitsRestore => profilesList.Contains(null) && BackupManager.HasBackups;

    public static bool IsCharacterInAlphabet(string? input, string? alphabet) =>
        input is [var character] && alphabet?.Contains(character) == true;

    /// <summary>Changes the current profile, if there is one, and saves it.</summary>
    public static void ChangeCurrent(Action<ProfileContainer> change)
    {
        if (Instance() is { CurrentProfile: { } profile } profiles)
        {
            change(profile);
            profiles.saveProfile();
        }
    }

    /// <summary>Also called again once a backup has been restored.</summary>
    public override void Init()
    {
        base.Init();
        try
        {
            StorageManager.Files.RecoverFolders(StorageManager.DataFolder);
            StorageManager.Files.RecoverFolders(profilesPath);
            CreateProfileDataFoldersIfDoestExist();
            LoadProfilesList(LastActivatedProfile);
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            EngineLog.Error($"The profiles could not be listed: {exception.Message}");
        }
    }

    /// <summary>Reads all records again, and then activates the named one, if any.</summary>
    public void LoadProfilesList(string? currentProfile)
    {
        var records = RecordPaths().Select(ReadRecord).ToList();
        profilesList.Clear();
        profilesList.AddRange(records);

        // The record held so far is stale, and saving it would undo a restore or an import.
        CurrentProfile = Readable.LastOrDefault(profile => profile.profileName == CurrentProfile?.profileName);
        ActivateAnotherProfile(currentProfile);
    }

    public bool ProfileListContainsProfileName(string? name) => !string.IsNullOrEmpty(name) && Named(name).Count > 0;

    public AddProfileResultEnum AddNewPlayerProfile(string? name, bool activateProfile)
    {
        name = name?.Trim() ?? "";
        if (Objection(name) is { } objection)
        {
            return objection;
        }

        var profile = new ProfileContainer(name, NewFolderName());
        if (!saveProfile(profile))
        {
            RemoveUnwrittenFolder(profile);
            return AddProfileResultEnum.WriteFailed;
        }

        profilesList.Add(profile);
        if (activateProfile)
        {
            ActivateAnotherProfile(name);
        }

        NewProfileCreated?.Invoke(profile);
        return AddProfileResultEnum.Succefull;
    }

    /// <summary>The name must match exactly. Of two profiles with one name, the later ends up current.</summary>
    public ActivateProfileResultEnum ActivateAnotherProfile(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return ActivateProfileResultEnum.EmptyName;
        }

        var matches = Named(name);
        foreach (var profile in matches)
        {
            (currentProfile, lastActivatedProfile.Value) = (profile, name);
            AnotherProfileActivated?.Invoke();
        }

        return matches.Count > 0 ? ActivateProfileResultEnum.Succefull : ActivateProfileResultEnum.NameNotFound;
    }

    /// <summary>With all its saves. Of two profiles with one name, the current one goes.</summary>
    public RemoveProfileResultEnum RemovePlayerProfile(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return RemoveProfileResultEnum.EmptyName;
        }

        var matches = Named(name);
        if ((matches.Find(match => match == currentProfile) ?? matches.FirstOrDefault()) is not { } profile)
        {
            return RemoveProfileResultEnum.NotFound;
        }

        DeletePlayerProfileFolderIfExist(profile.folderName);
        profilesList.Remove(profile);
        if (currentProfile?.profileName == name)
        {
            DeactivateCurrentProfile();
        }

        return RemoveProfileResultEnum.Succefull;
    }

    public void DeactivateCurrentProfile()
    {
        if (currentProfile is not null)
        {
            currentProfile = null;
            ProfileDeactivated?.Invoke();
        }
    }

    public void setAllFinishFlags() => SetFlagsAndSave(AllFlags);

    /// <summary>Leaves only chapter 7 to finish.</summary>
    public void setFlagsToShowCredit() => SetFlagsAndSave(AllFlags & ~ProfileDataFlagsEnum.CH7_FINISHED);

    private void SetFlagsAndSave(ProfileDataFlagsEnum flags)
    {
        currentProfile?.SetBitOnProfileDataFlag(flags, true);
        saveProfile();
    }

    private List<ProfileContainer> Named(string name) => [.. Readable.Where(profile => profile.profileName == name)];

    private AddProfileResultEnum? Objection(string name) =>
        name.Length == 0 ? AddProfileResultEnum.EmptyName
        : (AwaitsRestore ? profilesList.Count : Readable.Count()) >= MaxNumberOfProfiles ? AddProfileResultEnum.TooManyProfiles
        : ProfileListContainsProfileName(name) ? AddProfileResultEnum.DuplicitName
        : name.Length > MaxNameSize ? AddProfileResultEnum.NameTooLong
        : name.AsSpan().ContainsAny(NotAvailableCharacters) ? AddProfileResultEnum.WrongCharacters
        : null;
}
