using System.Runtime.CompilerServices;
using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The stages of a chapter, or those of one item's close-up view.</summary>
public sealed class StageSet
{
    /// <summary>From the present to the past: so far that neither world is within the far plane of the other.</summary>
    public static readonly Vector3 ToThePast = new(120f, 0f, 0f);

    private static readonly ConditionalWeakTable<object, StageSet> Sets = [];

    private readonly List<Stage> _stages = [];
    private readonly List<Stage> _calledFromAnywhere = [];
    private readonly Dictionary<SceneObject, int> _touchLayers = [];
    private readonly StageManager? _manager;

    /// <summary>With no manager, these are an item's stages.</summary>
    internal StageSet(SceneObject holder, StageGraph graph, StageManager? manager)
    {
        (Holder, Graph, _manager) = (holder, graph, manager);
        Sets.Add(KeyOf(holder), this);
    }

    public SceneObject Holder { get; }

    public StageGraph Graph { get; }

    public IReadOnlyList<Stage> All => _stages;

    internal bool IsForItem => _manager is null;

    /// <summary>That of the object's scene or template.</summary>
    public static StageSet Of(SceneObject near) => Sets.TryGetValue(KeyOf(near), out var set)
        ? set
        : throw new ContentException($"\"{near.Path}\" is in a scene without stages: call AddStages first");

    /// <summary>The world that a point lies in, however the room there is lit.</summary>
    public static Era WorldAt(Vector3 point) => point.Length() <= ToThePast.Length() / 2f ? Era.Present : Era.Past;

    /// <summary>A new game begins at the first stage that was made, unless this says otherwise.</summary>
    public void StartAt(Stage stage) => _manager?.StartingStageControlID = stage.Id;

    internal void Add(Stage stage)
    {
        if (Graph.FindStageByStageName(stage.Name) is not null)
        {
            throw new ContentException($"there is a stage \"{stage.Name}\" already");
        }

        _stages.Add(stage);
        Graph.StageNodes.Add(stage.Node);
        _manager?.StartingStageControlID ??= stage.Id;
        _calledFromAnywhere.ForEach(stage.EnsureTransitionTo);
    }

    /// <summary>A graph may still be running when the player has moved on, so every stage gets a way there; those made later too.</summary>
    internal void CallFromAnywhere(Stage target)
    {
        _calledFromAnywhere.Add(target);
        _stages.ForEach(stage => stage.EnsureTransitionTo(target));
    }

    /// <summary>
    /// Takes the object out of the pointer's reach, and answers the layer on which it was within reach; none if it never was.
    /// </summary>
    internal int? Withhold(SceneObject part)
    {
        if (GameLayers.Mask(CameraRig.Touchable).Contains(part.Layer) && part.GetComponent<StageEnterHandler>() is null)
        {
            (_touchLayers[part], part.Layer) = (part.Layer, GameLayers.Of(GameLayers.IgnoreRayCast));
        }

        return _touchLayers.TryGetValue(part, out var layer) ? layer : null;
    }

    private static object KeyOf(SceneObject near) => (object?)near.Scene ?? near.Transform.Root;
}
