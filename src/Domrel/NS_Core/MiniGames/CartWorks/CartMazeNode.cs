namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A place in the cart maze, and its neighbours.</summary>
public sealed class CartMazeNode : Component
{
    public CartMazeNode? up;
    public CartMazeNode? bottom;
    public CartMazeNode? left;
    public CartMazeNode? right;
}
