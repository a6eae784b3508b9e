namespace Qrv.General.Language;

// The "previous" maps hold what labels use for the language on screen, and so keep it loaded.
// The "new" maps collect what they load during a switch.
public sealed partial class LocalisationManager
{
    private DictionaryStrKeyObjectValue previousFontAssetsToUnLoad = [];
    private DictionaryStrKeyObjectValue newFontAssetsToUnLoad = [];
    private DictionaryStrKeyObjectValue previousMaterialAssetsToUnLoad = [];
    private DictionaryStrKeyObjectValue newMaterialAssetsToUnLoad = [];
    private DictionaryStrKeyObjectValue previousWrapperAssetsToUnLoad = [];
    private DictionaryStrKeyObjectValue newWrapperAssetsToUnLoad = [];
    private bool reloadFontsAssets;

    /// <summary>True only while listeners hear of a switch that swaps the fonts.</summary>
    public bool ReloadFontsAssets { get => reloadFontsAssets; set => reloadFontsAssets = value; }

    public DictionaryStrKeyObjectValue PreviousFontAssetsToUnLoad
    {
        get => previousFontAssetsToUnLoad;
        set => previousFontAssetsToUnLoad = value;
    }

    public DictionaryStrKeyObjectValue NewFontAssetsToUnLoad { get => newFontAssetsToUnLoad; set => newFontAssetsToUnLoad = value; }

    public DictionaryStrKeyObjectValue PreviousMaterialAssetsToUnLoad
    {
        get => previousMaterialAssetsToUnLoad;
        set => previousMaterialAssetsToUnLoad = value;
    }

    public DictionaryStrKeyObjectValue NewMaterialAssetsToUnLoad
    {
        get => newMaterialAssetsToUnLoad;
        set => newMaterialAssetsToUnLoad = value;
    }

    public DictionaryStrKeyObjectValue PreviousWrapperAssetsToUnLoad
    {
        get => previousWrapperAssetsToUnLoad;
        set => previousWrapperAssetsToUnLoad = value;
    }

    public DictionaryStrKeyObjectValue NewWrapperAssetsToUnLoad
    {
        get => newWrapperAssetsToUnLoad;
        set => newWrapperAssetsToUnLoad = value;
    }

    private (DictionaryStrKeyObjectValue Previous, DictionaryStrKeyObjectValue New)[] FontMaps =>
    [
        (previousMaterialAssetsToUnLoad, newMaterialAssetsToUnLoad),
        (previousFontAssetsToUnLoad, newFontAssetsToUnLoad),
        (previousWrapperAssetsToUnLoad, newWrapperAssetsToUnLoad),
    ];

    // Letting go is what unloads them: the release of unused assets follows, and spares any that a label still shows.
    private static void CopyNewToPreviousDictionary(
        DictionaryStrKeyObjectValue previousDictionary, DictionaryStrKeyObjectValue newDictionary)
    {
        previousDictionary.Clear();
        foreach (var entry in newDictionary)
        {
            previousDictionary.Add(entry);
        }

        newDictionary.Clear();
    }

    private void ClearFontBookkeeping()
    {
        foreach (var (previous, next) in FontMaps)
        {
            previous.Clear();
            next.Clear();
        }
    }

    private void FinishFontReload()
    {
        foreach (var (previous, next) in reloadFontsAssets ? FontMaps : [])
        {
            CopyNewToPreviousDictionary(previous, next);
        }

        reloadFontsAssets = false;
    }
}
