/*
 * Checks single logic nodes: which output a query, comparison or random node picks, how value
 * nodes compute and announce changes, and how a Reflection node calls a component's method. Some
 * nodes are run directly through NodeExecutionFinish, which returns the number of the output to
 * follow; others are wired on Script and started with Send.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using static Qrv.Domrel.Core.Graphs.Logic.ValueNodeArithmetic;
using static Qrv.Domrel.Core.Graphs.Logic.ValueNodeCompare;

namespace Qrv.Domrel.Tests.Graphs;

public sealed class NodeTests : GraphTest
{
    [Fact]
    public void QueriesChooseTheirOutputs()
    {
        ValueNode set = new() { Value = -2f }, unset = new();
        // These and the next two give outputs 1 to 4 of the dependency query: due is unset with
        // its dependencies met, done is set with them met, early is set without them, blocked has
        // neither. A null dependency does not hold due back.
        ValueNode due = new() { DependencyList = [set, null] }, blocked = new() { DependencyList = [set, unset] };
        ValueNode done = new() { Value = 1f, DependencyList = [set] }, early = new() { Value = 1f, DependencyList = [unset] };
        const ValueNodeQueryBasicMultiple.ValueNodeQueryTypeEnum Or = ValueNodeQueryBasicMultiple.ValueNodeQueryTypeEnum.Use_Or;
        const ValueNodeQueryDependMultiple.ValueNodeQueryTypeEnum And = ValueNodeQueryDependMultiple.ValueNodeQueryTypeEnum.Use_And;
        // Input alone is locked, so the flag check shows that one locked flag of two is enough.
        Controls.lockControl(GameControlingFlagsEnum.Input);
        (BaseLogicNode Node, int Output)[] cases =
        [
            (new ValueNodeQueryBasic { queryNode = set }, 1), (new ValueNodeQueryBasic(), 2),
            (new ValueNodeQueryBasicMultiple(), 1), (new ValueNodeQueryBasicMultiple { valueNodeList = new(set, null) }, 2),
            (new ValueNodeQueryBasicMultiple { queryType = Or }, 2),
            (new ValueNodeQueryBasicMultiple { queryType = Or, valueNodeList = new(null, unset, set) }, 1),
            (new ValueNodeQueryDepend { queryNode = due }, 1), (new ValueNodeQueryDepend { queryNode = done }, 2),
            (new ValueNodeQueryDepend { queryNode = early }, 3), (new ValueNodeQueryDepend { queryNode = blocked }, 4),
            (new ValueNodeQueryDepend(), 4),
            (new ValueNodeQueryDependMultiple { valueNodeList = new(done, null, due) }, 1),
            (new ValueNodeQueryDependMultiple { queryType = And, valueNodeList = new(due, blocked) }, 2),
            (new ValueNodeCompare { firstVal = 2f, secondVal = 2f }, 2),
            (new ValueNodeCompare { useValForFirst = false, firstVal = 5f, compareOperation = CompareOperationEnum.Equal }, 1),
            (new ValueNodeCompare { useValForSecond = false, secondValNode = set, compareOperation = CompareOperationEnum.Greater }, 1),
            (new CheckFlagLock { flag = GameControlingFlagsEnum.Input | GameControlingFlagsEnum.UseDiary }, 1), (new CheckFlagLock(), 2),
        ];

        // By default the basic multiple query wants all nodes, so an empty list gives 1 and a null
        // entry 2, while the dependent one is content with one due node. A comparison told to use
        // a missing node ignores the constant 5.
        Assert.Equal(cases.Select(entry => entry.Output), cases.Select(entry => (int)entry.Node.NodeExecutionFinish()));
    }

    [Fact]
    public void ValuesAreComputedAndOnlyChangesAreAnnounced()
    {
        var values = new ProgressValues("values");
        var (a, b) = (values.Number("a", initial: 6f), values.Number("b", initial: -1f));
        values.Graph.ValueNodeChanged += node => Trace.Add($"{node.NodeName}={node.Value}");
        // Set is silent because Toggle has already brought b from -1 to 1. Then b takes 8 from a,
        // the division by zero leaves a at 0, and the init restores 6 and -1.
        Script.When("go").Add(a, 2f).Toggle(b).Set(b)
            .Then(new ValueNodeManualValueSet { useValueFromValueNode = true, valueNode = a, valueNodeList = new(null, b) })
            .Then(new ValueNodeArithmetic { firstVal = 1f, operation = ArithmeticOperationEnum.Division, resultValNode = a })
            .Then(new ValueGraphInit { valueGraphList = [null, values.Graph] });

        Send("go");

        Assert.Equal(["a=8", "b=1", "b=8", "a=0", "a=6", "b=-1"], Trace);
        Assert.Equal(["Error: Division by Zero."], Noted);
    }

    [Fact]
    public void RandomNodesUseAllOutputsAndNeverRepeat()
    {
        (BaseLogicNode Node, int Outputs)[] nodes =
        [
            (new Random2Way(), 2), (new Random3WaySimple(), 3), (new Random4Way(), 4), (new Random3Way { previousValueToUnique = new() }, 3)
        ];
        foreach (var (node, outputs) in nodes)
        {
            // One instance draws all the picks, as it must remember its last one. ToList fixes
            // them; a lazy sequence would draw anew at each reading.
            var picks = Enumerable.Range(0, 60).Select(_ => (int)node.NodeExecutionFinish()).ToList();
            Assert.Equal(Enumerable.Range(1, outputs), picks.Distinct().Order());
            Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void ACallTakesConstantsDefaultsAndOtherComponentsProperties()
    {
        var crane = SceneObject.Create("Crane").AddComponent<Crane>();
        var id = Register(crane);
        var call = (Reflection)Script.When("go").Call(crane, nameof(crane.Move), 2, "left", 1.5f).Last;
        Script.When("go").Call(crane, nameof(crane.Move));
        Send("go");

        // With no integer stored, steps becomes 0. Index 0 then takes speed from TopSpeed, 9 * 10
        // = 90; index 1 lies past the one-item list, so the stored 1.5 is used and gives 15.
        call.paramsInt.Clear();
        call.customParametersObjectID["speed"] = id;
        call.customParametersComponents["speed"] = new();
        call.customParametersComponentIndex["speed"] = call.componentIndex;
        call.customParametersValues["speed"] = new() { myList = [nameof(crane.TopSpeed)] };
        call.customParametersValuesIndexes["speed"] = 0;
        call.NodeExecutionFinish();
        call.customParametersValuesIndexes["speed"] = 1;
        call.NodeExecutionFinish();

        Assert.Equal(["2 left 15", "home", "0 left 90", "0 left 15"], crane.Moves);
    }

    [Theory]
    [InlineData("Move(System.Int32, System.String,System.Single)", 1, 0)]
    [InlineData("Fly()", 1, 0)]
    [InlineData("", 1, 0)]
    [InlineData("Move(System.Int64)", 0, 1)]
    public void ACallThatCannotBeMadeIsReportedAndTheChainGoesOn(string callText, int errors, int incidents)
    {
        var crane = SceneObject.Create("Crane").AddComponent<Crane>();
        Script.When("go").Then(new Reflection { objectID = Register(crane), componentIndex = 1, methodsList = [callText] })
            .Then(Note("next"));

        Send("go");

        // Each text ends in either one error or one incident. The Int64 text names an overload
        // that exists, and it is the one reported as an incident.
        Assert.Empty(crane.Moves);
        Assert.Equal((1, errors, incidents), (Trace.Count, Engine.TakeErrors().Count, Noted.Count));
    }

    /// <summary>
    /// The overloads share a name, so the node must choose by parameter types, and each leaves a
    /// different text.
    /// </summary>
    private sealed class Crane : Component
    {
        public List<string> Moves { get; } = [];

        public float TopSpeed => 9f;

        public void Move() => Moves.Add("home");

        public void Move(long far) => Moves.Add($"{far}");

        /// <summary>
        /// Times ten turns 1.5 into 15, which keeps a culture's decimal separator out of the text.
        /// </summary>
        public void Move(int steps, string side, float speed) => Moves.Add($"{steps} {side} {speed * 10f}");
    }
}
