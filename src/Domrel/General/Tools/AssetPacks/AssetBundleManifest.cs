namespace Qrv.General.Tools;

/// <summary>Names the packs that the game needs.</summary>
public sealed class AssetBundleManifest : Asset
{
    public const string ManifestName = "AssetBundleManifest";

    public string[] assetBundles = [];

    public static string AssetBundleManifestLoadPath => ManifestName;

    public string[] GetAssetBundles() => [.. assetBundles];
}
