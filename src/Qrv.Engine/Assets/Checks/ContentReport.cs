namespace Qrv.Engine.Assets;

/// <summary>Loads a whole content folder as the game would, and collects what is wrong with it.</summary>
public sealed class ContentReport
{
    private readonly SortedSet<string> _problems = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _warnings = new(StringComparer.Ordinal);
    private string _place = "";
    private string _file = "";

    private ContentReport(AssetLibrary assets) => Assets = assets;

    public AssetLibrary Assets { get; }

    /// <summary>The scene being checked; none for a template or an asset that no scene leads to.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>All that the scene or file being checked leads to.</summary>
    public IReadOnlyList<EngineObject> Everything { get; private set; } = [];

    /// <summary>What fails the load or the use of content, one line for each, with its file and object.</summary>
    public IReadOnlyCollection<string> Faults => _problems;

    /// <summary>What loads and runs, but shows nothing or cannot be seen: one line for each, as a fault is written.</summary>
    public IReadOnlyCollection<string> Warnings => _warnings;

    /// <summary>One line for each fault, with its file and object.</summary>
    public static IReadOnlyCollection<string> Check(AssetLibrary assets) => Review(assets).Faults;

    /// <summary>The faults and the warnings of a whole folder.</summary>
    public static ContentReport Review(AssetLibrary assets)
    {
        var report = new ContentReport(assets);
        var files = assets.Folder.List().ToList();
        var covered = new HashSet<EngineObject>();
        foreach (var file in files.Where(file => file.EndsWith(ContentFolder.SceneSuffix, StringComparison.Ordinal)))
        {
            report.Scene = null;
            report.CheckFile(file, () => (report.Scene = assets.ReadScene(Path.GetFileName(file)[..^ContentFolder.SceneSuffix.Length])).Roots, _ => true);
            if (report.Scene is { Roots.Length: 0 })
            {
                report._warnings.Add($"{file}: {Scene.NoObjects}");
            }
            else if (report.Everything.Count > 0 && !report.Everything.OfType<Rendering.Camera>().Any())
            {
                report._warnings.Add($"{file}: {Scene.NoCamera}");
            }
            else if (report.Everything.OfType<Rendering.Camera>().Where(camera => camera.SceneObject.Tag == Rendering.Camera.MainTag).ToList()
                is { Count: > 1 } mains)
            {
                report._warnings.Add($"{file}: {string.Join(" and ", mains.Select(camera => report.NameOf(camera.SceneObject)))} are each "
                    + $"tagged \"{Rendering.Camera.MainTag}\", and only the first that draws is the main camera");
            }

            covered.UnionWith(report.Everything);
        }

        report.Scene = null;
        foreach (var file in files.Where(file => assets.Types.ImporterFor(file) is not null
            || file.EndsWith(ContentFolder.AssetSuffix, StringComparison.Ordinal) || file.EndsWith(ContentFolder.TemplateSuffix, StringComparison.Ordinal)))
        {
            report.CheckFile(file, () => [assets.Require<EngineObject>(file)], covered.Add);
        }

        return report;
    }

    /// <summary>How a problem names another object: by its path, its name or its id, as its file has it.</summary>
    public string NameOf(EngineObject target) => $"\"{ContentWalk.PlaceOf(target)}\"";

    /// <summary>The file and the object being checked are put in front.</summary>
    public void Fail(string problem) => _problems.Add($"{_place}: {problem}");

    /// <summary>For what would pass unseen rather than fail: the file and the object being checked are put in front.</summary>
    public void Warn(string problem) => _warnings.Add($"{_place}: {problem}");

    /// <summary>For a problem that lies in another object than the one being checked: the file and that object are put in front.</summary>
    public void Fail(EngineObject at, string problem) => _problems.Add($"{_file}: \"{ContentWalk.PlaceOf(at)}\": {problem}");

    private void CheckFile(string file, Func<IEnumerable<EngineObject>> load, Func<EngineObject, bool> needsCheck)
    {
        _file = file;
        try
        {
            Everything = ContentWalk.Reachable(load());
        }
        catch (ContentException fault)
        {
            Everything = [];
            _problems.UnionWith(fault.Faults);
        }

        foreach (var target in Everything.Where(target => target is not SceneObject).Where(needsCheck))
        {
            _place = $"{file}: \"{ContentWalk.PlaceOf(target)}\"";
            (target as IContentCheck)?.Check(this);
            ContentWalk.Members(target, member => (member is EngineObject ? null : member as IContentCheck)?.Check(this));
        }
    }
}
