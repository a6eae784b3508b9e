/*
 * The ground that the stage tests stand on: it makes a chapter in code, bakes it and starts the
 * game in it. The constructor prepares the game, the chapter and its worlds; a derived test adds
 * stages and things to them, then calls Play once for a player to act with. StartAgain restarts
 * what is already baked, to test what was saved. The static helpers look things up in the running
 * scene, so they are of use only after Play.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Testing;
using Qrv.Domrel.Tests.Services;
using Qrv.Engine.Physics;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Tests.Stages;

/// <summary>A chapter made with the Kit, really baked. Its rooms are bare spaces, so that no light has to be worked out.</summary>
public abstract class StagedTest : IDisposable
{
    /// <summary>
    /// Names the scene that is baked and the one that is started; the two must agree.
    /// </summary>
    private const string Key = "0";

    public static TheoryData<Device> Devices => [.. Enum.GetValues<Device>()];

    /// <param name="configure">Changes to the engine's options, such as a disk that watches its writes.</param>
    protected StagedTest(Func<EngineOptions, EngineOptions>? configure = null)
    {
        Game = new BakedGame(configure);
        Chapter = new Scene(Key).AddChapterManagers(ChapterPrefix.CH0);
        Worlds = Chapter.AddStages();

        var overlay = Chapter.Scene.CreateObject<RectTransform>("Overlay");
        overlay.AddComponent<Canvas>();
        // Not a raycast target, or the arrow would catch the presses meant for what lies under it.
        var arrow = overlay.CreateChild<RectTransform>("Cursor").Add(new Image { RaycastTarget = false });
        // The right side runs only if the managers came without a cursor.
        Chapter.Scene.Manager<ControllerManager>().cursor ??= arrow.SceneObject.Add(new Core.UI.Cursor { mainCursor = arrow });
    }

    protected BakedGame Game { get; }

    protected ChapterCore Chapter { get; }

    protected Worlds Worlds { get; }

    protected static StageManager Manager => Get<StageManager>();

    protected static CameraManager View => Get<CameraManager>();

    protected static string? Here => Manager.GetCurrentStageControl()?.StageName;

    protected static Transform Eye => Get<Engine.Rendering.Camera>().Transform;

    protected static bool AllIsFree => Get<LogicControllerManager>().CheckControl(LogicControllerManager.Everything);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Looked up afresh at each call, so a restart leaves no stale component behind. It throws if
    /// there is none, and passes over the second camera by its name.
    /// </summary>
    protected static T Get<T>()
        where T : Component => SceneManager.FindComponents<T>().First(found => found.Name != "OtherWorldCamera");

    protected static Bounds BoxAt(float x, float y, float z) => new(new Vector3(x, y, z), new Vector3(0.6f));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");

    /// <summary>Something to click at those stages, which sends its name to the current one.</summary>
    protected static SceneObject Button(string name, Vector3 at, params Stage[] owners)
    {
        // The place is taken within the first owner's space, so at least one owner must be given.
        var button = owners[0].Space.Child(name, at);
        button.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        button.Add(new BoxCollider { Size = new Vector3(0.2f), IsTrigger = true });
        button.Add(new SendSignalOnClick { eventName = name });
        Array.ForEach(owners, owner => owner.Owns(button));
        return button;
    }

    protected Player Play(Device device = Device.Mouse)
    {
        // Baking must report nothing. What is added to the chapter after this is not in the baked
        // scene.
        Assert.Empty(Game.BakeScenes(Chapter.Scene));
        return StartAgain(device);
    }

    protected Player StartAgain(Device device = Device.Mouse)
    {
        Game.Restart();
        DomrelGame.StartIn(Key);
        // The manager may not exist in the first frames, so its absence is no error here; the
        // start is over once there is a stage and no control is held.
        Game.RunUntil(() => StageManager.Instance(suppressError: true)?.GetCurrentStageControl() is not null && AllIsFree, seconds: 20);
        Game.RunFrames(2);
        return new Player(Game, device);
    }
}
