/*
 * Runs one routine from the start of the scene: read the manifest, list the packs not yet
 * downloaded, ask their sizes, download them as a batch, load the bundles and move to
 * sceneToContinue. With nothing to download it goes straight to loading the bundles. Each step
 * leaves its result in a field that the next one reads, so their order matters: downloadList feeds
 * sizes, and sizes must be full before progress is worked out from batch. A failure ends the
 * routine with a message in infoText, and the scene stays.
 */
using Qrv.Domrel;
using Qrv.Engine.UI;
using Qrv.General.Language;
using Qrv.Services.AssetDelivery;

namespace Qrv.General.Tools;

/// <summary>Fetches the packs that the installation lacks, and goes on to the next scene; or says why it cannot.</summary>
public sealed class AndroidPADAssetPackDownloader : Component
{
    private const long Megabyte = 1024 * 1024;
    private const float RefreshSeconds = 2f;
    private const float Fade = SceneLoaderManager.DefaultFade;

    public SceneObject? headerText;
    public UISetterLanguage? infoText;
    public Slider? progressBar;
    public string sceneToContinue = "";
    public LocalisationKey? checkingGameAssets;
    public LocalisationKey? waitingForWiFiAccess;
    public LocalisationKey? unableGainGameAssetsInfos;
    public LocalisationKey? downloadCanceledOrFailed;

    /// <summary>
    /// Bytes by pack name. Its count is also the test of whether each pack in downloadList has
    /// answered.
    /// </summary>
    private readonly Dictionary<string, long> sizes = [];
    private string[] assetBundles = [];
    private List<string> downloadList = [];

    // For each pack, whether it is already here.
    private bool[] availabilities = [];
    private Dictionary<string, PackRequest> batch = [];

    private static AssetDeliveryService Delivery => PlatformServices.Current.AssetDelivery;

    private bool IsBatchDone => batch.Values.All(request => request.IsDone);

    /// <summary>
    /// The first argument becomes the loader's fadeOutDuration and the second its fadeInDuration;
    /// Continue passes them in that order.
    /// </summary>
    public void MoveToNextScene(float fadeIn, float fadeOut) =>
        SceneLoaderManager.Instance()?.LoadingScene(sceneToContinue, fadeOutDuration: fadeIn, fadeInDuration: fadeOut);

    /// <summary>
    /// Whole megabytes, rounded down: 5767168 bytes, which is 5.5 MB, gives 5.
    /// </summary>
    public float DownloadSizeMB() => Math.DivRem(sizes.Values.Sum(), Megabyte).Quotient;

    /// <summary>
    /// Weighs each pack's progress by its size: 10 MB at 0.5 and 20 MB at 0.25 give 10. A request
    /// whose name is missing from sizes would throw.
    /// </summary>
    public float DownloadedSizeMB() => MathF.Floor(batch.Values.Sum(request => request.DownloadProgress * sizes[request.Name]) / Megabyte);

    public List<string> DownloadList() => [.. downloadList];

    public bool DownloadingSuccesful() => batch.Values.All(request => request.Status != DeliveryStatus.Failed);

    public void UpdateScreen()
    {
        // A label with a key shows the key's text and not the string, so the key has to go first.
        infoText?.NewLocalKey(null);
        infoText?.changeTextByString($"{DownloadedSizeMB():F0}MB / {DownloadSizeMB():F0}MB");
        progressBar?.Value = DownloadedSizeMB();
    }

    protected override void OnCreate()
    {
        headerText?.SetActive(false);
        infoText?.SceneObject.SetActive(false);
        progressBar?.SceneObject.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Run());

    private static Wait Until(Func<bool> condition)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            // The condition is tested before the first wait, then once a frame.
            while (!condition())
            {
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> Run()
    {
        var manifest = Runtime.Current.Assets.LoadAsync<AssetBundleManifest>(AssetBundleManifest.AssetBundleManifestLoadPath);
        yield return Until(() => manifest.IsDone);
        if (manifest.Result is null)
        {
            Say(unableGainGameAssetsInfos);
            yield break;
        }

        assetBundles = manifest.Result.GetAssetBundles();
        availabilities = Array.ConvertAll(assetBundles, Delivery.IsDownloaded);
        // A name listed twice must count once here, because sizes holds one entry per name and its
        // count is compared with this list's.
        downloadList = [.. assetBundles.Where((_, i) => !availabilities[i]).Distinct()];
        if (downloadList.Count == 0)
        {
            yield return Wait.For(Continue(fadeOut: 0f));
            yield break;
        }

        headerText?.SetActive(true);
        progressBar?.SceneObject.SetActive(true);
        Say(checkingGameAssets);
        yield return Wait.For(AskSizes());
        // AskSizes stops at the first error, so a shortfall here is how its failure shows.
        if (sizes.Count < downloadList.Count)
        {
            Say(unableGainGameAssetsInfos);
            yield break;
        }

        yield return Wait.For(Download());
        if (DownloadingSuccesful())
        {
            yield return Wait.For(Continue(Fade));
        }
        else
        {
            Say(downloadCanceledOrFailed);
        }
    }

    private IEnumerator<Wait> AskSizes()
    {
        ResetBar(downloadList.Count);
        foreach (var pack in downloadList)
        {
            (DeliveryError Error, long Size)? answer = null;
            Delivery.GetDownloadSize(pack, (error, size) => answer = (error, size));
            // The answer stays null until the callback runs, in this frame or a later one.
            yield return Until(() => answer is not null);
            if (answer is not (DeliveryError.NoError, var bytes))
            {
                yield break;
            }

            sizes[pack] = bytes;
            // During this step the bar counts answered packs; Download resets it to count
            // megabytes.
            progressBar?.Value = sizes.Count;
        }
    }

    private IEnumerator<Wait> Download()
    {
        ResetBar(DownloadSizeMB());
        batch = Delivery.RetrieveBatch(downloadList);
        while (!IsBatchDone)
        {
            UpdateScreen();
            if (batch.Values.FirstOrDefault(request => request.Status == DeliveryStatus.WaitingForWifi) is { } waiting)
            {
                yield return Wait.For(AskForMobileData(waiting));
            }

            yield return Wait.RealSeconds(RefreshSeconds);
        }

        // The last update in the loop came before a wait of RefreshSeconds, so the final figures
        // still have to be drawn.
        UpdateScreen();
    }

    private IEnumerator<Wait> AskForMobileData(PackRequest waiting)
    {
        bool? isAllowed = null;
        // An error counts as a refusal, so the routine gets an answer either way.
        AssetDeliveryService.ConfirmMobileData((error, result) =>
            isAllowed = error == DeliveryError.NoError && result == ConfirmationResult.Accepted);
        yield return Until(() => isAllowed is not null);
        if (isAllowed == false)
        {
            Say(waitingForWiFiAccess);
        }

        // Holding here keeps the loop from asking again every two seconds about the same pack, and
        // from writing the size figures over the message.
        yield return Until(() => waiting.Status != DeliveryStatus.WaitingForWifi || IsBatchDone);
    }

    // The packs that came with the installation are part of the content already.
    private IEnumerator<Wait> Continue(float fadeOut)
    {
        // Starts from the whole manifest and not from downloadList, so packs downloaded in an
        // earlier run are loaded too.
        var loads = assetBundles.Where(pack => !Delivery.IsInstalled(pack)).Select(pack => new BundleLoad(pack)).ToList();
        loads.ForEach(new AndroidPADAssetBundleProvider().Provide);
        // Also waits out a scene change that is still under way. A missing loader counts as idle.
        yield return Until(() => loads.TrueForAll(load => load.IsDone) && SceneLoaderManager.Instance() is not { InLoading: true });
        // One failed bundle is enough to stay in this scene; the first error found is the one
        // logged.
        if (loads.Find(load => load.Error is not null)?.Error is { } error)
        {
            EngineLog.Error(error);
            Say(downloadCanceledOrFailed);
        }
        else
        {
            MoveToNextScene(fadeOut, Fade);
        }
    }

    private void ResetBar(float maximum)
    {
        progressBar?.MaxValue = maximum;
        progressBar?.Value = 0f;
    }

    private void Say(LocalisationKey? message)
    {
        // OnCreate hid the label, so it is switched on before it gets its message.
        infoText?.SceneObject.SetActive(true);
        infoText?.NewLocalKey(message);
    }
}
