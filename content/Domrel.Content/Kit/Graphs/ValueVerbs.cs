/*
 * Appends nodes to a chain that write progress values or branch on them. The questions return the
 * branch for yes, and the negative ones are built from Otherwise. Set without a number also
 * records the chain that follows it, and OnceSet forks from those records. A graph that sets a
 * value must therefore be written before another calls OnceSet on it.
 */
using System.Runtime.CompilerServices;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using static Qrv.Domrel.Core.Graphs.Logic.ValueNodeArithmetic;
using static Qrv.Domrel.Core.Graphs.Logic.ValueNodeCompare;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Setting progress values, and asking about them. After a question, <see cref="Chain.Otherwise"/> is the other way.</summary>
public static class ValueVerbs
{
    /// <summary>
    /// Shared by all scripts, so one graph can wait for a value that another sets. The weak keys
    /// let an entry go together with its value.
    /// </summary>
    private static readonly ConditionalWeakTable<ValueNode, List<Chain>> Setters = [];

    public static Chain Set(this Chain chain, params IEnumerable<ValueNode> values)
    {
        // This is the chain just behind the setting node, so whatever forks from it runs with the
        // values already set.
        var after = chain.Then(new ValueNodeManualBoolSet { valueToSet = true, valueNodeList = new(values) });
        // A value set in three places gets three entries, and OnceSet returns three forks. The
        // sequence is read again here, so it must yield the same nodes each time.
        values.ToList().ForEach(value => Setters.GetOrCreateValue(value).Add(after));
        return after;
    }

    /// <summary>A fork straight after each place where a graph, as written so far, sets the value.</summary>
    public static List<Chain> OnceSet(this ValueNode value) => Setters.TryGetValue(value, out var setters)
        ? setters.ConvertAll(setter => setter.First())
        : throw new ContentException($"something waits for \"{value.NodeName}\", which no graph sets with Set or Once");

    /// <summary>
    /// Leaves valueToSet at the node's default and records nothing for OnceSet.
    /// </summary>
    public static Chain Clear(this Chain chain, params IEnumerable<ValueNode> values) =>
        chain.Then(new ValueNodeManualBoolSet { valueNodeList = new(values) });

    /// <summary>
    /// Not recorded either: OnceSet throws for a value that is only ever toggled.
    /// </summary>
    public static Chain Toggle(this Chain chain, params IEnumerable<ValueNode> values) =>
        chain.Then(new ValueNodeNegativeCurrentValue { valueNodeList = new(values) });

    /// <summary>
    /// The number selects this overload, which OnceSet does not see.
    /// </summary>
    public static Chain Set(this Chain chain, ValueNode value, float to) =>
        chain.Then(new ValueNodeManualValueSet { value = to, valueNodeList = new(value) });

    /// <summary>
    /// The value is both first operand and result, so it counts in place: 2 becomes 3 by default,
    /// or 1 with an amount of -1.
    /// </summary>
    public static Chain Add(this Chain chain, ValueNode value, float amount = 1f) => chain.Then(new ValueNodeArithmetic
    {
        useValForFirst = false,
        firstValNode = value,
        operation = ArithmeticOperationEnum.Addition,
        secondVal = amount,
        resultValNode = value,
    });

    /// <summary>If all of them are set.</summary>
    public static Chain If(this Chain chain, params ValueNode[] values) => chain.Then(values is [var only]
        ? new ValueNodeQueryBasic { queryNode = only }
        : new ValueNodeQueryBasicMultiple { valueNodeList = new(values) });

    /// <summary>
    /// One set value is enough, where If needs them all.
    /// </summary>
    public static Chain IfAny(this Chain chain, params IEnumerable<ValueNode> values) => chain.Then(new ValueNodeQueryBasicMultiple
    {
        queryType = ValueNodeQueryBasicMultiple.ValueNodeQueryTypeEnum.Use_Or,
        valueNodeList = new(values),
    });

    public static Chain Unless(this Chain chain, ValueNode value) => chain.If(value).Otherwise;

    /// <summary>
    /// The value stands to the left of the comparison and the number to the right.
    /// </summary>
    public static Chain If(this Chain chain, ValueNode value, CompareOperationEnum comparison, float number) =>
        chain.Then(
            new ValueNodeCompare { useValForFirst = false, firstValNode = value, compareOperation = comparison, secondVal = number });

    /// <summary>
    /// Suits counters: after three Adds of 1 to a value of 0, IfEqual(value, 3f) goes on.
    /// </summary>
    public static Chain IfEqual(this Chain chain, ValueNode value, float number) => chain.If(value, CompareOperationEnum.Equal, number);

    /// <summary>If the step is not done, and all that it comes after is.</summary>
    public static Chain IfDue(this Chain chain, ValueNode step) =>
        chain.Then(new ValueNodeQueryDependMultiple { valueNodeList = new(step) });

    /// <summary>Goes on only the first time, which the value remembers.</summary>
    public static Chain Once(this Chain chain, ValueNode done) => chain.Unless(done).Set(done);
}
