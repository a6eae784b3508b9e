/*
 * Fetches both operands through ValueNode.Operand, combines them and writes the outcome to the
 * result node, if there is one. Both are read before the write, so the result node can also be an
 * operand: holding 5, with 1 added, it ends up with 6.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Computes a value from two operands, each a number or a value.</summary>
public sealed class ValueNodeArithmetic : ActionNode
{
    public bool useValForFirst = true;
    public float firstVal;
    public ValueNode? firstValNode;
    public ArithmeticOperationEnum operation;
    public bool useValForSecond = true;
    public float secondVal;
    public ValueNode? secondValNode;
    public ValueNode? resultValNode;

    public enum ArithmeticOperationEnum { Addition, Subtraction, Multiplication, Division }

    protected override void Act()
    {
        var a = ValueNode.Operand(useValForFirst, firstVal, firstValNode);
        var b = ValueNode.Operand(useValForSecond, secondVal, secondValNode);
        // Reports the error but does not return: 6 / 0 still stores 0 over the old result.
        if (operation == ArithmeticOperationEnum.Division && b == 0f)
        {
            Logging.Log_Error("Division by Zero.");
        }

        // The guard on Division sends a zero divisor to the last arm, together with undefined
        // operations.
        resultValNode?.Value = operation switch
        {
            ArithmeticOperationEnum.Addition => a + b,
            ArithmeticOperationEnum.Subtraction => a - b,
            ArithmeticOperationEnum.Multiplication => a * b,
            ArithmeticOperationEnum.Division when b != 0f => a / b,
            _ => 0f,
        };
    }
}
