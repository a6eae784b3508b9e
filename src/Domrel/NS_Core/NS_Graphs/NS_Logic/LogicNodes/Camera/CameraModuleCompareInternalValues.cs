/*
 * Answers a condition by comparing one or both of the stage's view values with set numbers. Holds
 * picks the case by which axes are checked, and logicOperation counts only when both are. Missing
 * view values give a plain false, whereas a setting that no case covers, such as neither axis
 * checked, goes through Undefined, which logs an error and counts as false.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks where the player is looking.</summary>
public sealed class CameraModuleCompareInternalValues : ConditionNode
{
    public bool checkX = true;
    public ComparsionOperation comparsionX;
    public float comparedX;
    public bool checkY;
    public ComparsionOperation comparsionY;
    public float comparedY;
    public LogicOperation logicOperation;

    public enum ComparsionOperation { Less, LessOrEquals, Equals, Greater, GreaterOrEquals }

    public enum LogicOperation { Or, And }

    protected override bool Holds() =>
        StageManager.Instance()?.GetInternalModuleValues() is { } values && (checkX, checkY, logicOperation) switch
        {
            (true, false, _) => Compare(values.X, comparsionX, comparedX),
            (false, true, _) => Compare(values.Y, comparsionY, comparedY),
            (true, true, LogicOperation.Or) => Compare(values.X, comparsionX, comparedX) || Compare(values.Y, comparsionY, comparedY),
            (true, true, LogicOperation.And) => Compare(values.X, comparsionX, comparedX) && Compare(values.Y, comparsionY, comparedY),
            _ => Undefined(),
        };

    /// <summary>
    /// Equals allows no tolerance, so 0.3 and 0.3001 differ. At the limit itself, 0.5 against 0.5,
    /// Less is false and LessOrEquals is true.
    /// </summary>
    private static bool Compare(float value, ComparsionOperation operation, float compared) => operation switch
    {
        ComparsionOperation.Less => value < compared,
        ComparsionOperation.LessOrEquals => value <= compared,
        ComparsionOperation.Equals => value == compared,
        ComparsionOperation.Greater => value > compared,
        ComparsionOperation.GreaterOrEquals => value >= compared,
        _ => Undefined(),
    };

    private static bool Undefined()
    {
        Logging.Log_Error("CameraModuleCompareInternalValues undefined functionality.");
        return false;
    }
}
