namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks the player to rate the game.</summary>
public sealed class ShowRating : ActionNode
{
    protected override void Act() => RatingPrompt.Instance(suppressError: true)?.Show();
}
