using Qrv.Engine.Rendering;
using Qrv.General.Language;

namespace Qrv.Domrel.Tools;

/// <summary>A picture that exists once per language, in a folder of its own.</summary>
public sealed class LocalisedTexture : Asset, IContentCheck
{
    private const string AnyLanguage = "XX";

    public bool AlwaysTheSame;

    /// <summary>The name of its folder.</summary>
    public string InternalLocalisedTexureName = "";

    // Keeps the texture of the last load in memory.
    private AssetLoad<Texture2D>? assetHandle;

    /// <summary>Not raised for a load that fails.</summary>
    public event Action<LocalisedTexture, Texture2D>? TextureLoaded;

    public string AddressIn(string? languageTitle) =>
        $"{GeneralPaths.ResourcesLocalisedTexturesPath}/{InternalLocalisedTexureName}/{(AlwaysTheSame ? AnyLanguage : languageTitle)}.png";

    public void LoadTextureFromResourcesWithCurrentLanguage()
    {
        var language = LocalisationManager.Instance(suppressError: true)?.CurrentLocalisationGroup;
        if (language is null && !AlwaysTheSame)
        {
            return;
        }

        assetHandle = Runtime.Current.Assets.LoadAsync<Texture2D>(AddressIn(language?.languageTitle));
        var load = assetHandle;
        load.Completed += () =>
        {
            if (load.Result is { } texture)
            {
                TextureLoaded?.Invoke(this, texture);
            }
        };
    }

    /// <summary>The texture can then be unloaded, once nothing shows it.</summary>
    public void releaseTexture() => assetHandle = null;

    public void Check(ContentReport report)
    {
        var addresses = report.Everything.OfType<LanguageSO>().Select(language => AddressIn(language.languageTitle));
        foreach (var address in addresses.Where(address => !report.Assets.Exists(address)))
        {
            report.Fail($"there is no picture \"{address}\"");
        }
    }
}
