using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Particles;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A wall with turnable path pieces behind its breakable parts, and a launcher that sends a puck down the route that the pieces
/// choose: the first piece that stands wrong sends it its own way, out through a broken hole if the way ends there.
/// </summary>
public sealed partial class CH3_WallWithHoles : WorkedMiniGame, IEnterTriggerZoneHandleActionObject
{
    /// <summary>In units per second.</summary>
    public const float puckSpeed = 5f;

    private const float MinimumSpeed = 0.01f;

    // The launcher springs back from its zone under this lock.
    private const float FireLockSeconds = 0.1f;

    public List<WallPart> wallParts = [];
    public List<PathPart> PathParts = [];
    public Spline? correctPathCurve;
    public SnapLinearBasicMovementCustomDefinedActionObject? puckFireAO;
    public ValueNode? puckFireWallBroken;
    public Transform? puckReadyToFire;
    public Transform? simplePuckPrefab;
    public Transform? ejectedPuckPrefab;
    public ParticleSystem? puckTrailPrefab;
    public string puckFiredSignal = "puckFired";
    public string puckEndedSignal = "puckEnded";
    public AudioItemID? firePuckAudioItemID;
    public AudioItemID? puckEjectedAudioItemID;
    public AudioItemID? puckSlidingAudioItemID;

    /// <summary>The route of the last shot.</summary>
    [NotStored]
    public Spline? selectedCurve;

    /// <summary>Whether the last shot's route ends in a broken hole.</summary>
    [NotStored]
    public bool ejectAtTheEnd;

    // A shot on the right route that has arrived; a later shot's choice does not undo that.
    private bool correctShotArrived;

    public bool CorrectRouteSelected => selectedCurve.IsAlive() && selectedCurve == correctPathCurve;

    public override bool IsMiniGameFinished() => CorrectRouteSelected || correctShotArrived;

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (currentAO != puckFireAO.IfAlive())
        {
            return;
        }

        chooseRoute();
        if (selectedCurve.IsAlive())
        {
            Play(firePuckAudioItemID);

            // Each shot keeps its own route and verdict, whatever the next one chooses while it slides.
            StartRoutine(puckCoroutine(selectedCurve, ejectAtTheEnd, CorrectRouteSelected));
        }
    }

    protected override void SetUsable(bool usable)
    {
        foreach (var part in wallParts)
        {
            part.RotationAO.IfAlive()?.enabledAllRigidBodyColliders(usable && ValueNode.IsSet(part.WallPartBroken));
        }

        puckFireAO.IfAlive()?.enabledAllRigidBodyColliders(usable && ValueNode.IsSet(puckFireWallBroken));
    }

    private void chooseRoute()
    {
        foreach (var part in PathParts)
        {
            if (part.RotationAO.IfAlive() is not { } piece)
            {
                continue;
            }

            if (part.curves.Find(curve => curve.angles.Contains(piece.signedTotalDeltaAngle)) is { } route)
            {
                selectedCurve = route.curve;
                ejectAtTheEnd = route.ejectAtTheEnd
                    && wallParts.Exists(wall => wall.RotationAO == piece && ValueNode.IsSet(wall.WallPartBroken));
                return;
            }
        }

        (selectedCurve, ejectAtTheEnd) = (correctPathCurve, false);
    }
}
