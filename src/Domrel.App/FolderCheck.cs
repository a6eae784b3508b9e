namespace Qrv.Domrel.App;

/// <summary>
/// Loads a content folder as the game would, with no window, and finds what the bake would refuse in it and what its start needs:
/// <c>--check</c> prints it, and a start refuses the same faults with the same words, and warns of the same.
/// </summary>
internal static class FolderCheck
{
    /// <returns>0 when nothing fails, 1 otherwise: a warning is printed, and passes.</returns>
    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        (IReadOnlyCollection<string> Faults, IReadOnlyCollection<string> Warnings) report;
        try
        {
            report = Review(folder, scene: null, trustTheBake: false);
        }
        catch (StartupException failure)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }

        foreach (var fault in report.Faults)
        {
            errors.WriteLine(fault);
        }

        foreach (var warning in report.Warnings)
        {
            errors.WriteLine($"Warning: {warning}");
        }

        var (faults, warnings) = (report.Faults.Count, report.Warnings.Count);
        output.WriteLine(faults + warnings == 0
            ? $"\"{folder}\" passes every check."
            : $"\"{folder}\" has {Count(faults, "fault")} and {Count(warnings, "warning")}.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// The faults and the warnings of the folder's content and of its start: in the given scene, or in the one that its settings
    /// name. With <paramref name="trustTheBake"/>, as a start asks, a folder that carries the bake's stamp is not checked again;
    /// <c>--check</c> checks every folder it is given, since a stamped folder may have been changed since it was baked.
    /// </summary>
    /// <exception cref="StartupException">There is no content folder there.</exception>
    public static (IReadOnlyCollection<string> Faults, IReadOnlyCollection<string> Warnings) Review(
        string folder, string? scene, bool trustTheBake)
    {
        // Asked before anything is read, so that the start of our own content pays nothing for it.
        if (trustTheBake && File.Exists(Path.Combine(folder, ContentFolder.CheckedStamp)))
        {
            return ([], []);
        }

        var assets = new AssetLibrary(Path.GetFullPath(folder), new ContentTypes([DomrelGame.Assembly]));

        var report = ContentReport.Review(assets);
        var faults = new SortedSet<string>(report.Faults, StringComparer.Ordinal);
        if (scene is null && !assets.Folder.Contains(ContentSettings.FileName))
        {
            faults.Add($"the folder has no {ContentSettings.FileName}, so the game has no scene to start in");
        }
        else if ((scene ?? assets.Settings.StartScene) is not { Length: > 0 } key)
        {
            faults.Add($"{ContentSettings.FileName}: \"StartScene\" is empty, so the game has no scene to start in");
        }
        else if (!assets.Folder.Contains(ContentFolder.SceneAddress(key)))
        {
            faults.Add(scene is null
                ? $"{ContentSettings.FileName}: \"StartScene\" names the scene \"{key}\", and there is no {ContentFolder.SceneAddress(key)}"
                : $"there is no scene \"{key}\" to start in: no {ContentFolder.SceneAddress(key)}");
        }

        return (faults, report.Warnings);
    }

    private static string Count(int count, string what) => $"{count} {what}{(count == 1 ? "" : "s")}";
}
