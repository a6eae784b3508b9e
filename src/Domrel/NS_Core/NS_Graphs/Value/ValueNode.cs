using System.Diagnostics.CodeAnalysis;

namespace Qrv.Domrel.Core.Graphs.Value;

/// <summary>A named number of the game's state. A switch is stored as 1 or 0.</summary>
public class ValueNode : Asset
{
    public const int DefaulValueID = 0;

    [Stored] private int _valueNodeID = DefaulValueID;
    [Stored] private string _nodeName = "Value";
    [Stored] private List<ValueNode?> _dependencyList = [];
    [Stored] private bool _sendChangeEvent = true;
    [Stored] private ValueGraph? _parentGraph;
    [Stored] private float _value;
    [Stored] private float _initValue;

    public int ValueNodeID { get => _valueNodeID; set => _valueNodeID = value; }

    /// <summary>What saves know it by.</summary>
    [AllowNull]
    public string NodeName { get => _nodeName; set => _nodeName = value ?? _nodeName; }

    /// <summary>The steps that come before this one.</summary>
    public List<ValueNode?> DependencyList { get => _dependencyList; set => _dependencyList = value; }

    public bool SendChangeEvent { get => _sendChangeEvent; set => _sendChangeEvent = value; }

    public ValueGraph? ParentGraph { get => _parentGraph; set => _parentGraph = value; }

    /// <summary>What a reset gives it.</summary>
    public float InitValue { get => _initValue; set => _initValue = value; }

    /// <summary>Everything that a change sets off, a checkpoint's save too, has happened when the setter returns.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var changes = _value != value;
            _value = value;
            if (changes && _sendChangeEvent)
            {
                _parentGraph?.FireEventValueChanged(this);
            }
        }
    }

    public bool GetValueAsBool => _value != 0f;

    public bool DependenciesAreMet => ValueGraph.checkDepedency(_dependencyList);

    /// <summary>False for a missing value.</summary>
    public static bool IsSet(ValueNode? node) => node is { GetValueAsBool: true };

    /// <summary>For nodes that take either a number or a value; a missing value counts as 0.</summary>
    public static float Operand(bool useNumber, float number, ValueNode? node) => useNumber ? number : node?.Value ?? 0f;

    public override string ToString() => $"ID:{_valueNodeID} {_nodeName}";
}
