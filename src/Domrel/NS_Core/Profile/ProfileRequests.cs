namespace Qrv.Domrel.Core.Profile;

/// <summary>What the profile screens of both generations ask of the managers. What the player cannot mend goes to the log.</summary>
internal static class ProfileRequests
{
    /// <summary>Shown in place of a name.</summary>
    public const string Nobody = "---";

    /// <summary>A profile that was made is current afterwards.</summary>
    public static AddProfileResultEnum? Create(string name)
    {
        var profiles = ProfileManager.Instance();
        var result = profiles?.AddNewPlayerProfile(name, activateProfile: false);
        switch (result)
        {
            case AddProfileResultEnum.Succefull:
                profiles?.ActivateAnotherProfile(name);
                break;
            case AddProfileResultEnum.NameTooLong:
                Logging.Log_Error("AddProfileResultEnum.NameTooLong -> Nemalo by nastat Input ma byt je Limitovany");
                break;
            case AddProfileResultEnum.TooManyProfiles:
                Logging.Log_Error("AddProfileResultEnum.TooManyProfiles -> Nemalo by nastat. "
                    + "Design MainMenu umoznuje vytvorit len tolko profilov, kolko je slotov volnych.");
                break;
        }

        return result;
    }

    public static bool Activate(string name)
    {
        var result = ProfileManager.Instance()?.ActivateAnotherProfile(name);
        if (result != ActivateProfileResultEnum.Succefull)
        {
            Logging.Log_Error($"Activating profile error encountered: {result}");
        }

        return result == ActivateProfileResultEnum.Succefull;
    }

    /// <summary>Answers the name that it had; none if no profile is current, or the disk would not give it up.</summary>
    public static string? DeleteCurrent()
    {
        var profiles = ProfileManager.Instance();
        var name = profiles?.CurrentProfile?.profileName;
        try
        {
            if (profiles?.RemovePlayerProfile(name) is var result and not RemoveProfileResultEnum.Succefull)
            {
                Logging.Log_Error($"Delete Profile failed: {result}");
            }

            return name;
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            Logging.Log_Error($"Delete Profile failed: {exception.Message}");
            return null;
        }
    }

    /// <summary>The profiles are read again, so that no stale record is saved over the restored one.</summary>
    public static void Restore(DirectoryInfo backup)
    {
        try
        {
            BackupManager.Instance()?.loadBackup(backup);
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            Logging.Log_Error($"The backup \"{backup.Name}\" could not be restored: {exception.Message}");
        }

        ProfileManager.Instance()?.Init();
    }
}
