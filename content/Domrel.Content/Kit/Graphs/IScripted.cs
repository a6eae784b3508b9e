namespace Qrv.Domrel.Content.Kit;

/// <summary>Something with a logic graph of its own, such as a chapter or a stage. <see cref="Cues"/> start chains on it.</summary>
public interface IScripted
{
    Script Script { get; }
}
