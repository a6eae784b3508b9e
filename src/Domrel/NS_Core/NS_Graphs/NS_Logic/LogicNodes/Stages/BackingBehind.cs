using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Backs out to the stage that lies behind the camera, or else to the previous one.</summary>
public sealed class BackingBehind : ActionNode
{
    public bool movingBackward = true;
    public float distanceTreshold = 5f;

    /// <summary>The cosine of the widest angle from straight behind.</summary>
    public float dotTreshold = 0.6f;

    /// <summary>Takes the nearest stage, wherever and however far it is.</summary>
    public bool selectionMethodClosest;
    public List<ObjectID?> stages = [];

    /// <summary>For each of the stages, the object that stands for its place.</summary>
    public List<ObjectID?> stagesPos = [];

    protected override void Act()
    {
        if (CameraManager.Instance()?.GameCamera is { } camera && Choose(camera.Transform) is { } chosen)
        {
            StageManager.Instance()?.SetNewStage(chosen, movingBackward, dontTrackPreviousStage: true);
        }
        else
        {
            StageManager.Instance()?.SetNewStageAsPreviousStage(movingBackward);
        }
    }

    private StageControl? Choose(Transform eye)
    {
        StageControl? chosen = null;
        var best = selectionMethodClosest ? float.NegativeInfinity : MathF.Max(dotTreshold, -1f);
        foreach (var (stageId, placeId) in stages.Zip(stagesPos))
        {
            if (Resolve<StageControl>(stageId) is { } stage && Resolve<Transform>(placeId) is { } place
                && Score(eye.Position - place.Position, eye.Forward) is var score && score > best)
            {
                (chosen, best) = (stage, score);
            }
        }

        return chosen;
    }

    private float Score(Vector3 toEye, Vector3 ahead) => selectionMethodClosest ? -toEye.Length()
        : toEye.Length() < distanceTreshold ? Vector3.Dot(
            (ahead with { Y = 0f }).NormalizedOrZero(), (toEye with { Y = 0f }).NormalizedOrZero())
        : float.NegativeInfinity;
}
