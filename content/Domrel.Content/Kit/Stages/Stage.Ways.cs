using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

public sealed partial class Stage
{
    /// <summary>Makes a stage look again at the values that its ways wait for.</summary>
    internal const string OpenWaysSignal = "openWays";

    /// <summary>So that a key or a flat plate is not hard to hit.</summary>
    private const float SmallestWay = 0.12f;

    /// <summary>A double click on that object, or in that box of the room, leads here from the other stage; "back" returns.</summary>
    /// <param name="other">Call this once for each stage that leads here.</param>
    /// <param name="by">The way moves and hides with an object.</param>
    /// <param name="route">Both ways; straight by default.</param>
    /// <param name="onlyIf">Read when the other stage is entered, and by <see cref="StageVerbs.OpenWays"/>.</param>
    public Stage EnteredFrom(Stage other, Way by, Route? route = null, ValueNode? onlyIf = null)
    {
        other.LeadsTo(this, by, route, onlyIf).DoNotStorePreviousStageAtTheEndOfTransition = false;
        if (Node.PreviousStageBackupID is null)
        {
            Node.PreviousStageBackupID = other.Id;
            OnBack.Then(new SetPreviousStage());
        }

        // Backing out, the player still faces what they were looking at.
        Connect(other, route?.Reversed(), other.Facing(Focus));
        return this;
    }

    /// <summary>A way to walk on to a stage from which "back" does not return. For two rooms, give each a way to the other.</summary>
    public StageTransition LeadsTo(Stage other, Way by, Route? route = null, ValueNode? onlyIf = null)
    {
        if (other.World != World || other == this)
        {
            throw new ContentException($"no way can lead from \"{Name}\" to \"{other.Name}\"");
        }

        var way = (by.Thing ?? other.Space).CreateChild($"{Name} to {other.Name}");
        way.Layer = GameLayers.Of(Layers.STAGE_COLLIDER_LAYER);
        way.Add(new BoxCollider
        {
            Enabled = false,
            IsTrigger = true,
            Center = by.Box.Center,
            Size = Vector3.Max(by.Box.Size, new(SmallestWay))
        });
        way.Add(new StageEnterHandler { PairedStageControl = other.Control });

        // A way takes presses for its double click; without this, a drag that starts on it would turn nothing, and the
        // ways of a hall can fill the middle of its view.
        way.AddComponent<CameraDragHandler>();

        var (open, shut) = (ColliderManipulation.ColliderManipulationOperationEnum.Activate,
            ColliderManipulation.ColliderManipulationOperationEnum.Deactivate);
        var entry = onlyIf is null ? OnEnter : Chain.Join(OnEnter, this.When(OpenWaysSignal)).If(onlyIf);
        entry.Then(new ColliderManipulation { operation = open, listOfIDObjects = Target.List(way) });
        (onlyIf is null ? OnLeave : Chain.Join(OnLeave, entry.Otherwise))
            .Then(new ColliderManipulation { operation = shut, listOfIDObjects = Target.List(way) });

        // A move can be turned round only if there is a way back.
        other.EnsureTransitionTo(this);
        var onwards = other.View.TurnsFully && route is null ? other.Marker($"Onwards from {Name}", other.Onwards(Eye)) : null;
        return Connect(other, route, onwards is null ? null : other.Facing(onwards));
    }

    /// <summary>Sets how the camera goes from here to there, in place of any way it had. The answer can be tuned further.</summary>
    public StageTransition Connect(Stage other, Route? route = null, BaseTransformationModule? arriving = null)
    {
        var transition = new StageTransition
        {
            StageOrigin = Node,
            StageDestination = other.Node,
            TransitionConditionModule = new BasicTransitionConditionModule(),
            Transformation = arriving ?? new BasicTransformationModule { HorizontalValue = other.Home.X, VerticalValue = other.Home.Y },
            TransitionModule = (route ?? Route.Straight()).ModuleFor(this, other),
            TransitionPostProcessModule = new BasicTransitionPostProcessModule(),
            DoNotStorePreviousStageAtTheEndOfTransition = true,
        };
        Node.StageTransitions.RemoveAll(old => old?.StageDestination == other.Node);
        Node.StageTransitions.Add(transition);
        return transition;
    }

    internal void EnsureTransitionTo(Stage other)
    {
        if (other != this && other.World == World && !Node.StageTransitions.Exists(way => way?.StageDestination == other.Node))
        {
            Connect(other);
        }
    }

    private Vector2 Home => Node.defaultInternalValuesForCamerModule;

    // Only a point module can work out the values for a view.
    private ReturnFromSackTransformationModule? Facing(SceneObject thing) =>
        Node.StageCameraModule is SimplePointCameraModule ? new() { StageToID = Id, LookAtGameobjectID = thing.Id() } : null;

    private Vector3 Onwards(Vector3 from)
    {
        var sight = Focus.Transform.Position - Eye;
        return Eye + ((Eye - from) with { Y = 0f }).NormalizedOrZero() * (sight with { Y = 0f }).Length() + Vector3.Up * sight.Y;
    }
}
