using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>A chapter's stages, and where the player has been.</summary>
public sealed partial class StageGraph : PersistentScriptableObject
{
    /// <summary>The order is that of every search, and of the save texts.</summary>
    public List<StageNode?> StageNodes = [];

    /// <summary>For authoring only.</summary>
    public bool IsInventoryItemStageGraph;

    /// <summary>The stage that a load begins in.</summary>
    [NotStored]
    public string StoredLastVisitedStage = "";

    private readonly List<StageNode> StagesForAtLeastOnceVisit = [];
    private bool CachedAtLeastOnceVisitList;

    private IEnumerable<StageNode> Nodes => StageNodes.OfType<StageNode>().Where(node => node.IsAlive());

    public void SetStoredLastVisitedStage(string name) => StoredLastVisitedStage = name;

    public string GetStoredLastVisitedStage() => StoredLastVisitedStage;

    public StageNode? FindStageByStageName(string name) => Nodes.FirstOrDefault(node => node.StageName == name);

    public StageNode? FindAtLeastOnceVisitableStageNodeByStageName(string name) =>
        StagesForAtLeastOnceVisit.Find(node => node.StageName == name);

    public List<string> getAllStagesName() => [.. Nodes.Select(node => node.StageName)];

    public void CacheOnlyVisitableStages()
    {
        StagesForAtLeastOnceVisit.Clear();
        StagesForAtLeastOnceVisit.AddRange(Nodes.Where(node => node.StoreStageOnceVisitedValue));
        CachedAtLeastOnceVisitList = true;
    }

    public void InitStagesForAtLeastOnceVisit() => StagesForAtLeastOnceVisit.ForEach(node => node.StageOnceVisited = false);
}
