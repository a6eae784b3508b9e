/*
 * Checks in each frame, while usable, whether a ray from stayRaycastPoint hits an elevator box
 * close enough to the landing point, and then asks for the end check. The box colliders are
 * switched on and off as the boxes pass two marker points.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Watches the boxes of an elevator, and is done while a ray meets one of them at the landing.</summary>
public sealed class ElevatorTestMiniGame : WorkedMiniGame
{
    public Transform? stayRaycastPoint;
    public Transform? middlePointEnterElevator;
    public List<Collider?> elevatorBoxes = [];
    public float finishValue = 0.1f;
    public float enableColliderDistance = 0.01f;
    public Transform? pointEnableCollider;
    public Transform? pointDisableCollider;

    private bool actionStart;

    /// <summary>
    /// Tests only the stage; the position is tested in OnFrame, so CheckEndMiniGame must stay
    /// behind that test.
    /// </summary>
    public override bool IsMiniGameFinished() => correctStageUsage();

    protected override void SetUsable(bool usable)
    {
        actionStart = usable;
        if (!usable)
        {
            // Boxes are not switched back on here; SwitchColliders does that at the enable point.
            elevatorBoxes.ForEach(box => box.IfAlive()?.Enabled = false);
        }
    }

    protected override void OnFrame()
    {
        if (!actionStart)
        {
            return;
        }

        SwitchColliders();
        if (stayRaycastPoint.IsAlive() && middlePointEnterElevator.IsAlive()
            && Rays.Cast(new Ray(stayRaycastPoint.Position, stayRaycastPoint.Forward), out var hit, LayerMask.Named(Layers.CUSTOM_MINIGAME_LAYER))
            && elevatorBoxes.Contains(hit.Collider) && Vector3.Distance(hit.Point, middlePointEnterElevator.Position) <= finishValue)
        {
            CheckEndMiniGame();
        }
    }

    private void SwitchColliders()
    {
        foreach (var box in elevatorBoxes)
        {
            var comesIn = AreWithin(box?.Transform, pointEnableCollider, enableColliderDistance);
            if (comesIn || AreWithin(box?.Transform, pointDisableCollider, enableColliderDistance))
            {
                // The first box near either point ends the pass, so at most one is switched per
                // frame; near both points, enabling wins.
                box?.Enabled = comesIn;
                return;
            }
        }
    }
}
