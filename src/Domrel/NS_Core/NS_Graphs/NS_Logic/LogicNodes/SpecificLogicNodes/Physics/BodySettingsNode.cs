/*
 * Writes physics settings to the bodies that a subclass passes to Apply as a list of IDs. A
 * setting whose flag is off is written back with the body's own value.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the settings of bodies. Each has a flag that says whether it is written, but for the first.</summary>
public abstract class BodySettingsNode : ActionNode
{
    /// <summary>
    /// Has no flag, so a node left at the default makes its bodies non-kinematic.
    /// </summary>
    public bool isKinematic;
    public bool setAngularDrag;
    public float angularDrag;
    public bool setMass;
    public float mass;
    public bool setDrag;
    public float drag;
    /// <summary>
    /// Says only whether gravity is written; the value is in the field below.
    /// </summary>
    public bool useGravity;
    public bool gravity;
    public bool useFreezeConstraints;
    public FrozenAxes freezeConstraints;

    protected void Apply(ObjectIDListForLogicNode bodies)
    {
        foreach (var body in ResolveAll<RigidBody>(bodies))
        {
            body.IsKinematic = isKinematic;
            body.AngularDrag = setAngularDrag ? angularDrag : body.AngularDrag;
            body.Mass = setMass ? mass : body.Mass;
            body.Drag = setDrag ? drag : body.Drag;
            body.UseGravity = useGravity ? gravity : body.UseGravity;
            body.Frozen = useFreezeConstraints ? freezeConstraints : body.Frozen;
        }
    }
}
