namespace Qrv.General.Tools;

/// <summary>For authoring: a digest of the object's place in the hierarchy.</summary>
public sealed class HashComponent : Component
{
    [Stored] private string hash = "";

    public string Hash => hash;

    public void CalculateHash() => hash = HashFunctions.SHA256stringToHash(SceneObject.GetPath());
}
