/*
 * Finds or adds a hinge joint on an object, writes its connection, anchor, axis and limits, and
 * last may destroy it. Act does this in one pass, with flags choosing the steps.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Adds, changes or removes an object's hinge.</summary>
public sealed class HingeJointComponent : ActionNode
{
    public ObjectID? objectChange;
    public bool newHinge;
    public ObjectID? connectedBody;
    public Vector3 anchor;
    public Vector3 rotateAxis;
    public bool useLimits;
    /// <summary>
    /// Leaves the connected body, anchor and axis alone; the limits are written either way.
    /// </summary>
    public bool changeOnlyLimits;
    public float limitMin;
    public float limitMax;
    public bool useBouncines;
    public float bouncines = 0.2f;
    public bool removeWholeComponent;

    protected override void Act()
    {
        var joint = newHinge ? Resolve<Transform>(objectChange)?.SceneObject.AddComponent<HingeJoint>() : Resolve<HingeJoint>(objectChange);
        if (joint is null)
        {
            return;
        }

        if (!changeOnlyLimits)
        {
            // An ID that resolves to nothing keeps the joint's current connection.
            if (Resolve<Transform>(connectedBody) is { } other)
            {
                joint.ConnectedBody = other.GetComponent<RigidBody>();
            }

            (joint.Anchor, joint.Axis) = (anchor, rotateAxis);
        }

        // The limits are replaced as a whole, so the joint's own bounciness is read back when none
        // is to be set. Minimum and maximum have no such fallback.
        joint.Limits = new HingeLimits(limitMin, limitMax, useBouncines ? bouncines : joint.Limits.Bounciness);
        joint.UseLimits = useLimits;
        if (removeWholeComponent)
        {
            joint.Destroy();
        }
    }
}
