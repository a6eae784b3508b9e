/*
 * Turns drags into single steps of a latch, each kept in three places: the latch's index, the grid
 * of teeth and the object in the scene. A press claims the pointer, the first drag finds the
 * pressed latch, and drags then compare finger and latch until TryMove allows a step. TryMove
 * changes index and grid at once; MoveLatch then brings the object to its marker and asks whether
 * the puzzle is done.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A latch lock: four upright latches and one main latch whose teeth must be threaded between fixed obstacles. It is solved when every
/// upright latch stands at its last marker.
/// </summary>
public partial class SidebridgeMinigame : WorkedMiniGame, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NoPointer = -1;

    // Metres that the finger must get ahead of the latch, and the cosine within which it must point along a way.
    private const float distanceTresholdToMoveObject = 0.05f;
    /// <summary>
    /// About 53 degrees to either side. A latch is tested along one axis only, so a slanted drag
    /// cannot fit two ways.
    /// </summary>
    private const double dotTresholdToMoveObject = 0.6;

    public List<Latch> verticalLatches = [];
    public Latch horizontalMainLatch = new();

    /// <summary>Its right and up axes are the ways in which latches are dragged.</summary>
    public Transform? orientations;

    /// <summary>Put under the finger while a latch is held.</summary>
    public InputAreaGroup? gameArea;

    /// <summary>Seconds.</summary>
    public float latchMoveDuration = 0.25f;
    public Curve latchMoveCurve = Curve.EaseInOut();

    private Latch? currentUsedLatch;
    private Vector3 initPosition;
    private Vector3 initDirection;
    private bool currentlyOperating;
    private int currentPointerID = NoPointer;
    private bool latchIsMoving;

    private IEnumerable<Latch> AllLatches => verticalLatches.Append(horizontalMainLatch);

    /// <summary>
    /// The main latch's place does not count. An upright latch without markers would need index -1,
    /// which no step gives.
    /// </summary>
    public override bool IsMiniGameFinished() => verticalLatches.TrueForAll(latch => latch.CurrentIndex == latch.Positions.Count - 1);

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        foreach (var latch in AllLatches)
        {
            latch.LatchCollider.IfAlive()?.Enabled = true;
        }
    }

    /// <summary>A latch taken before leaving is let go: it is no longer held when the puzzle is entered again.</summary>
    public override void exitMiniGame()
    {
        base.exitMiniGame();
        foreach (var latch in AllLatches)
        {
            latch.LatchCollider.IfAlive()?.Enabled = false;
        }

        gameArea.IfAlive()?.DeactivateInputArea();
        (currentUsedLatch, currentlyOperating, currentPointerID) = (null, false, NoPointer);
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        // One finger at a time: other presses are ignored until the first is lifted, even if it
        // met no latch.
        if (currentlyOperating)
        {
            return;
        }

        (currentlyOperating, currentPointerID, currentUsedLatch) = (true, eventData.PointerId, null);
        initPosition = eventData.CurrentHit.WorldPosition;
        gameArea.IfAlive()?.MoveInputArea(initPosition);
        gameArea.IfAlive()?.ActivateInputArea();
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (!currentlyOperating || eventData.PointerId != currentPointerID)
        {
            return;
        }

        gameArea.IfAlive()?.DeactivateInputArea();
        (currentPointerID, currentlyOperating) = (NoPointer, false);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (latchIsMoving || !currentlyOperating || eventData.PointerId != currentPointerID)
        {
            return;
        }

        if (currentUsedLatch is null)
        {
            if (HeldBy(eventData.PressHit.Object) is not { LatchCollider: { } collider } taken || !collider.IsAlive())
            {
                return;
            }

            currentUsedLatch = taken;
            initDirection = initPosition - collider.Transform.Position;
        }

        // A ray that met none of the areas says nothing about where the finger is.
        var hit = GetRayCastResultFromAreas(eventData.PointerId);
        if (hit.Object is null || currentUsedLatch.LatchCollider is not { } held || !held.IsAlive() || orientations.IfAlive() is not { } axes)
        {
            return;
        }

        // How far the finger is ahead of the point where it gripped the latch. With markers 0.06 m
        // apart, a finger 0.08 m ahead causes a step; 0.02 m then remains, under the threshold,
        // and the latch rests.
        var lead = hit.WorldPosition - (held.Transform.Position + initDirection);
        if (lead.Length() > distanceTresholdToMoveObject && TryMove(currentUsedLatch, lead.NormalizedOrZero(), axes))
        {
            StartRoutine(MoveLatch(currentUsedLatch));
        }
    }

    public virtual PointerHit GetRayCastResultFromAreas(int fingerID) =>
        gameArea.IsAlive() && gameArea.GetRayCastResult(fingerID, out var hit) ? hit : default;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Done once, so teeth and indices outlast leaving and entering. The teeth begin where
        // Layout has them whatever StartingIndex says, so the two must agree.
        BuildGrid();
        verticalLatches.ForEach(latch => latch.InitCurrentIndex());
        horizontalMainLatch.InitCurrentIndex();
    }

    private Latch? HeldBy(SceneObject? pressed)
    {
        if (pressed is null)
        {
            return null;
        }

        // Latches are told apart by name alone, so names must differ; on a clash the main latch
        // wins, then the first listed.
        return IsNamed(horizontalMainLatch, pressed.Name) ? horizontalMainLatch : verticalLatches.Find(latch => IsNamed(latch, pressed.Name));

        static bool IsNamed(Latch latch, string name) => latch.LatchCollider.IfAlive()?.SceneObject.Name == name;
    }

    /// <summary>
    /// The order in each condition matters: room in the grid, then the index, and the teeth last. A
    /// blocked latch, or one at its end marker, thus leaves both unchanged.
    /// </summary>
    private bool TryMove(Latch latch, Vector3 way, Transform axes)
    {
        var (right, up) = (axes.Right, axes.Up);
        if (latch == horizontalMainLatch)
        {
            if (Vector3.Dot(way, right) > dotTresholdToMoveObject)
            {
                // The obstacles stay put in the grid, so the main latch going right shifts the
                // teeth left, and one blocked upright latch holds it. As built, the tooth 2 in row
                // 8, column 2 has a 7 below it; one step right puts it in column 1, above an empty
                // cell, and that latch can go down.
                return verticalLatches.TrueForAll(each => CanMovePointsToLeft(each.ID)) && latch.TryAddIndex(1) && MoveAll(MovePointsLeft);
            }

            return Vector3.Dot(way, -right) > dotTresholdToMoveObject && verticalLatches.TrueForAll(each => CanMovePointsToRight(each.ID))
                && latch.TryAddIndex(-1) && MoveAll(MovePointsRight);
        }

        if (Vector3.Dot(way, up) > dotTresholdToMoveObject)
        {
            // Up means a lower row and a lower index. As built, each upright latch has a tooth in
            // row 0, so none can go up yet.
            return CanMovePointsToUp(latch.ID) && latch.TryAddIndex(-1) && Moved(MovePointsUp, latch.ID);
        }

        return Vector3.Dot(way, -up) > dotTresholdToMoveObject && CanMovePointsToDown(latch.ID) && latch.TryAddIndex(1)
            && Moved(MovePointsDown, latch.ID);
    }

    private bool MoveAll(Action<int> move)
    {
        verticalLatches.ForEach(latch => move(latch.ID));
        return true;
    }

    private static bool Moved(Action<int> move, int id)
    {
        move(id);
        return true;
    }

    private IEnumerator<Wait> MoveLatch(Latch latch)
    {
        // Until the latch arrives, OnDrag would measure against a place it is still leaving and
        // could step again.
        latchIsMoving = true;
        LockEverything();
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(latch.latchAudio);
        // The index is already the new one. Without a marker or Motions the step still counts, but
        // the object stays where it is.
        var marker = latch.Positions.ElementAtOrDefault(latch.CurrentIndex);
        if (marker.IsAlive() && Motions is { } motions)
        {
            yield return motions.move(
                latch.LatchCollider.IfAlive()?.Transform, marker.LocalPosition, latchMoveDuration, latchMoveCurve, worldPosition: false);
        }

        UnlockEverything();
        latchIsMoving = false;
        CheckEndMiniGame();
    }
}
