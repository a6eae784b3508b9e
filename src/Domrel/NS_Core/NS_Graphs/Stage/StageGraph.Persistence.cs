/*
 * Turns the graph's visit state into save texts and back, with a separate text for each block: the
 * last visited stage as a bare name, the visited flags and the previous stages as pairs. Saving,
 * loading and resetting each pick their part by the block, and a block that is not listed gives an
 * empty text or does nothing. Stage names are the keys and are looked up again on load, so
 * renaming a stage cuts it off from its saved entry.
 */
using System.Globalization;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Stage;

// Two of the three save texts are a count line and that many pairs of lines, the first of each a stage's name.
public sealed partial class StageGraph
{
    public override string GetObjectDataForSaving(GamePersistentBlock block) => block switch
    {
        GamePersistentBlock.LastVisitedStage => StoredLastVisitedStage,
        GamePersistentBlock.AtLeastOnceVisitedStage when WasCached() => CreateSaveDataForAtLeastOnceVisitableStages(),
        GamePersistentBlock.PreviousVisitedStage => CreateSaveDataForPreviousStages(),
        _ => "",
    };

    public override void LoadObjectFromSavedData(GamePersistentBlock block, string? data)
    {
        switch (block)
        {
            case GamePersistentBlock.LastVisitedStage:
                StoredLastVisitedStage = data ?? "";
                break;
            case GamePersistentBlock.AtLeastOnceVisitedStage when WasCached():
                LoadDataForAtLeastOnceVisitableStages(data);
                break;
            case GamePersistentBlock.PreviousVisitedStage:
                LoadDataForPreviousStages(data);
                break;
        }
    }

    public override void InitPersistent(GamePersistentBlock block)
    {
        switch (block)
        {
            case GamePersistentBlock.LastVisitedStage:
                StoredLastVisitedStage = "";
                break;
            case GamePersistentBlock.AtLeastOnceVisitedStage when WasCached():
                InitStagesForAtLeastOnceVisit();
                break;
            case GamePersistentBlock.PreviousVisitedStage:
                StageNodes.ForEach(node => node?.PreviousStageControl = null);
                break;
        }
    }

    private static string WritePairs(IEnumerable<(string Stage, string Value)> pairs)
    {
        var lines = pairs.Select(pair => $"{pair.Stage}\n{pair.Value}").ToList();
        return string.Join('\n', lines.Prepend($"{lines.Count}"));
    }

    /// <summary>The pairs before a fault stay applied.</summary>
    private static void ReadPairs(string? text, Action<string, string> apply)
    {
        // An empty text changes nothing here. Clearing the old state is left to InitPersistent,
        // and a stage that a text does not mention keeps what it had.
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        using var reader = new StringReader(text);
        try
        {
            for (var left = int.Parse(NextLine(), CultureInfo.InvariantCulture); left > 0; left--)
            {
                // Arguments are evaluated from left to right, so the first line read is the name
                // and the second its value.
                apply(NextLine(), NextLine());
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidOperationException)
        {
            Logging.Log_BugReport_Exception(exception.Message + exception.StackTrace);
        }

        // A text that is cut short becomes a FormatException, which the catch above logs, so the
        // load ends there without throwing to its caller.
        string NextLine() => reader.ReadLine() ?? throw new FormatException("The list of stages ends early.");
    }

    /// <summary>Builds the list if it was not.</summary>
    private bool WasCached()
    {
        if (CachedAtLeastOnceVisitList)
        {
            return true;
        }

        CacheOnlyVisitableStages();
        return false;
    }

    /// <summary>
    /// An empty list is saved as an empty text, not as a count of 0; ReadPairs accepts both. Stages
    /// without a name are left out, since a load could not find them.
    /// </summary>
    private string CreateSaveDataForAtLeastOnceVisitableStages() => StagesForAtLeastOnceVisit.Count == 0 ? "" : WritePairs(
        from node in StagesForAtLeastOnceVisit
        where node.IsAlive() && node.StageName.Length > 0
        select (node.StageName, $"{node.StageOnceVisited}"));

    private string CreateSaveDataForPreviousStages() => WritePairs(
        from node in Nodes
        where node.PreviousStageControl.IsAlive()
        select (node.StageName, node.PreviousStageControl?.StageName ?? ""));

    private void LoadDataForAtLeastOnceVisitableStages(string? text) => ReadPairs(text, (name, flag) =>
    {
        // The flag is parsed before the stage is looked up, so a damaged flag ends the load even
        // if its stage no longer exists. An unknown name with a good flag is just skipped.
        var visited = bool.Parse(flag);
        FindAtLeastOnceVisitableStageNodeByStageName(name)?.StageOnceVisited = visited;
    });

    private void LoadDataForPreviousStages(string? text)
    {
        // The controls are collected once for all pairs, and inactive ones are included.
        var found =
            SceneManager.FindWithTag(Tags.STAGES_HOLDER_GAMEOBJECT_TAG)?.GetComponentsInChildren<StageControl>(includeInactive: true);
        ReadPairs(text, (name, previous) =>
        {
            // The missing holder is reported only when there is a pair to apply, so an empty text
            // loads without one. ReadPairs catches and logs this exception.
            var controls = found ?? throw new InvalidOperationException($"No object is tagged {Tags.STAGES_HOLDER_GAMEOBJECT_TAG}.");
            FindStageByStageName(name)?.PreviousStageControl = previous.Length == 0
                ? null
                : controls.Find(stage => stage.StageName == previous);
        });
    }
}
