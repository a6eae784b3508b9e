namespace Qrv.General.Language;

/// <summary>Knows the current language, looks texts up in it, and tells listeners when it changes.</summary>
public sealed partial class LocalisationManager : MonoSingleton<LocalisationManager>, IContentCheck
{
    public LocalisationKeyList? localKeyList;
    public BaseLanguageSheetGroup? languageSheetGroup;

    /// <summary>The language that labels are authored in. Look-ups use it until another has been loaded.</summary>
    public LanguageSO? defaultLocalGroup;

    /// <summary>In the order in which they are offered.</summary>
    public List<LanguageSO> localisationGroups = [];

    private LanguageSO? previousLocalGroup;
    private LanguageSO? currentLocalGroup;
    private bool languagePackLoaded;

    public event Action? languagePackChanged;

    public event Action<DialogueGroupSO?>? changeDialogueGroup;

    public List<LanguageSO> LocalisationGroups => localisationGroups;

    public LanguageSO? CurrentLocalisationGroup => currentLocalGroup ?? defaultLocalGroup;

    public override void Init()
    {
        base.Init();
        ClearFontBookkeeping();
        languageSheetGroup?.reArrangeLanguageSheets();
    }

    public string getValueByLocalisationKey(string key) => getValueByLocalisationKey(CurrentLocalisationGroup?.languageTitle ?? "", key);

    public string getValueByLocalisationKey(string languageTitle, string key) =>
        languageSheetGroup?.getLocalisationKeyValue(languageTitle, key) ?? key;

    /// <summary>A look-up that insists on a language having been loaded.</summary>
    public string Item(string key)
    {
        const string NotLoaded = "LanguagePack not loaded correctly!";
        if (languagePackLoaded)
        {
            return getValueByLocalisationKey(key);
        }

        Logging.Log_Error(NotLoaded);
        return NotLoaded;
    }

    /// <summary>Fonts and dialogue are swapped if asked for, or if the new language has another group of them. Always true.</summary>
    public bool LanguagePackLoad(string languageTitle, bool loadFontAssets, bool loadDescriptorsDialogue)
    {
        var replacesALanguage = languagePackLoaded;
        if (setCurrentLanguageGroupByTitle(languageTitle))
        {
            languagePackLoaded = true;
            reloadFontsAssets = loadFontAssets || reloadFontAssets();
            languagePackChanged?.Invoke();
            if (loadDescriptorsDialogue || reloadDialogueGroup())
            {
                changeDialogueGroup?.Invoke(currentLocalGroup?.DialogueGroupID);
            }

            FinishFontReload();
        }
        else if (!languagePackLoaded && defaultLocalGroup is { } fallback && isInLanguageCollection(fallback.languageTitle))
        {
            // Labels show a text only once they have heard of a language.
            return LanguagePackLoad(fallback.languageTitle, loadFontAssets, loadDescriptorsDialogue);
        }

        if (replacesALanguage)
        {
            Runtime.Current.Assets.ReleaseUnused();
        }

        return true;
    }

    public bool isLanguageCzech() => currentLocalGroup?.languageTitle == "Czech";

    public float GetTimePerOneCharInGroup() => CurrentLocalisationGroup?.timeForOneChar ?? 0f;

    /// <summary>The device's language if the game has it, else "English".</summary>
    public string ResolveLanguageMarkBySystemLanguage() =>
        LanguageTitles.Of(Runtime.Current.Options.Device.Language) is { } title && isInLanguageCollection(title)
            ? title
            : LanguageTitles.English;

    /// <summary>-1 for a language that the game does not have.</summary>
    public int getIndexLocalGroupByTitle(string languageTitle) =>
        localisationGroups.FindIndex(group => group.languageTitle == languageTitle);

    public string getTitleLocalGroupByIndex(int index) => localisationGroups[index].languageTitle;

    public List<string> getLanguageTitles() => localisationGroups.ConvertAll(group => group.languageTitle);

    public void Check(ContentReport report)
    {
        languageSheetGroup?.reArrangeLanguageSheets();
        foreach (var key in report.Everything.OfType<LocalisationKey>())
        {
            foreach (var title in getLanguageTitles().Where(title => languageSheetGroup?.HasText(title, key.localKey) != true))
            {
                report.Fail($"the text \"{key.localKey}\" is missing in {title}");
            }
        }
    }

    private bool isInLanguageCollection(string langTitle) => getIndexLocalGroupByTitle(langTitle) >= 0;

    private bool setCurrentLanguageGroupByTitle(string lanTitle)
    {
        if (!isInLanguageCollection(lanTitle))
        {
            Logging.Log_Error("Language not found in LocalisationGroup on LocalisationManager");
            return false;
        }

        previousLocalGroup = CurrentLocalisationGroup;
        currentLocalGroup = localisationGroups[getIndexLocalGroupByTitle(lanTitle)];
        return true;
    }

    private bool reloadFontAssets() => currentLocalGroup?.FontGroupID != previousLocalGroup?.FontGroupID;

    private bool reloadDialogueGroup() => currentLocalGroup?.DialogueGroupID != previousLocalGroup?.DialogueGroupID;
}
