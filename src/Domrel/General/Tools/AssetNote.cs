namespace Qrv.General.Tools;

/// <summary>A note among the content, for its authors.</summary>
public sealed class AssetNote : Asset
{
    public string Note = "";
}
