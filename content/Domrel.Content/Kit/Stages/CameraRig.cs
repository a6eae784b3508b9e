/*
 * Puts a scene's main camera, its effects, the listener and the pointer's ray caster on one
 * object, after asking the scene for its input, controller and pause managers.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Audio;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The game camera of a scene, and what lets the player point into its picture.</summary>
public static class CameraRig
{
    /// <summary>The layers that a pointer can hit.</summary>
    public static readonly string[] Touchable =
    [
        Layers.BLOCKING_LAYER, Layers.INVENTORY_PICK_LAYER, Layers.ACTION_OBJECT_LAYER, Layers.CUSTOM_MINIGAME_LAYER,
        Layers.INVENTORY_PLACE_LAYER, Layers.Qrt_COLLIDER_LAYER, Layers.STAGE_COLLIDER_LAYER,
    ];

    public static Camera AddCameraRig(this Scene scene)
    {
        scene.Manager<EventSystem>().SceneObject.GetOrAddComponent<CustomInputModule>();
        // The results of these three calls are dropped, so they are here only for their effect on
        // the scene.
        scene.Manager<GlobalInputManager>();
        scene.Manager<ControllerManager>();
        scene.Manager<PauseManager>();

        var holder = scene.CreateObject("Camera");
        holder.Tag = Tags.MAIN_CAMERA_TAG;
        var camera = holder.Add(new Camera { NearPlane = 0.05f, FarPlane = 35f, FieldOfView = Stage.DefaultFov });
        holder.Add(new TheDomrelPostEffect { DRQ2PostProcessShader = Shaders.PostEffect });
        holder.AddComponent<TheDomrelEffect>();
        holder.AddComponent<AudioListener>();
        // The mask is the seven touchable layers and two more. Without the input area layer,
        // presses would miss the boxes that Stage.Backs moves there when a stage is entered.
        holder.Add(
            new PhysicRayCaster { EventMask = GameLayers.Mask([.. Touchable, Layers.INPUT_AREA_LAYER, Layers.CAMERA_PLANE_FITTER]) });
        return camera;
    }
}
