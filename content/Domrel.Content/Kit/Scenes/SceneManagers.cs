using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.CloudSave.CloudAPI;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Persistence;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Gives scenes their managers. A manager that every scene, or every chapter, needs is one more line here.</summary>
public static class SceneManagers
{
    private const string Holder = "Managers";

    /// <summary>What every scene has. So has each the managers that survive, so that the game can start in any of them.</summary>
    public static Scene AddManagers(this Scene scene)
    {
        scene.Manager<Logging>();
        scene.Manager<ComponentsManager>();
        scene.Manager<BroadCastRegisterEventManager>();
        scene.Manager<EventManager>().callDeactivateRegisterEvent = scene.Manager<CallDeactivateRegisterEvent>();
        scene.Manager<LogicControllerManager>();
        scene.Manager<CustomCoroutinesManager>();
        scene.Manager<CameraManager>();
        scene.Manager<SceneLoaderManager>();

        // The default curve would blur the picture on a desktop screen.
        scene.Manager<QualitySettingsManager>().downscalingCurve = Curve.Constant(1f);

        scene.Manager<StorageManager>();
        scene.Manager<ProfileManager>();
        scene.Manager<BackupManager>();
        GameLanguages.SetUp(scene.Manager<LocalisationManager>());
        scene.Manager<GlobalSettingsManager>();
        scene.AddAudioManagers();
        return scene;
    }

    /// <summary>In place of <see cref="AddManagers"/>: all of that, and what saves and restores a chapter.</summary>
    public static ChapterCore AddChapterManagers(this Scene scene, ChapterPrefix chapter, string? assetFolder = null)
    {
        assetFolder ??= $"chapters/{(int)chapter}";
        var progress = new ProgressValues($"{assetFolder}/progress");
        var stages = new StageGraph { Address = $"{assetFolder}/stages" };

        // They answer a checkpoint in the order in which they are created: the backup must come after what it is to copy.
        scene.Manager<CheckPointManager>().ValueProgressGraph = progress.Graph;
        var persistence = scene.Manager<PersistenceManager>();
        scene.Manager<TimeAndCloudProgressManager>();
        // A place to run routines, for a cloud that needs one.
        scene.Manager<CloudSaveTriggerManager>().SceneObject.Add(new CoroutineExecutor());
        scene.AddManagers();

        persistence.prefixBlock = chapter;
        persistence.persistenceBlocks =
        [
            new() { gameBlock = GamePersistentBlock.Progress, persistenceList = [progress.Graph] },
            new() { gameBlock = GamePersistentBlock.LastVisitedStage, persistenceList = [stages] },
            new() { gameBlock = GamePersistentBlock.AtLeastOnceVisitedStage, persistenceList = [stages] },
            new() { gameBlock = GamePersistentBlock.PreviousVisitedStage, persistenceList = [stages] },
        ];
        scene.Manager<StageManager>().ChapterStageGraph = stages;

        var loading = scene.Manager<LoadingGameManager>();
        loading.startLoad = loading.SceneObject.AddComponent<StartLoad>();
        loading.endLoad = loading.SceneObject.AddComponent<EndLoad>();
        return new ChapterCore(scene, progress, stages, Script.Of(loading.SceneObject));
    }

    /// <summary>The scene's component of that class, added on an object of its own if it is not there yet.</summary>
    public static T Manager<T>(this Scene scene)
        where T : Component, new()
    {
        if (scene.FindComponents<T>(includeInactive: true) is [var present, ..])
        {
            return present;
        }

        // One that survives takes its root along.
        var holder = Survives(typeof(T)) ? null : Array.Find(scene.Roots, root => root.Name == Holder) ?? scene.CreateObject(Holder);
        return (holder?.CreateChild(typeof(T).Name) ?? scene.CreateObject(typeof(T).Name)).AddComponent<T>();
    }

    private static bool Survives(Type? type) => type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SurvivingSingleton<>)) || Survives(type.BaseType));
}
