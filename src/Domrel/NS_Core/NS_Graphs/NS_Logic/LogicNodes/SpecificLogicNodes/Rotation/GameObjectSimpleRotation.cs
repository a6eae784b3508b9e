/*
 * Gives SpinNode a turn of constant speed about one axis: 45 degrees per second over 0.1 seconds
 * is 4.5 degrees, or -4.5 when inverted.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object steadily about an axis.</summary>
public sealed class GameObjectSimpleRotation : SpinNode
{
    public ObjectID? objectToMove;
    public float anglePerSecond = 45f;
    public bool invertDirection;
    public Vector3 axis = Vector3.Up;

    protected override ObjectID? Target => objectToMove;

    /// <summary>
    /// The phase t plays no part.
    /// </summary>
    protected override Quaternion TurnIn(float seconds, float t) =>
        Quaternion.AngleAxis((invertDirection ? -anglePerSecond : anglePerSecond) * seconds, axis);
}
