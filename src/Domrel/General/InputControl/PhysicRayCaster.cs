using System.Runtime.InteropServices;
using Qrv.Engine.Input;

namespace Qrv.General.InputControl;

/// <summary>
/// Picks the one object that a pointer hits in the scene, and remembers where each pointer meets the input areas.
/// The lowest layer number wins, not the nearest hit.
/// </summary>
public sealed partial class PhysicRayCaster : PhysicRaycasterSingleton<PhysicRayCaster>
{
    private static readonly PointerHit emptyRayCastResult = default;

    private readonly Dictionary<int, List<PointerHit>> inputArea = [];
    private LayerMask LayersDefault;
    private LayerMask LayerStageCollider;
    private LogicControllerManager? _controls;

    // The working state of one raycast.
    private int index;
    private int smallestNumber = -1;
    private PointerHit currentResult;

    /// <summary>Leaves at most one entry in the list. A ray that hits nothing leaves the pointer's input-area hits as they were.</summary>
    public override void Raycast(PointerEvent eventData, List<PointerHit> resultAppendList)
    {
        base.Raycast(eventData, resultAppendList);
        if (resultAppendList.Count == 0)
        {
            return;
        }

        // Before the cut, so that a drag goes on behind a blocker.
        RememberInputAreas(eventData.PointerId, resultAppendList);
        resolveBlockingColliderLayer(resultAppendList);

        (smallestNumber, currentResult) = (int.MaxValue, emptyRayCastResult);
        for (index = 0; index < resultAppendList.Count; index++)
        {
            // Strictly smaller: of equal layers the front-most stays.
            var layer = resultAppendList[index].Object?.Layer ?? int.MaxValue;
            if (index == 0 || layer < smallestNumber)
            {
                (smallestNumber, currentResult) = (layer, resultAppendList[index]);
            }
        }

        resultAppendList.Clear();
        resultAppendList.Add(currentResult);
    }

    /// <summary>Appends every hit, front to back.</summary>
    public void RayCastWithoutPriority(PointerEvent eventData, List<PointerHit> resultAppendList) =>
        base.Raycast(eventData, resultAppendList);

    /// <summary>The pointer's nearest input-area hit on any of those objects.</summary>
    public bool getRayCastResult(int fingerID, List<List<SceneObject>> possibleColliders, out PointerHit result)
    {
        foreach (var hit in CollectionsMarshal.AsSpan(inputArea.GetValueOrDefault(fingerID)))
        {
            foreach (var objects in possibleColliders)
            {
                if (hit.Object is not null && objects.Contains(hit.Object))
                {
                    result = hit;
                    return true;
                }
            }
        }

        result = emptyRayCastResult;
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (LayersDefault, LayerStageCollider) = (EventMask, LayerMask.Named(Layers.STAGE_COLLIDER_LAYER));
        _controls = LogicControllerManager.Instance(suppressError: true);
        _controls?.FlagLock += PhysicRayCaster_FlagLock;
        _controls?.FlagUnlock += PhysicRayCaster_FlagUnlock;
    }

    protected override void OnDestroy()
    {
        _controls?.FlagLock -= PhysicRayCaster_FlagLock;
        _controls?.FlagUnlock -= PhysicRayCaster_FlagUnlock;
        base.OnDestroy();
    }

    // A blocker in the very front cuts nothing: its low layer number does the blocking.
    private static void resolveBlockingColliderLayer(List<PointerHit> hits)
    {
        var blocking = LayerMask.LayerOf(Layers.BLOCKING_LAYER);
        var index = 0;
        while (index < hits.Count && hits[index].Object?.Layer != blocking)
        {
            index++;
        }

        if (index > 0)
        {
            hits.RemoveRange(index, hits.Count - index);
        }
    }

    private void RememberInputAreas(int pointerId, List<PointerHit> hits)
    {
        var layer = LayerMask.LayerOf(Layers.INPUT_AREA_LAYER);
        var remembered = CollectionsMarshal.GetValueRefOrAddDefault(inputArea, pointerId, out _) ??= [];
        remembered.Clear();
        foreach (var hit in hits)
        {
            if (hit.Object?.Layer == layer)
            {
                remembered.Add(hit);
            }
        }
    }

    private void PhysicRayCaster_FlagLock(GameControlingFlagsEnum flag, GameControlingFlagsEnum stackImage)
    {
        if (flag == GameControlingFlagsEnum.Input)
        {
            EventMask = (stackImage & GameControlingFlagsEnum.CancelingTransition) != 0 ? LayerMask.Nothing : LayerStageCollider;
        }
    }

    private void PhysicRayCaster_FlagUnlock(GameControlingFlagsEnum flag, GameControlingFlagsEnum stackImage)
    {
        if (flag == GameControlingFlagsEnum.Input)
        {
            EventMask = LayersDefault;
        }
    }
}
