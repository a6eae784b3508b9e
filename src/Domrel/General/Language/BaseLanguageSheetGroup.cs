namespace Qrv.General.Language;

/// <summary>All sheets of a build, and which of them wins.</summary>
public class BaseLanguageSheetGroup : Asset
{
    public List<LanguageSheet> sheets = [];

    /// <summary>What look-ups walk.</summary>
    protected readonly List<LanguageSheet> orderSheets = [];

    /// <summary>Highest id first; sheets with one id keep their order.</summary>
    public virtual void reArrangeLanguageSheets()
    {
        orderSheets.Clear();
        orderSheets.AddRange(sheets.Where(sheet => sheet.IsAlive()).OrderByDescending(sheet => sheet.id));
    }

    /// <summary>What went wrong is logged, and shown in the text's place.</summary>
    public string getLocalisationKeyValue(string currentLanguage, string localisationKey)
    {
        foreach (var sheet in orderSheets)
        {
            if (sheet.getKeyValue(currentLanguage, localisationKey, out var text))
            {
                return text;
            }
        }

        var fault = orderSheets.Count == 0 ? "Reaarange your sheets first!" : "Localisation Key not found in all sheets!";
        Logging.Log_Error(fault);
        return fault;
    }

    /// <summary>Whether a look-up would find a text that is not empty. Nothing is logged.</summary>
    public bool HasText(string language, string localisationKey) => orderSheets
        .Select(sheet => sheet.languages[language, []].TryGetValue(localisationKey, out var text) ? text : null)
        .FirstOrDefault(text => text is not null) is { Length: > 0 };
}
