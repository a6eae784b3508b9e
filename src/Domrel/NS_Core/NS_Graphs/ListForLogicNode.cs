namespace Qrv.Domrel.Core.Graphs;

/// <summary>A list parameter of a logic node. Entries may be empty.</summary>
public abstract class ListForLogicNode<T>
    where T : Asset
{
    [Stored] private List<T?> _list = [];
    [Stored] private bool _expanded = true;

    public List<T?> List { get => _list; set => _list = value; }

    /// <summary>For a graph editor only.</summary>
    public bool Expanded { get => _expanded; set => _expanded = value; }

    /// <summary>Setting it appends empty entries, or drops the last ones.</summary>
    public int Count
    {
        get => _list.Count;
        set
        {
            var count = Math.Max(value, 0);
            _list.AddRange(new T?[Math.Max(count - _list.Count, 0)]);
            _list.RemoveRange(count, _list.Count - count);
        }
    }

    public List<T?>.Enumerator GetEnumerator() => _list.GetEnumerator();
}
