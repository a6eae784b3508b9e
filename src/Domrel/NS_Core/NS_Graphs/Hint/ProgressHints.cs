namespace Qrv.Domrel.Core.Graphs.Hint;

/// <summary>A chapter's hint steps in the order of the story. The first that is not finished is the current one.</summary>
public sealed class ProgressHints : Asset
{
    public List<Hint?> Hints = [];
}
