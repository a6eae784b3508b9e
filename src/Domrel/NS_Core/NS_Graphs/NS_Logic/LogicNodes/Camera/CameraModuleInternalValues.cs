namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns the view of the current stage at once.</summary>
public sealed class CameraModuleInternalValues : ActionNode
{
    public Vector2 newInternalValues;

    protected override void Act() => StageManager.Instance()?.changeInternalModuleValues(newInternalValues);
}
