namespace Qrv.Domrel.Tests.MiniGames;

internal static class Settling
{
    /// <summary>Lets the game rest after a move of a walk, failing the walk if the controls do not come back.</summary>
    public static void Settle(this Game game, string move)
    {
        try
        {
            game.Rest();
        }
        catch (TimeoutException)
        {
            Assert.Fail($"After {move} the controls did not come back.");
        }
    }
}
