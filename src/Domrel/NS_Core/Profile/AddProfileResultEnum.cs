namespace Qrv.Domrel.Core.Profile;

/// <summary>What came of creating a profile.</summary>
public enum AddProfileResultEnum
{
    Succefull = 1,
    EmptyName,
    DuplicitName,
    WrongCharacters,
    NameTooLong,
    TooManyProfiles,

    /// <summary>The record could not be written, and nothing was left behind.</summary>
    WriteFailed,
}
