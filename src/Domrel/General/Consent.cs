namespace Qrv.General;

/// <summary>Whether the player has accepted the privacy terms on this installation.</summary>
public static class Consent
{
    public const string Key = "GDPR_ACCEPTED";

    public static bool IsGiven => Runtime.Current.Preferences.GetInt(Key) != 0;
}
