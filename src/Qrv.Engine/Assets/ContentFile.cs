namespace Qrv.Engine.Assets;

/// <summary>What one file of the content folder was loaded into.</summary>
internal sealed class ContentFile(string address)
{
    private readonly Dictionary<string, EngineObject> _parts = [];

    public string Address => address;

    /// <summary>The file whose reading opened this one; none for the file that a load began with.</summary>
    public ContentFile? NeededBy { get; set; }

    /// <summary>None for a scene.</summary>
    public EngineObject? Main { get; set; }

    /// <summary>Every asset and template root of the file: what keeps it in memory.</summary>
    public HashSet<EngineObject> Members { get; } = [];

    public bool TryAdd(string id, EngineObject part)
    {
        if (part is Asset)
        {
            Members.Add(part);
        }

        return _parts.TryAdd(id, part);
    }

    public EngineObject? Find(string id) => id.Length == 0 ? Main : _parts.GetValueOrDefault(id);
}
