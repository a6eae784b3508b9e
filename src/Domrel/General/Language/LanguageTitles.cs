/*
 * Turns a two-letter device language code into the English title that LocalisationManager then
 * seeks among the game's languages. A title found here does not mean that the game has that
 * language; the manager checks this itself.
 */
namespace Qrv.General.Language;

/// <summary>The titles under which languages are matched with the device's.</summary>
internal static class LanguageTitles
{
    /// <summary>
    /// Serves both as the title for "en" and as the manager's fallback, so the two cannot drift
    /// apart.
    /// </summary>
    public const string English = "English";

    /// <summary>
    /// Keys match exactly and in lower case: "EN" or "en-US" finds nothing, and the manager falls
    /// back to English. Several codes may share a title, as "nb" and "nn" both give "Norwegian". A
    /// title must equal a LanguageSO's languageTitle, case included, to be matched.
    /// </summary>
    private static readonly Dictionary<string, string> ByCode = new()
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["zh"] = "Chinese",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = English,
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["no"] = "Norwegian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sr"] = "SerboCroatian",
        ["hr"] = "SerboCroatian",
        ["bs"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    };

    /// <param name="code">Two letters, as ISO 639-1 has them.</param>
    public static string? Of(string code) => ByCode.GetValueOrDefault(code);
}
