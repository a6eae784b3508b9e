namespace Qrv.General.Language;

/// <summary>All text keys of the content.</summary>
public sealed class LocalisationKeyList : Asset
{
    public List<LocalisationKey> localKeys = [];
}
