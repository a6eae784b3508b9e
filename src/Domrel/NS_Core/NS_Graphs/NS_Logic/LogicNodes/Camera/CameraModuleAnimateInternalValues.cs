/*
 * Moves the stage's two view values from where they stand at Begin towards the final ones. Advance
 * works out both axes, and End can set the exact final values; both go through Write, which leaves
 * an unused axis as it is.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns the view of the current stage over the node's duration.</summary>
public sealed class CameraModuleAnimateInternalValues : TimedNode
{
    private const float FullTurn = 360f;

    /// <summary>Takes the short way round.</summary>
    public bool stageLooped = true;
    public bool useX;
    public float finalInternalValX;
    public Curve animCurveX = Curve.EaseInOut();
    public bool useY;
    public float finalInternalValY;
    public Curve animCurveY = Curve.EaseInOut();
    public bool atEndSetFinalValues = true;

    private StageManager? _stages;
    private float startX;
    private float startY;

    // The values written in this frame.
    private Vector2 vector2;

    protected override bool Begin()
    {
        _stages = StageManager.Instance();
        var start = _stages?.GetInternalModuleValues() ?? default;
        (startX, startY) = (start.X, start.Y);
        return _stages is not null;
    }

    protected override void Advance(float t)
    {
        // X is a share of a full turn, so LerpAngle is given degrees and its answer is divided
        // back: 0.25 goes in as 90.
        var x = stageLooped
            ? Scalar.LerpAngle(startX * FullTurn, finalInternalValX * FullTurn, Phase(animCurveX, t)) / FullTurn
            : Scalar.LerpClamped(startX, finalInternalValX, Phase(animCurveX, t));
        // A result past one turn is brought back, so 1.1 becomes 0.1, while exactly 1 stays 1.
        Write(x > 1f ? x - 1f : x, Scalar.LerpClamped(startY, finalInternalValY, Phase(animCurveY, t)));
    }

    protected override void End()
    {
        if (atEndSetFinalValues)
        {
            Write(finalInternalValX, finalInternalValY);
        }
    }

    private void Write(float x, float y)
    {
        if (_stages?.GetInternalModuleValues() is { } now)
        {
            // The values are read anew for each write, so an unused axis keeps changes made
            // elsewhere during the run.
            vector2 = new Vector2(useX ? x : now.X, useY ? y : now.Y);
            _stages.changeInternalModuleValues(vector2);
        }
    }
}
