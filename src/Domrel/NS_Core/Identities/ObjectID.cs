using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Qrv.Domrel.Core;

/// <summary>Names a scene object, for assets and other scenes, which cannot refer to it. Only the text counts.</summary>
public sealed class ObjectID : Asset
{
    [Stored] private string _id = "";
    [Stored] private int _idSufix;
    [Stored] private bool _locked;

    /// <summary>Setting it appends "_" and the suffix.</summary>
    [AllowNull]
    public string ID
    {
        get => _id;
        set => _id = value is null ? _id : string.Create(CultureInfo.InvariantCulture, $"{value}_{_idSufix}");
    }

    public int IDSufix { get => _idSufix; set => _idSufix = value; }

    /// <summary>For authoring tools only.</summary>
    public bool Locked { get => _locked; set => _locked = value; }

    public IdentifiableComponent? GetFromComponentsManager() => ComponentsManager.Instance(suppressError: true)?.TryGetIDComponent(this);
}
