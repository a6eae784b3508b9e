namespace Qrv.Domrel.App;

/// <summary>Loads a content folder as the game would, with no window, and prints what the bake would refuse in it.</summary>
internal static class FolderCheck
{
    /// <returns>0 when nothing fails, 1 otherwise: a warning is printed, and passes.</returns>
    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        ContentReport report;
        try
        {
            report = ContentReport.Review(new AssetLibrary(Path.GetFullPath(folder), new ContentTypes([DomrelGame.Assembly])));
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

    private static string Count(int count, string what) => $"{count} {what}{(count == 1 ? "" : "s")}";
}
