using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Testing;

/// <summary>The game with its baked content and an empty data folder. What it would pass over in silence is logged as an error.</summary>
public class Game : TestEngine
{
    private readonly Device _device;

    /// <param name="scene">Starts there as <c>--scene</c> does; with none, as a player does.</param>
    /// <param name="device">What the player plays with.</param>
    /// <param name="configure">Further changes to the options.</param>
    public Game(string? scene, Device device = Device.Mouse, Func<EngineOptions, EngineOptions>? configure = null)
        : base(options => (configure ?? (same => same))(options with { ContentFolder = BakedContent, ContentAssemblies = [DomrelGame.Assembly] }))
    {
        _device = device;
        Player = Begin(scene);
    }

    public static string BakedContent => Artifacts("content");

    /// <summary>A new one after each <see cref="StartAgain"/>.</summary>
    public Player Player { get; private set; }

    public string Scene => SceneManager.ActiveScene.Key;

    public string? Stage => StageManager.Instance(suppressError: true)?.GetCurrentStageControl()?.ControledStage?.StageName;

    public bool AreControlsFree => LogicControllerManager.Instance(suppressError: true)?.CheckControl(LogicControllerManager.Everything) != false;

    public IReadOnlyList<ValueNode> Values => CheckPointManager.Instance(suppressError: true)?.ValueProgressGraph?.ValueNodes.OfType<ValueNode>().ToList() ?? [];

    /// <summary>A path under the build's output folder.</summary>
    public static string Artifacts(string path) => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", path));

    /// <summary>The real program, of the same configuration as the tests.</summary>
    public static string Program => Artifacts($"bin/Domrel.App/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Domrel.App.dll");

    public float ValueOf(string name) =>
        Values.FirstOrDefault(value => value.NodeName == name)?.Value ?? throw new ArgumentException($"Scene \"{Scene}\" has no progress value \"{name}\".");

    public bool IsSet(string name) => ValueOf(name) != 0f;

    /// <summary>Waits until the controls have been free for half a second on end.</summary>
    public void Rest(double seconds = 20)
    {
        var lockedAt = Clock.Seconds;
        RunUntil(() => Clock.Seconds - (lockedAt = AreControlsFree ? lockedAt : Clock.Seconds) >= 0.5, seconds, "the controls come back");
    }

    /// <summary>Quits, and starts from the files.</summary>
    public void StartAgain(string? scene)
    {
        Restart();
        Player = Begin(scene);
    }

    private Player Begin(string? scene)
    {
        Incidents.Occurred += (kind, text) => EngineLog.Error($"{kind}: {text}");
        if (scene is null)
        {
            SceneManager.LoadNow(Runtime.Assets.Settings.StartScene);
        }
        else
        {
            DomrelGame.StartIn(scene);
        }

        return new Player(this, _device);
    }
}
