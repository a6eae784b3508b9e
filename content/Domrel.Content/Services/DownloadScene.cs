/*
 * Builds the scene that sees to the game's asset packs and names the main menu as the scene to go
 * on to. It lays out a heading, a bar and a line of information, and hands them with their
 * messages to the downloader component, which does the work.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.General.Tools;

namespace Qrv.Domrel.Content.Services;

/// <summary>Between the splash and the menu. With all packs installed it stays dark, and is gone at once.</summary>
internal static class DownloadScene
{
    public static Scene Build()
    {
        var scene = new Scene(SceneKeys.Download).AddManagers();
        scene.AddCameraRig();
        var canvas = scene.Overlay("Download", order: 0, takesHits: false);
        // Added before the heading, bar and text, so that it lies behind them.
        canvas.Cover("Dark").Shows(null, Color.Black);
        var header = canvas.Area("Header", Anchor.Middle, 0f, 130f, 1100f, 200f);
        header.Headed(Texts.Of("Fetching the rest of the house", "Stahuje se zbytek domu"), 1100f);
        canvas.Add(new AndroidPADAssetPackDownloader
        {
            headerText = header,
            progressBar = canvas.Area("Bar", Anchor.Middle, 0f, 0f, 800f, 14f).PlainBar(),
            infoText = canvas.Area("Information", Anchor.Middle, 0f, -100f, 1200f, 130f).Says(null),
            sceneToContinue = SceneKeys.MainMenu,
            checkingGameAssets = Texts.Of("Checking the game's files", "Kontrolují se soubory hry"),
            waitingForWiFiAccess = Texts.Of("Waiting for Wi-Fi", "Čeká se na Wi-Fi"),
            unableGainGameAssetsInfos = Texts.Of(
                "Some of the game's files are missing and cannot be found. Check \"assetPackSource\" in the settings, and start again.",
                "Některé soubory hry chybějí a nelze je najít. Zkontrolujte „assetPackSource“ v nastavení a spusťte hru znovu."),
            downloadCanceledOrFailed = Texts.Of(
                "The download failed. Make room on the disk, and start again.",
                "Stahování selhalo. Uvolněte místo na disku a spusťte hru znovu."),
        });
        return scene;
    }
}
