using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

public sealed partial class Stage
{
    /// <summary>
    /// A fixed part of what is worked here, a box of that size about the centre in the space of what it is on, takes a press and
    /// knocks, so that a press or a drag on it shows that it is fixed rather than turning the view.
    /// </summary>
    /// <param name="blocks">
    /// It takes the press even from what is worked behind it, as a fixed hub in front of the grip of the ring round it.
    /// </param>
    public SceneObject Knocks(SceneObject on, string name, Vector3 center, Vector3 size, bool blocks = false)
    {
        var part = Knocker(on, name, center, size);
        part.Layer = GameLayers.Of(blocks ? Layers.BLOCKING_LAYER : Layers.CUSTOM_MINIGAME_LAYER);
        Owns(part);
        return part;
    }

    /// <summary>
    /// The whole of a machine, a box round all that it shows, knocks here wherever a press on it would otherwise turn the view: on
    /// its frame, between its parts, on a part that is fixed or out of reach. Whatever else takes presses within it comes first,
    /// in front of the box or behind it.
    /// </summary>
    public SceneObject Backs(SceneObject machine, string name)
    {
        var extent = Grips.Extent(machine);
        var part = Knocker(machine, name, extent.Center, extent.Size);

        // The lowest layer that a press can reach short of the view itself, and no obstacle to anything that slides; it is not one
        // that a stage can own, so it is switched here.
        var (backing, away) = (GameLayers.Of(Layers.INPUT_AREA_LAYER), GameLayers.Of(GameLayers.IgnoreRayCast));
        part.Layer = away;
        OnEnter.Then(MoveToLayer([part], backing));
        OnLeave.Then(MoveToLayer([part], away));
        return part;
    }

    private SceneObject Knocker(SceneObject on, string name, Vector3 center, Vector3 size)
    {
        var signal = $"{Name} {name} knocked";
        var part = on.Child($"{name} knock", center);
        part.Add(new BoxCollider { IsTrigger = true, Size = size });
        part.Add(new SendSignalOnClickDown { eventName = signal });
        part.Add(new ShowRefusalOnClick());
        this.When(signal).Play(Sounds.Knock, part);
        return part;
    }
}
