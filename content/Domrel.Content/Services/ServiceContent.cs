/*
 * Puts into the bake the settings, views and scenes that the services and developer tools use, and
 * gives the scenes their service managers. AddTo is the way in: it adds the fixed assets at once,
 * then leaves a handler on the bake's Finishing event that runs AddManagers on the scenes it is
 * handed, except Loading. The report form is built once, before that handler, and is not added to
 * the bake by itself; the scenes reach it through their BugReportManager, which hold the same
 * object.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Achievements;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Tools;
using Qrv.Engine.UI;
using Qrv.General;
using Qrv.General.Language;
using Qrv.General.Tools;

namespace Qrv.Domrel.Content.Services;

/// <summary>What the platform's services and the developer tools need in the content.</summary>
public static class ServiceContent
{
    /// <summary>
    /// The achievements view and the report corner share this order; the report form takes one
    /// more, so that it does not tie with them.
    /// </summary>
    internal const int FrontOrder = 30_000;

    private static readonly LocalisationKey CloseText = Texts.Of("Close", "Zavřít");

    public static void AddTo(Bake bake)
    {
        bake.Add(new GlobalBuildSettings
        {
            Address = GlobalBuildSettings.ResourcePath,
            gameInput = GlobalBuildSettings.GameInputSettingsEnum.Mouse,
            buildType = GlobalBuildSettings.GameTypeBuildSettingsEnum.Final,
        });
        bake.Add(new AssetBundleManifest
        {
            Address = AssetBundleManifest.AssetBundleManifestLoadPath,
            assetBundles = ["chapters", "cutscenes"]
        });
        bake.Add(Achievements());
        bake.Add(DeveloperOverlays.Console());
        bake.Add(DeveloperOverlays.Monitor());
        bake.Add(DownloadScene.Build());
        bake.Add(ToolsScene.Build());

        var form = ReportForm();
        // Waiting for Finishing lets the managers go into whichever scenes the event passes, not
        // just the two built above. The handler captures the form, so a change to that object
        // shows in each scene.
        bake.Finishing += scenes =>
        {
            foreach (var scene in scenes.Where(scene => scene.Key != SceneKeys.Loading))
            {
                AddManagers(scene, form);
            }
        };
    }

    private static void AddManagers(Scene scene, SceneObject form)
    {
        scene.Manager<BugReportManager>().vortaDiagnosticPrefab = form;
        scene.Manager<CloudSaveManager>();
        scene.Manager<AchievementManager>();
        scene.Manager<FacebookEventManager>();
        scene.Manager<AppsFlyerEventManager>().getConversionData = true;
        if (scene.Key == SceneKeys.Download)
        {
            scene.Manager<CollectAdvertisementID>();
        }

        // The corner is given no picture or text here, only an 80 by 80 hit area with a button, so
        // TakesHits is what makes it pressable. Automatic navigation is off for it, and its
        // presses go to CountTrigger, not straight to the form.
        if (scene.Key is SceneKeys.MainMenu or ToolsScene.Key)
        {
            var corner = scene.Overlay("Reporting", FrontOrder).Area("Report corner", Anchor.TopLeft, 40f, -40f, 80f, 80f);
            corner.TakesHits();
            corner.Add(new Button { Navigation = { IsAutomatic = false } })
                .Calling(corner.AddComponent<ShowBugReport>(), nameof(ShowBugReport.CountTrigger));
        }
    }

    private static SceneObject Achievements()
    {
        var root = PlainWidgets.Template(AchievementsView.Address, "Achievements", FrontOrder);
        var panel = root.Dialog(Texts.Of("Achievements", "Úspěchy"), 900f, 780f);
        var view = root.Add(new AchievementsView
        {
            list = panel.Cover("List", 60f, 140f).Lettering(),
            noneYet = panel.Cover("None").Says(Texts.Of("None yet", "Zatím žádné"), font: Fonts.Handwriting).SceneObject,
        });
        // Wired last because the button needs the view as its target, while the view in turn needs
        // the list and label from the panel.
        panel.Area("Close achievements", Anchor.Bottom, 0f, 80f, 260f, 64f).PlainButton(CloseText).Calling(view, nameof(view.Close));
        return root;
    }

    private static SceneObject ReportForm()
    {
        var root = PlainWidgets.Template("Services/ReportForm", "Report form", FrontOrder + 1);
        var panel = root.Dialog(Texts.Of("Report a fault", "Nahlásit chybu"), 1200f, 560f);
        panel.Area("About", Anchor.Middle, 0f, 80f, 1080f, 90f).Says(Texts.Of(
            "Say what happened. The log, a description of this computer and your profiles go with it.",
            "Popište, co se stalo. Přiloží se záznam, popis tohoto počítače a vaše profily."));
        // The status line starts without text; the form holds it beside the two messages for
        // success and failure.
        var form = root.Add(new ReportForm
        {
            description = panel.Area("Description", Anchor.Middle, 0f, -10f, 1080f, 64f).PlainField(),
            status = panel.Area("Status", Anchor.Middle, 0f, -90f, 1080f, 60f).Says(null, 30f, Palette.BrightBrass),
            sent = Texts.Of("Sent. Thank you.", "Odesláno. Děkujeme."),
            notSent = Texts.Of("Not sent: no server is set, or it did not answer.", "Neodesláno: server není nastaven, nebo neodpověděl."),
        });
        Place("Upload", 0).PlainButton(Texts.Of("Upload", "Nahrát")).Calling(form, nameof(form.Upload));
        Place("Mail", 1).PlainButton(Texts.Of("Send by mail", "Poslat e-mailem")).Calling(form, nameof(form.Mail));
        // This button calls a component of its own on the root, where the other three call the
        // form.
        Place("Clear log", 2).PlainButton(Texts.Of("Clear the log", "Smazat záznam"))
            .Calling(root.AddComponent<BugReportCalls>(), nameof(BugReportCalls.ClearBugReportFiles));
        Place("Close report", 3).PlainButton(CloseText).Calling(form, nameof(form.Close));
        return root;

        // Centres four columns, 0 to 3, on the panel: the middles fall at -412.5, -137.5, 137.5
        // and 412.5. Each button is 255 wide, which leaves gaps of 20 and puts the outer edges at
        // 540 either side, level with the 1080 wide fields above. A fifth button would need a new
        // offset in place of 1.5.
        SceneObject Place(string name, int column) => panel.Area(name, Anchor.Bottom, (column - 1.5f) * 275f, 85f, 255f, 64f);
    }
}
