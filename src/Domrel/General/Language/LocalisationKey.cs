using System.Diagnostics.CodeAnalysis;

namespace Qrv.General.Language;

/// <summary>Names a text in all languages.</summary>
public sealed class LocalisationKey : Asset
{
    public string localKey = "";

    [AllowNull]
    public string LocalKey { get => localKey; set => localKey = value ?? localKey; }
}
