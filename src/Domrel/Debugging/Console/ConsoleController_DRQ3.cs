/*
 * Binds each command name to a handler in the constructor, and holds the handlers for everything
 * but the picture. One and Two check the number of arguments through Taking, WithFlag reads a true
 * or false, and OnDisk turns disk faults into a log line. Demand prints the complaints for all of
 * these. Handlers look up their managers when the command runs, so a console can be built before a
 * scene has them, and many commands do nothing when the manager is absent.
 */
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.General.Debugging;
using Qrv.General.Language;
using Qrv.General.Tools;
using Qrv.Services.AssetDelivery;

namespace Qrv.Domrel.Debugging;

/// <summary>The game's commands: save slots, progress, scenes and stages here, the picture in the other file.</summary>
public sealed partial class ConsoleController_DRQ3 : ConsoleController
{
    public ConsoleController_DRQ3()
    {
        registerCommand(
            "babble", Two(Babble), "Example command that demonstrates how to parse arguments. babble [word] [# of times to repeat]");
        registerCommand("fps", Fps, $"[{nameof(PerformanceMonitor)}] - No args = Toggle");
        // Spaces are taken out, so "my slot" is saved as "myslot", and that is the name to give to
        // load.
        registerCommand("save", One(slot => Save(slot.Replace(" ", "").Trim())), "Saves current progress");
        registerCommand("load", One(Load), "Loads selected progress");
        registerCommand("clearloads", _ => OnDisk("The slots were not cleared", SaveSlots.Clear), "Clear loads");
        registerCommand("reloadlanguage", _ => { }, "Reload language assets");
        registerCommand("pausetoggle", _ => TogglePause(), "Toggles pause");
        registerCommand("loadscene", One(LoadScene), "LoadScene");
        registerCommand("setprogressnode", One(name => SetProgress(name, 1f)), "Set Progress Node");
        registerCommand("unsetprogressnode", One(name => SetProgress(name, 0f)), "UnSet Progress Node");
        registerCommand("teleport", One(Teleport), "Teleport to Stage");
        registerCommand("bug", _ => Logging.Log("Táto funkcia je dostupná len vo vývojových zostaveniach a v editore."), "CreateBugReport");
        registerCommand("flags", _ => { }, "Flags");
        registerCommand("changelanguage", One(ChangeLanguage), "ChangeLanguage");
        registerCommand("safearea", _ => LogSafeArea(), "Show safe area");
        registerCommand("removeassetpacks", _ => RemoveAssetPacks(), "Remove asset packs Android only");
        registerCommand("msaa", One(SetSamples), "Set MSAA level 0,1,2,4,8");
        registerCommand("dscale", One(SetDownscaling), "Set Downscale 1.0 => full scale , 2.0 => half scae");
        registerCommand("checkgraphic", _ => LogGraphics(), "CheckGraphic setttings");
        registerCommand("postenable", One(EnablePostEffect), "Turn On/Off PostEffectScript");
        // The flag comes first and the object's name second, as in gameobjectsetactive.
        registerCommand("docclusion", Two((flag, name) => WithFlag(flag, on => SetOcclusion(on, name))), "docclusion na objekte");
        registerCommand("enablecanvases", One(flag => WithFlag(flag, EnableCanvases)), "toggleCanvases");
        registerCommand("finishgame", _ => ProfileManager.Instance()?.setAllFinishFlags(), "finishGame");
        registerCommand("showcreditscene", _ => ProfileManager.Instance()?.setFlagsToShowCredit(), "showcreditscene");
        registerCommand("gameobjectsetactive", Two((flag, name) => WithFlag(flag, on => SetActive(on, name))), "gameobjectsetactive");
        registerCommand("showachievements", _ => AchievementManager.Instance(suppressError: true)?.showAchievements(), "showachievements");
    }

    /// <summary>
    /// Progress is a number on a named node: setprogressnode writes 1 and unsetprogressnode writes
    /// 0.
    /// </summary>
    private static void SetProgress(string name, float value) =>
        CheckPointManager.Instance(suppressError: true)?.ValueProgressGraph?.setValueNodeByName(name, value);

    /// <summary>
    /// Goes from the typed name to the stage in the chapter's graph, and from its StageControlID to
    /// the StageControl in the scene. Without a StageManager nothing happens.
    /// </summary>
    private static void Teleport(string name)
    {
        var stages = StageManager.Instance(suppressError: true);
        stages?.SetNewStage(
            stages.ChapterStageGraph?.FindStageByStageName(name)?.StageControlID.Find<StageControl>(), strictTeleport: true);
    }

    /// <summary>
    /// Takes the pack names from the asset bundle manifest and hands them to AssPackRemover as a
    /// queue. A manifest that is not there and one that does not load get different messages.
    /// </summary>
    private static void RemoveAssetPacks()
    {
        var assets = Runtime.Current.Assets;
        if (!assets.Exists(AssetBundleManifest.AssetBundleManifestLoadPath))
        {
            Logging.Log("manifestBundle not loaded");
        }
        else if (assets.Load<AssetBundleManifest>(AssetBundleManifest.AssetBundleManifestLoadPath) is { } manifest)
        {
            new AssPackRemover(new Queue<string>(manifest.GetAssetBundles())).RemoveNext();
        }
        else
        {
            Logging.Log("manifestAsset not loaded");
        }
    }

    /// <summary>
    /// Fits a handler of one string to the console's argument array. Reading args[0] needs no check
    /// here, since Taking has made it.
    /// </summary>
    private CommandHandler One(Action<string> command) => Taking(1, args => command(args[0]));

    private CommandHandler Two(Action<string, string> command) => Taking(2, args => command(args[0], args[1]));

    /// <summary>
    /// Returns a handler that runs the command only when there are at least this many arguments.
    /// Extra ones pass and are ignored by One and Two: "teleport a b" goes to a, while "teleport"
    /// alone prints the complaint.
    /// </summary>
    private CommandHandler Taking(int count, CommandHandler command) => args =>
    {
        if (Demand(args.Length >= count, $"Expected {count} arguments."))
        {
            command(args);
        }
    };

    /// <summary>
    /// bool.TryParse takes "true" and "false" in any letter case, but not "1" or "on".
    /// </summary>
    private void WithFlag(string text, Action<bool> command)
    {
        if (Demand(bool.TryParse(text, out var flag), "First parameter is not true/false!"))
        {
            command(flag);
        }
    }

    /// <summary>
    /// Prints the complaint only when the condition fails, and returns the condition, so that a
    /// check and its message fit into one if.
    /// </summary>
    private bool Demand(bool condition, string complaint)
    {
        if (!condition)
        {
            appendLogLine(complaint);
        }

        return condition;
    }

    /// <summary>
    /// The &amp;&amp; stops at the first complaint, so an empty name gets one message and not two.
    /// The name must be plain because SaveSlots builds file names from it.
    /// </summary>
    private bool IsSlotName(string slot) => Demand(slot.Length > 0, "Expected arg1 to be non empty text.")
        && Demand(StorageManager.IsPlainName(slot), $"\"{slot}\" cannot be the name of a slot.");

    /// <summary>
    /// Catches only what FileStore.IsDiskFault accepts; any other exception goes on to the caller.
    /// </summary>
    private void OnDisk(string failure, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (FileStore.IsDiskFault(fault))
        {
            appendLogLine($"{failure} -> unexpected error: {fault.Message}");
        }
    }

    private void Babble(string word, string times)
    {
        // The single & evaluates both sides, so two bad arguments bring both complaints at once.
        if (Demand(
            word.Length > 0, "Expected arg1 to be text.") & Demand(int.TryParse(times, out var count), "Expected an integer for arg2."))
        {
            // Earlier lines would scroll out anyway.
            for (var line = Math.Max(count, scrollbackSize) - scrollbackSize; line < count; line++)
            {
                appendLogLine($"{word} {line}");
            }
        }
    }

    private void Save(string slot)
    {
        if (IsSlotName(slot))
        {
            // SaveSlots.Folder throws an IOException when no profile is current, so it is read
            // inside the guarded work and not before it.
            OnDisk("Game was not saved", () =>
            {
                appendLogLine($"Saving Directory: {SaveSlots.Folder}");
                SaveSlots.Save(slot);
                appendLogLine($"Game saved with name: {slot}");
            });
        }
    }

    private void Load(string slot)
    {
        if (IsSlotName(slot))
        {
            OnDisk("Game was not loaded", () =>
            {
                // The files are copied back first, so that they are in place when the active scene
                // is loaded again by way of the Loading scene.
                SaveSlots.Load(slot);
                ProfileManager.Instance()?.saveProfile();
                SceneLoaderManager.Instance()?.LoadingScene(SceneKeys.Loading, SceneManager.ActiveScene.Key, stopAudio: true);
            });
        }
    }

    private void TogglePause()
    {
        if (PauseManager.Instance(suppressError: true) is { } pause)
        {
            pause.PauseToggle();
            // Read after the toggle, so the line tells the new state.
            appendLogLine($"PauseToggled to {pause.PauseMenuShowed}");
        }
    }

    private void LoadScene(string key)
    {
        // The scene's file is looked for first, so that a mistyped key gives a line in the console
        // and no load is begun.
        if (Demand(Runtime.Current.Assets.Folder.Contains(ContentFolder.SceneAddress(key)), $"There is no scene \"{key}\"."))
        {
            SceneManager.LoadAsync(key);
        }
    }

    private void ChangeLanguage(string title)
    {
        LocalisationManager.Instance()?.LanguagePackLoad(title, loadFontAssets: false, loadDescriptorsDialogue: false);
        Hide();
    }

    /// <summary>Removes packs one after another, until one fails.</summary>
    private sealed class AssPackRemover(Queue<string> queue)
    {
        /// <summary>
        /// Passes itself as the callback of each removal, so the next pack is taken only when the
        /// last one has reported back. The first call has no result to report and uses the default.
        /// An error ends the chain and leaves the rest of the queue; an empty queue ends it with
        /// the closing message.
        /// </summary>
        public void RemoveNext(DeliveryError error = DeliveryError.NoError)
        {
            if (error != DeliveryError.NoError)
            {
                Logging.Log($"AssPackRemover error: {error}");
            }
            else if (queue.TryDequeue(out var pack))
            {
                PlatformServices.Current.AssetDelivery.Remove(pack, RemoveNext);
            }
            else
            {
                Logging.Log("AssetPacks removed");
            }
        }
    }
}
