using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Something that comes into the diary when a value of the chapter is set; with none, it is there from the start.</summary>
/// <param name="When">The chapter's value.</param>
/// <param name="Written">The diary's own, by which later chapters know of it.</param>
/// <param name="Nodes">Makes the nodes that put it into the book.</param>
/// <param name="Announcement">Makes the node that tells the player.</param>
internal sealed record DiaryNote(ValueNode? When, ValueNode Written, Func<Diary[]> Nodes, Func<Diary> Announcement)
{
    public Chain WriteAfter(Chain chain) => Nodes().Aggregate(chain, (end, node) => end.Then(node));
}
