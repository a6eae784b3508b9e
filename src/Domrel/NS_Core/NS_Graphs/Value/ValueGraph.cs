using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Value;

/// <summary>An ordered list of values that are saved together.</summary>
public sealed partial class ValueGraph : PersistentScriptableObject
{
    [Stored] private List<ValueNode> _valueNodes = [];

    public delegate void ValueNodeEventHandler(ValueNode valueNode);

    /// <summary>Also raised for the changes that a reset or a load makes.</summary>
    public event ValueNodeEventHandler? ValueNodeChanged;

    public List<ValueNode> ValueNodes { get => _valueNodes; set => _valueNodes = value; }

    // Content should hold no empty entries, but one must not stop a save.
    private IEnumerable<ValueNode> PresentNodes => _valueNodes.Where(node => node.IsAlive());

    /// <summary>Whether all of them are set. Empty entries do not count.</summary>
    public static bool checkDepedency(List<ValueNode?> depList) => !depList.Exists(static node => node is { GetValueAsBool: false });

    public void FireEventValueChanged(ValueNode onThisNode) => ValueNodeChanged?.Invoke(onThisNode);

    public void InitAllValues()
    {
        foreach (var node in PresentNodes)
        {
            node.Value = node.InitValue;
        }
    }

    /// <summary>The last of that name.</summary>
    public ValueNode? FindValueNodeByName(string? nameOfNode) =>
        string.IsNullOrEmpty(nameOfNode) ? null : PresentNodes.LastOrDefault(node => node.NodeName == nameOfNode);

    /// <summary>Every one of that name.</summary>
    public void setValueNodeByName(string nodeName, float value)
    {
        foreach (var node in PresentNodes.Where(node => node.NodeName == nodeName))
        {
            node.Value = value;
        }
    }

    /// <summary>The steps that can be done next.</summary>
    public List<ValueNode> getAllNonFinishNodesWithDepedencyCheck() =>
        [.. PresentNodes.Where(node => !node.GetValueAsBool && node.DependenciesAreMet)];

    /// <summary>For authoring.</summary>
    public void ClearAllInitValues()
    {
        foreach (var node in PresentNodes)
        {
            node.InitValue = 0f;
        }
    }

    /// <summary>For authoring: drops empty entries.</summary>
    public void ConsistencyCheck()
    {
        _valueNodes.RemoveAll(node => !node.IsAlive());
        _valueNodes.ForEach(node => node.DependencyList.RemoveAll(dependency => !dependency.IsAlive()));
    }
}
