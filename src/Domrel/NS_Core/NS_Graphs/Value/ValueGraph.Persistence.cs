/*
 * Writes the graph's values as text and reads them back by name. If the graph has checkpoints, a
 * save holds only those and the steps reached from them through steps that are set; otherwise it
 * holds the named values. The checkpoints are cached at a save and forgotten in InitPersistent, so
 * a checkpoint flag changed in between goes unnoticed. A load resets the values first and then
 * applies the lines, and both go through the Value setter, which can raise change events.
 */
using System.Globalization;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Value;

// The saved text is a count line, then a name line and a value line for each value.
public sealed partial class ValueGraph
{
    private const string PlainDecimal = "0.############################################################";

    // Found at the first save after a reset.
    private List<ValueNode>? checkPointNodes;

    private bool cacheCheckPointDone => checkPointNodes is not null;

    private bool cacheExistCheckPointNode => checkPointNodes is { Count: > 0 };

    public override void InitPersistent(GamePersistentBlock block)
    {
        InitAllValues();
        checkPointNodes = null;
    }

    public override string GetObjectDataForSaving(GamePersistentBlock block) =>
        checkExistCheckPointNode() ? saveAllNodesAccordingToCheckPointNodes() : saveAllNodes();

    /// <summary>What the text does not hold, or holds after a faulty line, has its initial value.</summary>
    public override void LoadObjectFromSavedData(GamePersistentBlock block, string? data)
    {
        InitAllValues();
        if (string.IsNullOrEmpty(data))
        {
            return;
        }

        try
        {
            using var lines = new StringReader(data);
            for (var left = int.Parse(lines.ReadLine() ?? "", CultureInfo.InvariantCulture); left > 0; left--)
            {
                // Both lines are read before anything is assigned, so an unknown name uses up its
                // value line and the next pair stays aligned.
                var node = FindValueNodeByName(lines.ReadLine());
                var value = ParseValue(lines.ReadLine() ?? "");
                node?.Value = value;
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Logging.Log_BugReport_Exception(exception.Message + exception.StackTrace);
            EngineLog.Error($"The saved values are damaged: {exception.Message}", this);
        }
    }

    // Saves from devices with a decimal comma are read too.
    private static float ParseValue(string text) => float.Parse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// A short form with an exponent is written out in full: 1E+10 becomes 10000000000. Other
    /// values keep the short form.
    /// </summary>
    private static string FormatValue(float value) => value.ToString(CultureInfo.InvariantCulture) is var text && text.Contains('E')
        ? ((double)value).ToString(PlainDecimal, CultureInfo.InvariantCulture)
        : text;

    private static string TextOf(IReadOnlyCollection<ValueNode> nodes) =>
        string.Join('\n', nodes.Select(node => $"{node.NodeName}\n{FormatValue(node.Value)}").Prepend($"{nodes.Count}"));

    // Below a step that is set lies what was done for it. Work towards a checkpoint not yet reached is not kept.
    private static void checkDepedencyNodesValues(
        ValueNode node, HashSet<ValueNode> visited, OrderedDictionary<string, ValueNode> savedNodes)
    {
        // Ends the walk on circular dependencies, and on steps that several checkpoints share.
        if (!visited.Add(node))
        {
            return;
        }

        addToSaveDictionary(node, savedNodes);
        // The node itself is stored whether set or not, but its dependencies only if it is set. A
        // checkpoint at 1 that depends on step A saves both; at 0 it saves only itself, and A
        // returns to its initial value on load unless another path reached it.
        foreach (var dependency in node.GetValueAsBool ? node.DependencyList : [])
        {
            // Another checkpoint is not followed from here, because the caller starts a walk from
            // each named one.
            if (dependency is ProgressValueNode { IsCheckPoint: false })
            {
                checkDepedencyNodesValues(dependency, visited, savedNodes);
            }
        }
    }

    /// <summary>
    /// The first node of a name wins, so a name appears once in the text, and the order of
    /// insertion is the order of the lines.
    /// </summary>
    private static void addToSaveDictionary(ValueNode node, OrderedDictionary<string, ValueNode> savedNodes) =>
        savedNodes.TryAdd(node.NodeName, node);

    private bool checkExistCheckPointNode()
    {
        // A graph without checkpoints caches an empty list, not null, so the search is not
        // repeated at each save.
        if (!cacheCheckPointDone)
        {
            checkPointNodes = [.. PresentNodes.Where(node => node is ProgressValueNode { IsCheckPoint: true })];
        }

        return cacheExistCheckPointNode;
    }

    private string saveAllNodes() => _valueNodes.Count == 0 ? "" : TextOf([.. PresentNodes.Where(node => node.NodeName.Length > 0)]);

    private string saveAllNodesAccordingToCheckPointNodes()
    {
        var visited = new HashSet<ValueNode>();
        var savedNodes = new OrderedDictionary<string, ValueNode>();
        foreach (var checkpoint in (checkPointNodes ?? []).Where(node => node.NodeName.Length > 0))
        {
            checkDepedencyNodesValues(checkpoint, visited, savedNodes);
        }

        return TextOf(savedNodes.Values);
    }
}
