namespace Qrv.Domrel.Core;

/// <summary>For authoring: every <see cref="ObjectID"/>, and the counter that keeps them apart.</summary>
public sealed class IdentificatorsDataHolder : Asset
{
    [Stored] private List<ObjectID> _objectIDs = [];
    [Stored] private int _uniqueIDSufix;

    public List<ObjectID> ObjectIDs { get => _objectIDs; set => _objectIDs = value; }

    public int GetNextUniqueSufix() => _uniqueIDSufix++;
}
