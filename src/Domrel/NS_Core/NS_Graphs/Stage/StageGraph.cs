using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>A chapter's stages, and where the player has been.</summary>
public sealed class StageGraph : PersistentScriptableObject
{
    /// <summary>The stage that a load begins in.</summary>
    public string StoredLastVisitedStage = "";

    public void SetStoredLastVisitedStage(string name) => StoredLastVisitedStage = name;

    public string GetStoredLastVisitedStage() => StoredLastVisitedStage;

    public override void LoadObjectFromSavedData(GamePersistentBlock block, string? data)
    {
        if (block == GamePersistentBlock.LastVisitedStage)
        {
            StoredLastVisitedStage = data ?? "";
        }
    }

    public override string? GetObjectDataForSaving(GamePersistentBlock block) =>
        block == GamePersistentBlock.LastVisitedStage ? StoredLastVisitedStage : null;

    public override void InitPersistent(GamePersistentBlock block) => LoadObjectFromSavedData(block, "");
}
