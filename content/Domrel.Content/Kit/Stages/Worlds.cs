namespace Qrv.Domrel.Content.Kit;

/// <summary>The roots of a chapter's two times. Rooms go under them, the same room at the same place under both.</summary>
public sealed record Worlds(ChapterCore Chapter, StageSet Stages, SceneObject Present, SceneObject Past)
{
    public SceneObject this[Era era] => era == Era.Present ? Present : Past;
}
