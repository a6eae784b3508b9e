/*
 * Adds up the signed angles of the resolved dials, each passed through the subclass's Counted, and
 * compares the sum with totalValue. Dials at 30 and -50 give -20 if signs are kept, but 80 if
 * absolute values are taken.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Compares the sum of some dials' angles with a number.</summary>
public abstract class AngleSumNode : ConditionNode
{
    public ObjectIDListForLogicNode listOfAO = new();
    public float totalValue;
    public CompareOperationEnum compareOperation = CompareOperationEnum.GreaterOrEqual;

    /// <summary>
    /// The order of members matters, as Holds passes the choice to Compare as a number.
    /// </summary>
    public enum CompareOperationEnum { Less, LessOrEqual, Equal, GreaterOrEqual, Greater }

    protected sealed override bool Holds()
    {
        // With no dial resolved the sum stays 0 and is still compared.
        var sum = 0f;
        foreach (var dial in ResolveAll<SnapNormalRotationActionObject>(listOfAO))
        {
            sum += Counted(dial.signedTotalDeltaAngle);
        }

        return Compare(sum, (int)compareOperation, totalValue);
    }

    protected abstract float Counted(float angle);
}
