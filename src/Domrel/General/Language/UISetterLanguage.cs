using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.General.Language;

/// <summary>Keeps a label's text and font in the current language.</summary>
public sealed class UISetterLanguage : Component, RegisterEventInterface
{
    /// <summary>With none, <see cref="showingText"/> is shown.</summary>
    public LocalisationKey? localKey;

    public string showingText = "";

    /// <summary>With none, the label on this object.</summary>
    public Label? text;

    /// <summary>The text is someone else's to set.</summary>
    public bool onlyReloadFont;

    /// <summary>It is made at run time, after the scene's call to register, and so sets itself up.</summary>
    public bool UISetterIsOnPrefab;

    // What the label was authored with. Every font group has its own assets under these names.
    private string defaultFontName = "";
    private string defaultMaterialName = "";
    private LocalisationManager? _source;

    public LocalisationKey? LocalKey => localKey;

    public Label? Text => text = text.IfAlive() ?? GetComponent<Label>();

    private static LocalisationManager? Languages => LocalisationManager.Instance(suppressError: true);

    public void NewLocalKey(LocalisationKey? key)
    {
        localKey = key;
        RefreshText();
    }

    public void changeDynamicKey(LocalisationKey? dynamicKey) => NewLocalKey(dynamicKey);

    /// <summary>A label that has a key goes on showing that.</summary>
    public void changeTextByString(string text)
    {
        showingText = text;
        RefreshText();
    }

    /// <summary>Drops the key, and reads no markup: for what a player or a file has named.</summary>
    public void ShowLiterally(string literal)
    {
        localKey = null;
        Text?.RichText = false;
        changeTextByString(literal);
    }

    public float GetCurrentLengthOfText() => Text?.Text.Length ?? 0;

    public void RegisterEvents()
    {
        _source?.languagePackChanged -= Instance_languagePackChanged;
        _source = LocalisationManager.Instance();
        _source?.languagePackChanged += Instance_languagePackChanged;
    }

    public void Instance_languagePackChanged() => Refresh(Languages is { ReloadFontsAssets: true }, loadIntoPrevious: false);

    public void Instance_languagePackChanged_ForcedRELOADFONTASSSETS() => Refresh(reloadFontAssets: true, loadIntoPrevious: false);

    protected override void OnCreate()
    {
        if (UISetterIsOnPrefab)
        {
            RegisterEvents();
            Refresh(reloadFontAssets: true, loadIntoPrevious: true);
        }
    }

    protected override void OnDestroy() => _source?.languagePackChanged -= Instance_languagePackChanged;

    private static void Record(DictionaryStrKeyObjectValue map, Asset? asset)
    {
        if (asset is not null)
        {
            map.TryAdd(asset.Name, asset);
        }
    }

    private void Refresh(bool reloadFontAssets, bool loadIntoPrevious)
    {
        RefreshText();
        changeFontByLanguagePack(reloadFontAssets, loadIntoPrevious);
    }

    private void RefreshText()
    {
        if (onlyReloadFont)
        {
            return;
        }

        if (localKey is null)
        {
            setStringByString(showingText);
        }
        else
        {
            setStringByLocalizationKey(localKey);
        }
    }

    private void setStringByString(string shown) => Text?.Text = shown;

    private void setStringByLocalizationKey(LocalisationKey key)
    {
        if (Languages is { } languages)
        {
            setStringByString(languages.getValueByLocalisationKey(key.localKey));
        }
    }

    // Where a group lacks the font or the material, the label keeps the one it has.
    private void changeFontByLanguagePack(bool reloadFontAssets, bool loadIntoPrevious)
    {
        if (Text is not { } label)
        {
            return;
        }

        defaultFontName = defaultFontName.Length > 0 ? defaultFontName : label.Font?.Name ?? "";
        defaultMaterialName = defaultMaterialName.Length > 0 ? defaultMaterialName : (label.Material ?? label.Font?.Material)?.Name ?? "";
        if (!reloadFontAssets || Languages is not { CurrentLocalisationGroup.FontGroupID: { } group } languages)
        {
            return;
        }

        var wrapper = Load(defaultFontName) as FontWrapperSwitch;
        label.Font = wrapper?.FontAsset ?? label.Font;
        if (Load(defaultMaterialName) is Material material)
        {
            wrapper?.FontAsset?.Material = material;
            label.Material = material;
        }

        Record(loadIntoPrevious ? languages.PreviousMaterialAssetsToUnLoad : languages.NewMaterialAssetsToUnLoad, label.Material);
        Record(loadIntoPrevious ? languages.PreviousFontAssetsToUnLoad : languages.NewFontAssetsToUnLoad, label.Font);
        Record(loadIntoPrevious ? languages.PreviousWrapperAssetsToUnLoad : languages.NewWrapperAssetsToUnLoad, wrapper);

        Asset? Load(string name) => name.Length > 0 ? Runtime.Current.Assets.Load<Asset>(group.Folder + name) : null;
    }
}
