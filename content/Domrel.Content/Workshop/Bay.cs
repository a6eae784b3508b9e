namespace Qrv.Domrel.Content.Workshop;

/// <summary>A stretch of the Workshop's wall, with a stage in front of it. Its script is that stage's.</summary>
/// <param name="Bench">The middle of the bench's top, which is 2.2 by 0.9 m; with no bench, of the floor there. The wall is 0.5 behind.</param>
internal sealed record Bay(SceneObject Bench, Stage Stage, Room Room, SceneLight Light, Worlds Worlds) : IScripted
{
    public const float Width = 2.7f;

    public ChapterCore Chapter => Worlds.Chapter;

    public Script Script => Stage.Script;
}
