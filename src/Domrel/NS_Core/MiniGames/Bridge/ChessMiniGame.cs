using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// Pieces dragged over a board of points. One let go near a free point settles there; anywhere else it goes back. A tower joins the
/// play later. It is solved when each of the four pieces stands on its own point.
/// </summary>
public sealed class ChessMiniGame : WorkedMiniGame, IInitializePotentialDragHandlerActionObject, IPointerUpHandleActionObject
{
    private const int SymbolsInPlay = 4;

    /// <summary>Metres around a point within which a piece settles on it.</summary>
    private const float distanceTreshold = 0.25f;

    private const float SettleSeconds = 0.1f;

    /// <summary>Where the tower's placing motion begins, and where it ends: that is moved onto the tower's point.</summary>
    public Transform? chessTowerPlaceStart;
    public Transform? chessTowerPlaceEnd;

    /// <summary>The points on which the tower may be set down, the best first.</summary>
    public Transform?[] chessTowerPlacePlayPoints = [];
    public List<Transform?> playPoints = [];
    public List<ChessSymbol> chessSymbols = [];

    /// <summary>Not in play until it is added.</summary>
    public ChessSymbol towerSymbol = new();

    private SnapLinearMovementActionObject? currentChessSymbol;

    /// <summary>With another number of pieces than four the board is not set up, and is not solved.</summary>
    public override bool IsMiniGameFinished() =>
        chessSymbols.Count == SymbolsInPlay && chessSymbols.TrueForAll(each => each.currentPoint == each.finalPoint);

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        chessSymbols.ForEach(each => each.symbol.IfAlive()?.enabledAllRigidBodyColliders(true));
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        chessSymbols.ForEach(each => each.symbol.IfAlive()?.deactivateAO());
    }

    /// <summary>The tower joins the play, once however often this is called.</summary>
    public void addTowerToplay()
    {
        if (!chessSymbols.Contains(towerSymbol))
        {
            chessSymbols.Add(towerSymbol);
        }
    }

    /// <summary>Lays the tower's placing motion out to end on the first free tower point, which becomes the tower's.</summary>
    public void PrepareChessTowerItemPlace()
    {
        if (!chessTowerPlaceStart.IsAlive() || !chessTowerPlaceEnd.IsAlive())
        {
            return;
        }

        var formerParent = chessTowerPlaceStart.Parent;
        chessTowerPlaceStart.SetParent(chessTowerPlaceEnd);
        if (Array.Find(chessTowerPlacePlayPoints, point => point.IsAlive() && !IsTaken(point)) is { } free)
        {
            chessTowerPlaceEnd.Position = free.Position;
            towerSymbol.currentPoint = free;
        }

        chessTowerPlaceStart.SetParent(formerParent);
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) =>
        currentChessSymbol = current as SnapLinearMovementActionObject;

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (currentChessSymbol.IfAlive() is not { } grabbed || chessSymbols.Find(each => each.symbol == grabbed) is not { } moved)
        {
            return;
        }

        if (FindClosestCityToWarlordSymbol(grabbed) is { } point)
        {
            MoveWarlordUnder(moved, point);
            StartRoutine(Settle(grabbed));
        }
        else
        {
            MoveWarlordUnder(moved, moved.currentPoint);
        }
    }

    private static void MoveWarlordUnder(ChessSymbol moved, Transform? to)
    {
        if (!to.IsAlive() || !moved.symbol.IsAlive())
        {
            return;
        }

        moved.currentPoint = to;
        var piece = moved.symbol.Transform;
        piece.SetParent(to);
        (piece.LocalPosition, piece.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    // The nearest point within reach, if nothing stands on it; of two as near, the first listed.
    private Transform? FindClosestCityToWarlordSymbol(SnapLinearMovementActionObject grabbed)
    {
        var (closest, nearest) = ((Transform?)null, float.PositiveInfinity);
        foreach (var point in playPoints)
        {
            var distance = point.IsAlive() ? Vector3.DistanceSquared(grabbed.Transform.Position, point.Position) : float.PositiveInfinity;
            if (distance < nearest)
            {
                (closest, nearest) = (point, distance);
            }
        }

        return nearest > distanceTreshold * distanceTreshold || closest is null || IsTaken(closest) ? null : closest;
    }

    private bool IsTaken(Transform point) => chessSymbols.Exists(each => each.currentPoint == point);

    private IEnumerator<Wait> Settle(SnapLinearMovementActionObject piece)
    {
        LockEverything();
        piece.deactivateAO(deactivateColliders: true, stopAO: false, releaseAO: false);
        yield return Wait.Seconds(SettleSeconds);
        UnlockEverything();
        piece.IfAlive()?.enabledAllRigidBodyColliders(true);
        CheckEndMiniGame();
    }

    /// <summary>A piece, the point it stands on, and the point it must reach.</summary>
    public sealed class ChessSymbol
    {
        public SnapLinearMovementActionObject? symbol;

        /// <summary>Where it belongs in the scene; the puzzle does not read it.</summary>
        public Transform? parent;
        public Transform? currentPoint;
        public Transform? finalPoint;
    }
}
