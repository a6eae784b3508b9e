namespace Qrv.Domrel.App;

/// <summary>Loads a content folder as the game would, with no window, and prints what the bake would refuse in it.</summary>
internal static class FolderCheck
{
    /// <returns>0 when nothing is wrong, 1 otherwise.</returns>
    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        IReadOnlyCollection<string> problems;
        try
        {
            problems = ContentReport.Check(new AssetLibrary(Path.GetFullPath(folder), new ContentTypes([DomrelGame.Assembly])));
        }
        catch (StartupException failure)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }

        foreach (var problem in problems)
        {
            errors.WriteLine(problem);
        }

        output.WriteLine(problems.Count == 0
            ? $"\"{folder}\" passes every check."
            : $"\"{folder}\" has {problems.Count} {(problems.Count == 1 ? "fault" : "faults")}.");
        return problems.Count == 0 ? 0 : 1;
    }
}
