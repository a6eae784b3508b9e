using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Physics;
using Qrv.General.Tools;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A viewpoint with its own graph, which hears signals only while the player is there or on the way there.</summary>
public sealed partial class Stage : IScripted
{
    public const float DefaultFov = 55f;

    private const float FocusMarkRadius = 0.05f;

    /// <summary>Width over height of the widest screen that a view is judged for.</summary>
    private const float WidestScreen = 16f / 9f;

    internal Stage(SceneObject space, string name, Vector3 eye, Vector3 lookAt, Viewing view, float fov, Look? look)
    {
        (Space, Set, Eye, View) = (space, StageSet.Of(space), eye, view);
        World = Set.IsForItem ? Era.Present : StageSet.WorldAt(eye);
        Name = World == Era.Past ? $"{name} past" : name;
        if (Vector3.Distance(eye, lookAt) < 0.01f)
        {
            throw new ContentException($"the stage \"{Name}\" looks at its own eye");
        }

        Node = new StageNode { Name = Name, StageName = Name, StageFOV = fov, StoreLastVisitedStage = !Set.IsForItem };
        Control = Set.Holder.CreateChild(Name).Add(new StageControl { ControledStage = Node, IsInventoryStage = Set.IsForItem });
        Node.StageControlID = Id;
        Focus = Marker("Focus", lookAt);

        // For an authoring tool: where the stage's camera stands and what it looks at, and a digest of the stage's place.
        Marker("Eye", eye).Add(new CameraSourceIndicator());
        Focus.Add(new SphereIndicator { radius = FocusMarkRadius, color = Color.FromRgb(0xE8C040) });
        Control.SceneObject.Add(new HashComponent()).CalculateHash();
        Node.StageCameraModule = view.ModuleFor(this);
        Node.StagePostProcessModule = (look ?? Look.Of(World)).ToModule(Focus.Id());
        Set.Add(this);
    }

    public string Name { get; }

    public StageSet Set { get; }

    /// <summary>The object in whose space the stage's places are given.</summary>
    public SceneObject Space { get; }

    public Era World { get; }

    public StageNode Node { get; }

    public StageControl Control { get; }

    public ObjectID Id => Control.Id();

    /// <summary>In the world.</summary>
    public Vector3 Eye { get; }

    /// <summary>Stands where the stage looks.</summary>
    public SceneObject Focus { get; }

    public Script Script => Script.Of(Control);

    /// <summary>The chain that runs as the move here begins; also after a load, and when an item's view closes.</summary>
    public Chain OnEnter => this.When(StageManager.StageEnterSignal);

    /// <summary>Once the camera has come to rest here.</summary>
    public Chain OnArrive => this.When(StageManager.StageEnterAfterTrSignal);

    public Chain OnLeave => this.When(StageManager.StageLeaveSignal);

    public Chain OnBack => this.When(StageManager.StageBackSignal);

    internal Viewing View { get; }

    /// <summary>
    /// Whether the point comes into the picture as the player looks round from the eye, on a screen as wide as 16 to 9. Where the
    /// view moves by other means than turning, only that it lies ahead.
    /// </summary>
    public bool Sees(Vector3 point)
    {
        var (ahead, to) = (Focus.Transform.Position - Eye, point - Eye);
        var (sideways, upDown) = View.FromTheEye ?? (90f, 90f);
        var halfHigh = Node.StageFOV / 2f;
        var halfWide = MathF.Atan(MathF.Tan(halfHigh * Scalar.DegreesToRadians) * WidestScreen) * Scalar.RadiansToDegrees;
        var across = MathF.Abs(Vector3.SignedAngle(Level(ahead), Level(to), Vector3.Up));
        var up = MathF.Abs(Elevation(to) - Elevation(ahead));
        return across <= sideways + halfWide && up <= upDown + halfHigh;

        static Vector3 Level(Vector3 direction) => new(direction.X, 0f, direction.Z);

        static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, Level(direction).Length()) * Scalar.RadiansToDegrees;
    }

    /// <summary>
    /// The colliders in these branches can then be touched only here, and at other stages that own them. Add the colliders first.
    /// </summary>
    public Stage Owns(params IEnumerable<SceneObject> things)
    {
        foreach (var thing in things)
        {
            var parts = thing.GetComponentsInChildren<Collider>(includeInactive: true).Select(collider => collider.SceneObject).Distinct();
            var touchable = parts.ToLookup(Set.Withhold).Where(group => group.Key is not null).ToList();
            if (touchable.Count == 0)
            {
                throw new ContentException($"the stage \"{Name}\" owns \"{thing.Path}\", which has no collider that a pointer can hit");
            }

            foreach (var group in touchable)
            {
                OnEnter.Then(MoveToLayer(group, group.Key.GetValueOrDefault()));
                OnLeave.Then(MoveToLayer(group, GameLayers.Of(GameLayers.IgnoreRayCast)));
            }
        }

        return this;
    }

    /// <summary>For what would be in the camera's way here.</summary>
    public Stage Hides(params IEnumerable<SceneObject> things)
    {
        Control.renderersToHide.AddRange(
            things.SelectMany(thing => thing.GetComponentsInChildren<Engine.Rendering.Renderer>(includeInactive: true)));
        return this;
    }

    /// <summary>For a cutscene's stage: a game that is left here resumes at the stage before.</summary>
    public Stage NotResumed()
    {
        Node.StoreLastVisitedStage = false;
        return this;
    }

    internal SceneObject Marker(string name, Vector3 at)
    {
        var marker = Control.SceneObject.CreateChild(name);
        marker.Transform.Position = at;
        return marker;
    }

    /// <summary>A round curve through the world points.</summary>
    internal ObjectID Path(string name, IEnumerable<Vector3> points)
    {
        var spline = Control.SceneObject.CreateChild(name).AddComponent<Engine.Splines.Spline>();
        points.ToList().ForEach(point => spline.AddPoint(point));
        spline.Smooth();
        return spline.Id();
    }

    // The layer says where a thing can be touched, which leaves its colliders' switches to say whether it can.
    private static GameObjectLayerChange MoveToLayer(IEnumerable<SceneObject> parts, int layer) =>
        new() { objectsToChange = new(parts.Select(part => part.Id())), includeChildren = false, layer = new LayerMask(layer) };
}
