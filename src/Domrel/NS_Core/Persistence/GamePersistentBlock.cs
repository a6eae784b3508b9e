namespace Qrv.Domrel.Core.Persistence;

/// <summary>The save files of a chapter. A member's name is part of its file's name.</summary>
[Flags]
public enum GamePersistentBlock
{
    Progress = 1,
    LastVisitedStage = 2,
    AtLeastOnceVisitedStage = 4,
    PreviousVisitedStage = 8,
    DiaryMain = 32,
    DiaryTemp = 64,
}
