using Qrv.General.Language;

namespace Qrv.Domrel.Content.Languages;

/// <summary>The languages of the game.</summary>
public static class GameLanguages
{
    public static readonly LanguageSO English = Language(Texts.English, Fonts.Western, Texts.Of("English", "Angličtina"));
    public static readonly LanguageSO Czech = Language(Texts.Czech, Fonts.CentralEuropean, Texts.Of("Czech", "Čeština"));

    private static readonly PCSheetGroup Sheets = new() { Address = "Languages/Sheets", sheets = [Texts.Sheet] };

    public static IReadOnlyList<LanguageSO> All => [English, Czech];

    /// <summary>The texts of every language, for what reads them without the manager.</summary>
    public static BaseLanguageSheetGroup SheetGroup => Sheets;

    /// <summary>Before any other asset, so that the keys go into the file of their list and not into that of their first user.</summary>
    public static void AddTo(Bake bake)
    {
        bake.Add(Texts.Keys);
        bake.Add(Sheets);
        Fonts.AddTo(bake);
    }

    public static void SetUp(LocalisationManager manager)
    {
        manager.localKeyList = Texts.Keys;
        manager.languageSheetGroup = Sheets;
        manager.defaultLocalGroup = English;
        manager.localisationGroups = [.. All];
    }

    private static LanguageSO Language(string title, FontGroupSO fonts, LocalisationKey ownName) => new()
    {
        Address = $"Languages/{title}",
        languageTitle = title,
        FontGroupID = fonts,
        DialogueGroupID = new DialogueGroupSO { Name = title, Address = $"Languages/Dialogue/{title}" },
        localisationSwitcher = ownName,
    };
}
