/*
 * Holds constants alone: layer names as texts, to be matched with the layers that the content
 * defines, and canvas orders as numbers. A name has to equal the content's spelling exactly,
 * whatever its constant is called.
 */
namespace Qrv.Domrel.Helpers;

/// <summary>The names that content gives its layers, and the sort orders of the game's canvases.</summary>
public static class Layers
{
    /// <summary>
    /// LayerAssignment.OnLayer leaves an object on its present layer when a name is not found, so a
    /// misspelt name there raises no error.
    /// </summary>
    public const string INPUT_AREA_LAYER = "InputArea";
    public const string BLOCKING_LAYER = "BlockingCollider";
    public const string MOVE_BOUNDARY_LAYER = "MoveBoundary";
    public const string ACTION_OBJECT_LAYER = "ActionObjectCollider";
    public const string INVENTORY_PLACE_LAYER = "InventoryPlaceCollider";
    public const string INVENTORY_PICK_LAYER = "PickItemCollider";
    public const string STAGE_COLLIDER_LAYER = "StageCollider";
    public const string Qrt_COLLIDER_LAYER = "QrtCollider";
    public const string DEFAULT_LAYER = "Default";
    public const string PHYSIC_COL_A = "PhysicsCol_A";
    public const string ZONE_LAYER = "Zone";
    public const string UI_LAYER = "UI";
    public const string CUSTOM_MINIGAME_LAYER = "CustomMiniGameCollider";
    public const string OTHER_WORLD_CAM_OPT = "OtherWorldCamOpt";
    public const string CAMERA_PLANE_FITTER = "CameraCollider";
    public const string IGNORE_IN_REFLECTIONPROBE = "IgnoreInReflectionProbe";

    public const int GAME_UI_LAYER0_CANVAS_ORDER = 0;
    public const int GAME_UI_LAYER1_CANVAS_ORDER = 1;
    public const int GAME_UI_LAYER2_CANVAS_ORDER = 2;
    public const int GAME_UI_LAYER3_CANVAS_ORDER = 3;
    /// <summary>
    /// Comes after the four orders 0 to 3 and before 15, with unused numbers on both sides.
    /// </summary>
    public const int GAME_UI_LAYER_FADE_CANVAS_ORDER = 10;
    public const int GAME_UI_LAYER_INVENTORY_SHOW_CANVAS_ORDER = 15;
}
