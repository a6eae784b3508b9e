using Qrv.Domrel.Core.Cameras;

namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>A viewpoint of a chapter, with the moves that leave it.</summary>
public sealed class StageNode : Asset
{
    /// <summary>The key in the save texts: unique within a chapter.</summary>
    public string StageName = "Stage";
    public float StageFarPlane = 35f;
    public float StageFOV = 55f;
    public bool StoreStageOnceVisitedValue;
    public bool StoreLastVisitedStage = true;

    /// <summary>Where "back" leads while no previous stage is recorded.</summary>
    public ObjectID? PreviousStageBackupID;

    /// <summary>For authoring only.</summary>
    public ObjectID? StageControlID;

    /// <summary>Tried in this order.</summary>
    public List<StageTransition?> StageTransitions = [];
    public BaseCameraModule? StageCameraModule;
    public StagePostProcessModule? StagePostProcessModule;

    /// <summary>For an entry without a transition.</summary>
    public Vector2 defaultInternalValuesForCamerModule = new(0.5f);

    [NotStored]
    public bool StageOnceVisited;

    [NotStored]
    public StageControl? PreviousStageControl;
}
