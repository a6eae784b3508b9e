/*
 * Settles a BundleLoad with the asset bundle of a downloaded pack. Provide gives each load its own
 * AssetBundleResource, whose Start refuses a pack that is not downloaded, and otherwise asks the
 * delivery service for the bundle and ends the load from the completion callback. Release unloads
 * what such a resource holds.
 */
using Qrv.Domrel;
using Qrv.Services.AssetDelivery;

namespace Qrv.General.Tools;

/// <summary>Makes the content of a downloaded pack loadable by address.</summary>
public sealed class AndroidPADAssetBundleProvider
{
    public string providerId => field ??= GetType().FullName ?? "";

    public Type GetDefaultType() => typeof(AssetBundleResource);

    public bool CanProvide(Type type) => type.IsAssignableTo(GetDefaultType());

    public void Provide(BundleLoad handle) => new AssetBundleResource().Start(handle);

    public void Release(string? location, AssetBundleResource? asset)
    {
        ArgumentNullException.ThrowIfNull(location);
        if (asset is null)
        {
            EngineLog.Warning(
                $"Releasing null asset bundle from location {location}.  This is an indication that the bundle failed to load.");
        }

        asset?.Unload();
    }

    /// <summary>The bundle of one pack.</summary>
    public sealed class AssetBundleResource
    {
        private PackRequest? requestOperation;

        public AssetBundle? GetAssetBundle() => requestOperation?.Bundle;

        public void Start(BundleLoad handle)
        {
            requestOperation = null;
            // Reads the field at each call, so it gives 0 until a request is set, and goes on
            // giving 0 for a refused pack.
            handle.Progress = () => requestOperation?.DownloadProgress ?? 0f;

            // The pack is the last part of the location without its extension: "a/b/level1.bundle"
            // asks for "level1".
            var (pack, delivery) = (Path.GetFileNameWithoutExtension(handle.Location), PlatformServices.Current.AssetDelivery);
            Logging.Log($"requested assetpack: {pack}");
            if (!delivery.IsDownloaded(pack))
            {
                handle.Fail($"AssetPack not downloaded: {pack}");
                return;
            }

            requestOperation = delivery.RetrieveBundle(pack);
            requestOperation.Completed += request =>
            {
                if (request.Status == DeliveryStatus.Loaded)
                {
                    handle.Succeed(this);
                }
                else
                {
                    handle.Fail($"AssetPack exception: {handle.Location} {request.Status} {request.Error}");
                }
            };
        }

        /// <summary>
        /// Does nothing while there is no request or the request has no bundle.
        /// </summary>
        public void Unload() => GetAssetBundle()?.Unload();
    }
}
