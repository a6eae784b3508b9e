/*
 * Keeps one player's settings, play time and chapter flags in a form that is saved as JSON. Parse
 * turns saved text back into a record or refuses it. Progress is a set of bits, tested and changed
 * through masks, and a chapter finds its finish bit by name, on which the check for a finished
 * game also rests.
 */
using System.Text.Json.Serialization;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Profile;

/// <summary>A player's record. Its fields, in this order and under these names, are the saved JSON.</summary>
public sealed class ProfileContainer
{
    public const string defaultProfileName = "DefaultName";
    public const string defaultVortaScene = "0";
    public const string defaultLanguageProfile = "English";
    public const bool DEFAULT_CAM_INVERT_AXE_X = false;
    public const bool DEFAULT_CAM_INVERT_AXE_Y = false;
    public const int DEFAULT_CAM_SENSITIVITY = 25;
    public const int DEFAULT_POINTER_SENSITIVITY = 25;

    public string profileName = defaultProfileName;
    public string folderName = defaultVortaScene;

    /// <summary>Seconds of game time.</summary>
    public float TimePlayed;

    /// <summary>Counts checkpoints and restarts: how the cloud tells the further of two copies.</summary>
    public int CloudProgress;

    public bool CamInvertAxeX = DEFAULT_CAM_INVERT_AXE_X;
    public bool CamInvertAxeY = DEFAULT_CAM_INVERT_AXE_Y;
    public int CamSensitivity = DEFAULT_CAM_SENSITIVITY;
    public int pointerSensitivity = DEFAULT_POINTER_SENSITIVITY;
    public bool subtitleDisabled;
    public ProfileDataFlagsEnum profileDataFlags;
    /// <summary>
    /// Hints are on for a new profile.
    /// </summary>
    public ProfileDataNonSynchronize profileDataFlagsNonSynchronize = ProfileDataNonSynchronize.HINT;

    public ProfileContainer(string profileName, string folderName) => (this.profileName, this.folderName) = (profileName, folderName);

    /// <summary>
    /// Used when JSON is read. The field initialisers run first, so a key missing from the record
    /// keeps its default, such as 25 for CamSensitivity.
    /// </summary>
    [JsonConstructor]
    private ProfileContainer()
    {
    }

    /// <summary>
    /// A view of the field of the same name, left out of the JSON so that the value is not stored
    /// twice.
    /// </summary>
    [JsonIgnore]
    public ProfileDataFlagsEnum ProfileDataFlags { get => profileDataFlags; set => profileDataFlags = value; }

    [JsonIgnore]
    public ProfileDataNonSynchronize ProfileDataFlagsNonSynchronize
    {
        get => profileDataFlagsNonSynchronize;
        set => profileDataFlagsNonSynchronize = value;
    }

    /// <summary>None for a damaged record, and for one whose folder name could lead anywhere else on the disk.</summary>
    public static ProfileContainer? Parse(string json) =>
        RecordJson.Read<ProfileContainer>(json) is { } profile && StorageManager.IsPlainName(profile.folderName) ? profile : null;

    public static ProfileDataFlagsEnum GetFinishFlagByChapter(ChapterPrefix prefixBlock)
    {
        // Joins the two enums by name: CH3 becomes "CH3_FINISHED", which is 1 << 3 = 8. Renaming a
        // member in either enum breaks the link without a compile error.
        if (Enum.TryParse($"{prefixBlock}_FINISHED", out ProfileDataFlagsEnum flag))
        {
            return flag;
        }

        // A chapter with no matching flag is logged and answered with CH0_FINISHED, so the caller
        // gets no other sign of the mismatch.
        Logging.Log_Error("Nenajdeny spravny ProfileDataFlagsEnum pre zadany prefixBlock");
        return ProfileDataFlagsEnum.CH0_FINISHED;
    }

    /// <summary>Whether all of its bits are set; false for none.</summary>
    public bool IsSetProfileDataFlag(ProfileDataFlagsEnum checkValue) => checkValue != 0 && (profileDataFlags & checkValue) == checkValue;

    /// <summary>
    /// Touches only the bits of the mask: clearing 1 from 5 leaves 4, and setting 2 on 5 gives 7.
    /// </summary>
    public void SetBitOnProfileDataFlag(ProfileDataFlagsEnum whatToSet, bool val) =>
        profileDataFlags = val ? profileDataFlags | whatToSet : profileDataFlags & ~whatToSet;

    /// <inheritdoc cref="IsSetProfileDataFlag"/>
    public bool IsSetProfileDataFlagNonSynchronize(ProfileDataNonSynchronize checkValue) =>
        checkValue != 0 && (profileDataFlagsNonSynchronize & checkValue) == checkValue;

    public void SetBitOnProfileDataFlagNonSynchronize(ProfileDataNonSynchronize whatToSet, bool val) =>
        profileDataFlagsNonSynchronize = val ? profileDataFlagsNonSynchronize | whatToSet : profileDataFlagsNonSynchronize & ~whatToSet;

    /// <summary>
    /// Goes through all values of ChapterPrefix, so a chapter added there also becomes a condition
    /// for a finished game and needs its own _FINISHED flag.
    /// </summary>
    public bool IsGameFinishedBasedOnFlags() => Enum.GetValues<ChapterPrefix>().Select(GetFinishFlagByChapter).All(IsSetProfileDataFlag);
}
