namespace Qrv.Services.AssetDelivery;

/// <summary>A pack in use: the addresses that begin with its name lead into it.</summary>
public sealed class AssetBundle
{
    private readonly string _name;

    internal AssetBundle(string name, string parentFolder)
    {
        _name = name;
        Runtime.Current.Assets.Folder.Mount(name, parentFolder);
    }

    public void Unload()
    {
        Runtime.Current.Assets.Folder.Unmount(_name);
        Runtime.Current.Assets.ReleaseUnused();
    }
}
