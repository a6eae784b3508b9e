using System.Diagnostics.CodeAnalysis;

namespace Qrv.General.Language;

/// <summary>A table of texts for each language.</summary>
public sealed class LanguageSheet : Asset
{
    /// <summary>A mark for authoring tools. A look-up returns it like any other text.</summary>
    public const string DELETE_FIELD_STR = "#DELETE#";

    /// <summary>A sheet with a higher one is asked first.</summary>
    public int id;

    public DictionaryStrKeyDictionaryStringKeyValue languages = [];

    /// <summary>An empty cell counts as found, so it hides the text of a lower sheet.</summary>
    public bool getKeyValue(string language, string localisationKey, [NotNullWhen(true)] out string? keyValue)
    {
        keyValue = "";
        if (!languages.TryGetValue(language, out var table))
        {
            Logging.Log_Error("Current language not found in LanguageSheet!");
            return false;
        }

        if (!table.TryGetValue(localisationKey, out keyValue))
        {
            return false;
        }

        if (string.IsNullOrEmpty(keyValue))
        {
            Logging.Log_Error($"localisationKey {localisationKey} Musi byt vyplneny cely riadok. (podle toho co mame ve hre nastavene)");
            keyValue = "";
        }

        return true;
    }

    public void clearLanguages() => languages.Clear();

    public void addLanguage(string language, DictionaryStrKeyStringValue languageTable) => languages.Add(language, languageTable);
}
