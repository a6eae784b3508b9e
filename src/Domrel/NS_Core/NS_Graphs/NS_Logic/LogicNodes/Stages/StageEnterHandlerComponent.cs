using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Adds, pairs or removes what takes the player to a stage on a double click.</summary>
public sealed class StageEnterHandlerComponent : ActionNode
{
    public ObjectID? objectToChange;

    /// <summary>With this, an object that has a handler already is left alone.</summary>
    public bool newStageEnterHandler;
    public ObjectID? connectedStage;
    public bool removeWholeComponent;

    protected override void Act()
    {
        var holder = Resolve<Transform>(objectToChange)?.SceneObject;
        var handler = holder?.GetComponent<StageEnterHandler>();
        if (newStageEnterHandler)
        {
            handler = handler is null ? holder?.AddComponent<StageEnterHandler>() : null;
        }

        if (handler is not null && Resolve<Transform>(connectedStage) is { } stage)
        {
            handler.PairedStageControl = stage.GetComponent<StageControl>();
        }

        if (removeWholeComponent)
        {
            handler?.Destroy();
        }
    }
}
