namespace Qrv.Domrel.Content.Kit;

/// <summary>The content's table of layers.</summary>
public static class GameLayers
{
    /// <summary>The game moves objects to this one by its number, 2.</summary>
    public const string IgnoreRayCast = "IgnoreRayCast";

    // Of all that lies under the pointer, the lowest layer wins, however far away it is.
    private static readonly string[] Names =
    [
        Layers.DEFAULT_LAYER,
        Layers.UI_LAYER,
        IgnoreRayCast,
        Layers.BLOCKING_LAYER,
        Layers.INVENTORY_PLACE_LAYER,
        Layers.INVENTORY_PICK_LAYER,
        Layers.ACTION_OBJECT_LAYER,
        Layers.CUSTOM_MINIGAME_LAYER,
        Layers.Qrt_COLLIDER_LAYER,
        Layers.STAGE_COLLIDER_LAYER,
        Layers.INPUT_AREA_LAYER,
        Layers.MOVE_BOUNDARY_LAYER,
        Layers.ZONE_LAYER,
        Layers.PHYSIC_COL_A,
        Layers.CAMERA_PLANE_FITTER,
        Layers.OTHER_WORLD_CAM_OPT,
        Layers.IGNORE_IN_REFLECTIONPROBE,
    ];

    // These are there for rays alone: no body bumps into them.
    private static readonly string[] Intangible =
    [
        Layers.BLOCKING_LAYER, Layers.INVENTORY_PICK_LAYER, Layers.INVENTORY_PLACE_LAYER,
        Layers.Qrt_COLLIDER_LAYER, Layers.STAGE_COLLIDER_LAYER, Layers.INPUT_AREA_LAYER,
    ];

    /// <summary>The number of a layer, with no engine running.</summary>
    public static int Of(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var layer ? layer : throw new ContentException($"there is no layer \"{name}\"");

    public static LayerMask Mask(params string[] names) =>
        names.Aggregate(LayerMask.Nothing, (mask, name) => mask | LayerMask.Only(Of(name)));

    /// <summary>The settings of a content folder with these layers.</summary>
    public static ContentSettings Settings(string startScene = "") => new()
    {
        Address = ContentSettings.FileName,
        StartScene = startScene,
        Layers = [.. Names],
        IgnoredCollisions = [.. Names.Select(name => Intangible.Contains(name) ? LayerMask.Everything : LayerMask.Nothing)],
    };
}
