namespace Qrv.General.Language;

/// <summary>A language of the game.</summary>
public sealed class LanguageSO : Asset
{
    /// <summary>What it is known by everywhere. To be chosen for a device, it must be its one-word English name.</summary>
    public string languageTitle = "";

    public FontGroupSO? FontGroupID;

    /// <summary>Seconds that a reader needs.</summary>
    public float timeForOneChar = 0.1275f;

    public DialogueGroupSO? DialogueGroupID;

    /// <summary>Its own name, which is shown in itself.</summary>
    public LocalisationKey? localisationSwitcher;
}
