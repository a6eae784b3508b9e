/*
 * Fetches both operands through ValueNode.Operand and lets Compare decide, without writing to a
 * value.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Compares two operands, each a number or a value. Equality is exact.</summary>
public sealed class ValueNodeCompare : ConditionNode
{
    public bool useValForFirst = true;
    public float firstVal;
    public ValueNode? firstValNode;
    public CompareOperationEnum compareOperation;
    public bool useValForSecond = true;
    public float secondVal;
    public ValueNode? secondValNode;

    /// <summary>
    /// The order matters, because Compare receives the member's number: Less is 0, Equal is 2,
    /// Greater is 4. Moving a member changes which comparison is made.
    /// </summary>
    public enum CompareOperationEnum { Less, LessOrEqual, Equal, GreaterOrEqual, Greater }

    protected override bool Holds()
    {
        var a = ValueNode.Operand(useValForFirst, firstVal, firstValNode);
        var b = ValueNode.Operand(useValForSecond, secondVal, secondValNode);
        return Compare(a, (int)compareOperation, b);
    }
}
