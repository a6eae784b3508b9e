namespace Qrv.Domrel.Helpers;

/// <summary>Layers for the objects that the game makes while it runs.</summary>
public static class LayerAssignment
{
    /// <summary>The object stays where it is if the content has no such layer.</summary>
    public static SceneObject OnLayer(this SceneObject target, string layerName)
    {
        if (LayerMask.LayerOf(layerName) is >= 0 and var layer)
        {
            target.Layer = layer;
        }

        return target;
    }
}
