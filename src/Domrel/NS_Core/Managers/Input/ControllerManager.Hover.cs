using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Inventory;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.UI;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class ControllerManager
{
    private readonly List<CanvasRayCaster> graphicRayCasTerss = [];
    private readonly List<PointerHit> newRayCastResultCursor = [];
    private readonly List<PointerHit> newRayCastResultImageCursor = [];
    private bool isUIElement;
    private SceneObject? previousGameObjectUnderCursor;
    private SceneObject? currentGameObjectUnderCursor;
    private bool nullingEventSystemOnMove = true;

    /// <summary>Whether moving the cursor over nothing clears the selection. A text field switches this off while it is edited.</summary>
    public void NullingEventSystemOnMove(bool enabled) => nullingEventSystemOnMove = enabled;

    /// <summary>
    /// Whether Action1 is the shown cursor's press. Submitting the selected element as well would act twice: on the element under the
    /// cursor, or on one elsewhere, such as a drop-down whose list then opens under the press.
    /// </summary>
    public bool CursorTakesAction1 => cursor.IfAlive()?.isActivatedCursor() == true;

    /// <summary>The part of the interface under the cursor.</summary>
    public SceneObject? getUIElementRayCast() =>
        RaycastInterface(pointerData, newRayCastResultCursor) ? newRayCastResultCursor[0].Object : null;

    public void callPointerExitEventIfNeccasary()
    {
        var left = previousGameObjectUnderCursor;
        previousGameObjectUnderCursor = null;
        Tell<IPointerExitHandler>(left, pointerData, static (handler, e) => handler.OnPointerExit(e));
    }

    private static void RaycastScene(PointerEvent data, List<PointerHit> results) =>
        PhysicRayCaster.Instance(suppressError: true)?.Raycast(data, results);

    /// <summary>The cursor's events do not travel up the hierarchy, so a hit on a handle is turned into one on its owner.</summary>
    private static void checkSpecialComponents(List<PointerHit> results)
    {
        if (results is [{ Object: { } go } first, ..])
        {
            results[0] = first with { Object = FindRedirect(go) ?? go };
        }
    }

    private static SceneObject? FindRedirect(SceneObject go)
    {
        if (go.GetComponent<HasGameObjectRedirect>()?.gameObject.IfAlive() is { } redirect)
        {
            return redirect;
        }

        if (go.GetComponent<InventoryItemPlace>() is not null && ItemInHandManager.Instance(suppressError: true)?.CurrentlyHandling == true)
        {
            return null;
        }

        if (go.GetComponent<HasRigidBodyParent>() is { } marker)
        {
            return marker.gameObject.IfAlive();
        }

        if (go.FindFirstParentComponentRigidBody()?.GetComponent<BaseActionObject>() is { } owner
            && go.GetComponent<Collider>() is { } collider && owner.RigidBodyColliders.Contains(collider))
        {
            return go.Add(new HasRigidBodyParent { gameObject = owner.SceneObject }).gameObject;
        }

        return null;
    }

    private bool RaycastInterface(PointerEvent data, List<PointerHit> results)
    {
        results.Clear();
        KeepRayCastersCurrent();
        for (var i = 0; i < graphicRayCasTerss.Count && results.Count == 0; i++)
        {
            graphicRayCasTerss[i].IfAlive()?.Raycast(data, results);
        }

        return results.Count > 0;
    }

    // A canvas made after the start, such as a drop-down's list, joins the casters ahead of those it is drawn over, and one that is
    // destroyed leaves them; the order of those gathered at the start stays as it was.
    private void KeepRayCastersCurrent()
    {
        graphicRayCasTerss.RemoveAll(static caster => !caster.IsAlive());
        var scene = SceneObject.Scene;
        foreach (var enabled in RayCaster.AllEnabled)
        {
            if (enabled is CanvasRayCaster caster && caster.SceneObject.Scene == scene && !graphicRayCasTerss.Contains(caster))
            {
                var at = 0;
                while (at < graphicRayCasTerss.Count && graphicRayCasTerss[at].Priority >= caster.Priority)
                {
                    at++;
                }

                graphicRayCasTerss.Insert(at, caster);
            }
        }
    }

    private void checkCursorEvent(Cursor pointer)
    {
        isUIElement = RaycastInterface(pointerData, newRayCastResultCursor);
        if (isUIElement)
        {
            pointer.setImageMain();
        }
        else
        {
            RaycastScene(pointerData, newRayCastResultCursor);
            checkCursorImage(pointer);
        }

        checkSpecialComponents(newRayCastResultCursor);
        currentGameObjectUnderCursor = newRayCastResultCursor is [var first, ..] ? first.Object : null;
        previousGameObjectUnderCursor = previousGameObjectUnderCursor.IfAlive();
        if (currentGameObjectUnderCursor == previousGameObjectUnderCursor)
        {
            if (currentGameObjectUnderCursor is null && nullingEventSystemOnMove)
            {
                ClearSelection();
            }

            return;
        }

        if (previousGameObjectUnderCursor is not null)
        {
            callPointerExitEventIfNeccasary();
            ClearSelection();
        }

        previousGameObjectUnderCursor = currentGameObjectUnderCursor;
        Tell<IPointerEnterHandler>(currentGameObjectUnderCursor, pointerData, static (handler, e) => handler.OnPointerEnter(e));
    }

    private void checkCursorImage(Cursor pointer)
    {
        newRayCastResultImageCursor.Clear();
        PhysicRayCaster.Instance(suppressError: true)?.RayCastWithoutPriority(pointerData, newRayCastResultImageCursor);
        if (PauseManager.IsPaused)
        {
            return;
        }

        if (SeesUnblocked(LayerMask.Named(Layers.ACTION_OBJECT_LAYER, Layers.INVENTORY_PICK_LAYER)))
        {
            pointer.setImageManipulation();
        }
        else if (SeesUnblocked(LayerMask.Named(Layers.STAGE_COLLIDER_LAYER)))
        {
            pointer.setImageSearch();
        }
        else
        {
            pointer.setImageMain();
        }
    }

    private bool SeesUnblocked(LayerMask wanted)
    {
        var decisive = wanted | LayerMask.Named(Layers.BLOCKING_LAYER);
        foreach (var hit in newRayCastResultImageCursor)
        {
            if (hit.Object is { Layer: var layer } && decisive.Contains(layer))
            {
                return wanted.Contains(layer);
            }
        }

        return false;
    }
}
