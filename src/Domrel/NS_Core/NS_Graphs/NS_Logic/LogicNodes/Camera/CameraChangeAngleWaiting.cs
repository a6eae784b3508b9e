namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits until the player has turned the view into a range of one of its two values.</summary>
public sealed class CameraChangeAngleWaiting : OneWayNode
{
    private const float LongestWait = 99999f;

    public CameraAngleTypeEnum angleType;
    public float phaseAngleMin;
    public float phaseAngleMax;

    private bool BreakDurationCondition;

    public enum CameraAngleTypeEnum { Horizontal, Vertical }

    public override float NodeDuration => BreakDurationCondition ? 0f : LongestWait;

    public override void NodeExecutionUpdate(float deltaTime)
    {
        var values = StageManager.Instance()?.GetInternalModuleValues();
        var value = angleType == CameraAngleTypeEnum.Vertical ? values?.Y : values?.X;
        BreakDurationCondition |= value is null || (phaseAngleMin <= value && value <= phaseAngleMax);
    }
}
