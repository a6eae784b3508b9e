/*
 * Appends logic nodes to a chain that switch objects and their colliders, change layers, take
 * components away, and act on rigid bodies. Each verb fills in one node and passes it to
 * Chain.Then, so its effect comes when the graph runs, not while it is being written. Objects go
 * into a node by id. Turning an object into a Target asks Identities for that id, which can add an
 * IdentifiableComponent and activate an inactive object for registration.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.General.Tools;
using static Qrv.Domrel.Core.Graphs.Logic.ColliderManipulation;
using static Qrv.Domrel.Core.Graphs.Logic.GameObjectManipulation;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Switching objects, their colliders and their bodies.</summary>
public static class ObjectVerbs
{
    /// <summary>Activates them. See <see cref="Identities.StartHidden"/>.</summary>
    public static Chain Show(this Chain chain, params IEnumerable<Target> things) =>
        chain.Do(GameObjectManipulationOperationEnum.SetActiveTrue, things);

    /// <summary>
    /// This takes the whole object and its children out of action. To keep it running, use Disable
    /// for the colliders alone or LookVerbs.ShowMesh for the mesh.
    /// </summary>
    public static Chain Hide(this Chain chain, params IEnumerable<Target> things) =>
        chain.Do(GameObjectManipulationOperationEnum.SetActiveFalse, things);

    /// <summary>Switches on all colliders on those objects, so that they can be clicked or bumped into.</summary>
    public static Chain Enable(this Chain chain, params IEnumerable<Target> things) =>
        chain.Do(ColliderManipulationOperationEnum.Activate, things);

    /// <summary>
    /// The object stays active and visible.
    /// </summary>
    public static Chain Disable(this Chain chain, params IEnumerable<Target> things) =>
        chain.Do(ColliderManipulationOperationEnum.Deactivate, things);

    /// <summary>
    /// Show and Hide come through here. The type of the enum decides between this overload and the
    /// one for colliders.
    /// </summary>
    public static Chain Do(this Chain chain, GameObjectManipulationOperationEnum operation, params IEnumerable<Target> things) =>
        chain.Then(new GameObjectManipulation { operation = operation, listOfIDObjects = Target.List(things) });

    public static Chain Do(this Chain chain, ColliderManipulationOperationEnum operation, params IEnumerable<Target> things) =>
        chain.Then(new ColliderManipulation { operation = operation, listOfIDObjects = Target.List(things) });

    /// <summary>
    /// The layer's name is looked up while the graph is written. Children stay on their own layers
    /// unless withChildren is set.
    /// </summary>
    public static Chain PutOnLayer(this Chain chain, Target thing, string layer, bool withChildren = false) => chain.Then(
        new GameObjectLayerChange
        {
            objectsToChange = Target.List(
            thing),
            layer = new(GameLayers.Of(layer)),
            includeChildren = withChildren
        });

    /// <summary>Disables one component for good.</summary>
    public static Chain SwitchOff(this Chain chain, Component component) =>
        chain.Then(new DeactivateComponent { aoID = component.Id(), objectComponent = ClassOf(component) });

    /// <summary>
    /// The id is that of the component's object, unless the component is itself an
    /// IdentifiableComponent, so the class name has to say which component is meant.
    /// </summary>
    public static Chain Remove(this Chain chain, Component component) =>
        chain.Then(new RemoveComponent { aoID = component.Id(), objectComponent = ClassOf(component) });

    /// <summary>Removes the component of that class from each of the objects that has one.</summary>
    public static Chain Remove<T>(this Chain chain, params IEnumerable<Target> holders)
        where T : Component =>
        chain.Then(new RemoveComponentOnList { listOfIDObjects = Target.List(holders), objectComponent = new AssetNote { Name = typeof(T).Name } });

    /// <summary>Hands bodies over to gravity.</summary>
    public static Chain Drop(this Chain chain, params IEnumerable<Target> bodies) =>
        chain.Then(new RigidBodyyMultiple { listOfIDObjects = Target.List(bodies), useGravity = true, gravity = true });

    /// <summary>Makes bodies kinematic.</summary>
    public static Chain Freeze(this Chain chain, params IEnumerable<Target> bodies) =>
        chain.Then(new RigidBodyyMultiple { listOfIDObjects = Target.List(bodies), isKinematic = true });

    /// <summary>For one step of 0.02 seconds: 50 newtons give a kilogram one metre a second.</summary>
    public static Chain Push(this Chain chain, Target body, PushNode.RotatingVector along, float newtons) => chain.Then(
        new AddForce { rigidBodyID = body.Id, rotationVector = along, directionSign = PushNode.Direction.Forward, power = newtons });

    /// <summary>
    /// The direction is fixed to Forward, so which way the body turns depends on the other two
    /// arguments.
    /// </summary>
    public static Chain Twist(this Chain chain, Target body, PushNode.RotatingVector about, float torque) => chain.Then(new AddTorque
    {
        rigidBodyID = body.Id,
        rotationVector = about,
        directionSign = PushNode.Direction.Forward,
        power = torque,
        isActionObject = true,
    });

    /// <summary>
    /// Takes the runtime class, without its namespace: a BoxCollider passed as a Component gives
    /// "BoxCollider". Remove&lt;T&gt; uses the type argument as written instead.
    /// </summary>
    private static AssetNote ClassOf(Component component) => new() { Name = component.GetType().Name };
}
