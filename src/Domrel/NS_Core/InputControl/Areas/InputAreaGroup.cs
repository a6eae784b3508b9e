/*
 * Switches, moves and queries a set of input areas as one, skipping entries that are null or
 * destroyed. OnCreate gathers the areas' carrier lists once for GetRayCastResult, while the other
 * methods walk AllInputAreas anew on each call. An area added after creation is therefore switched
 * and moved, but the ray lookup does not know it.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>The input areas that one object or puzzle uses together.</summary>
public sealed class InputAreaGroup : Component, IAllColliders
{
    public List<BaseInputArea?> AllInputAreas = [];

    private readonly List<List<SceneObject>> AllPossibleListColliders = [];

    private IEnumerable<BaseInputArea> Areas => AllInputAreas.OfType<BaseInputArea>().Where(Liveness.IsAlive);

    public void ActivateInputArea() => AllInputAreas.ForEach(area => area.IfAlive()?.ActivateInputArea());

    public void DeactivateInputArea() => AllInputAreas.ForEach(area => area.IfAlive()?.DeactivateInputArea());

    public void MoveInputArea(Vector3 position) => AllInputAreas.ForEach(area => area.IfAlive()?.movePositionOnPoint(position));

    /// <summary>Where that pointer's latest ray met the group.</summary>
    public bool GetRayCastResult(int fingerID, out PointerHit rayCastResult)
    {
        // With no ray caster the call below is skipped, so the result must already be set; the
        // null then compares as false.
        rayCastResult = default;
        var caster = PhysicRayCaster.Instance(suppressError: true);
        return caster?.getRayCastResult(fingerID, AllPossibleListColliders, out rayCastResult) == true;
    }

    public IEnumerable<Collider> GetAllColliders() => Areas.SelectMany(area => area.GetAllColliders());

    /// <summary>Zero for a group with no colliders.</summary>
    public Vector3 ClosestPointToCollider(Vector3 from) =>
        GetAllColliders().Select(collider => collider.ClosestPoint(from)).DefaultIfEmpty()
            .MinBy(point => Vector3.DistanceSquared(point, from));

    /// <summary>
    /// Keeps each area's own list and not a copy, so carriers that an area adds in a later OnCreate
    /// are still found.
    /// </summary>
    protected override void OnCreate() => AllPossibleListColliders.AddRange(Areas.Select(area => area.GetColliderList()));
}
