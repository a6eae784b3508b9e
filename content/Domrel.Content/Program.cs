/*
 * Bakes the catalogue into the content folder and answers by exit code: 0 when no problem was
 * found, 1 when there were some, 2 for wrong arguments.
 */
using Qrv.Domrel.Content;

if (args is not [var contentFolder, var cacheFolder, .. var rest] || rest.Length > 1)
{
    Console.Error.WriteLine("usage: Domrel.Content CONTENT_FOLDER CACHE_FOLDER [REFERENCE_FOLDER]");
    return 2;
}

IReadOnlyCollection<string> problems;
try
{
    var bake = new Bake();
    Catalogue.AddTo(bake);
    problems = bake.WriteTo(contentFolder, cacheFolder);
    if (rest is [var referenceFolder])
    {
        bake.WriteReference(referenceFolder);
    }
}
catch (Exception fault) when (fault is ContentException or StartupException)
{
    // Replaces whatever WriteTo had returned if the fault comes from the reference step.
    // Exceptions of other kinds pass through.
    problems = [fault.Message];
}

// In the form that build tools show as an error.
foreach (var problem in problems)
{
    Console.Error.WriteLine($"bake : error : {problem}");
}

return problems.Count == 0 ? 0 : 1;
