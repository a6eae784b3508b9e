/*
 * Writes a fixed local scale to an object, and does nothing if it isn't found.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets an object's local scale.</summary>
public sealed class GameObjectSetScale : ActionNode
{
    public ObjectID? objectToScale;
    public Vector3 scale;

    protected override void Act() => Resolve<Transform>(objectToScale)?.LocalScale = scale;
}
