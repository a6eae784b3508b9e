/*
 * Applies one chosen operation to a target object: switching it active or inactive, resetting its
 * position or rotation, or hiding and showing its renderers. ActOn picks the change from the
 * operation field, and ForceOff carries the last two down the target's branch.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches objects or their renderers on or off, or resets their places.</summary>
public sealed class GameObjectManipulation : EachObjectNode<Transform>
{
    public GameObjectManipulationOperationEnum operation;

    public enum GameObjectManipulationOperationEnum
    {
        SetActiveTrue, SetActiveFalse, ResetLocalPosition, ResetLocalRotation, ResetWorldPosition, ResetWorldRotation,
        HideRenderers, ShowRenderers,
    }

    protected override void ActOn(Transform target)
    {
        switch (operation)
        {
            case GameObjectManipulationOperationEnum.SetActiveTrue: target.SceneObject.SetActive(true); break;
            case GameObjectManipulationOperationEnum.SetActiveFalse: target.SceneObject.SetActive(false); break;
            // The local resets put the object at its parent's origin, the world resets below at
            // the scene's. For an object without a parent the two come to the same.
            case GameObjectManipulationOperationEnum.ResetLocalPosition: target.LocalPosition = Vector3.Zero; break;
            case GameObjectManipulationOperationEnum.ResetLocalRotation: target.LocalRotation = Quaternion.Identity; break;
            case GameObjectManipulationOperationEnum.ResetWorldPosition: target.Position = Vector3.Zero; break;
            case GameObjectManipulationOperationEnum.ResetWorldRotation: target.Rotation = Quaternion.Identity; break;
            // The flag says forced off, so hiding passes true and showing false.
            case GameObjectManipulationOperationEnum.HideRenderers: ForceOff(target, true); break;
            case GameObjectManipulationOperationEnum.ShowRenderers: ForceOff(target, false); break;
        }
    }

    /// <summary>
    /// Touches only the renderers' ForcedOff flag, so the objects themselves stay as active as they
    /// were.
    /// </summary>
    private static void ForceOff(Transform branch, bool off) =>
        branch.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.ForcedOff = off);
}
