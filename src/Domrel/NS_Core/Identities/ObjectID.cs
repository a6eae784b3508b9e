using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Core;

/// <summary>Names a scene object, for assets and other scenes, which cannot refer to it. Only the text counts.</summary>
public sealed class ObjectID : Asset, IContentCheck
{
    // The ids that each scene's identities hold, gathered once for all the ids that the scene's content names.
    private static readonly ConditionalWeakTable<IReadOnlyList<EngineObject>, HashSet<string>> HeldIds = [];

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

    /// <summary>
    /// What a scene's content names must be held by an identity of that scene or of a template it places. An asset that no scene
    /// leads to is not judged.
    /// </summary>
    void IContentCheck.Check(ContentReport report)
    {
        if (report.Scene is null || HeldIds.GetValue(report.Everything, static everything =>
            [.. everything.OfType<IdentifiableComponent>().Select(identity => identity.CompID?.ID).OfType<string>()]).Contains(_id))
        {
            return;
        }

        foreach (var holder in report.Everything)
        {
            foreach (var member in ContentWalk.MembersLeadingTo(holder, this))
            {
                report.Fail(holder, $"{holder.GetType().Name}.{member} names the object id \"{_id}\", which nothing in the scene has");
            }
        }
    }

    public IdentifiableComponent? GetFromComponentsManager() => ComponentsManager.Instance(suppressError: true)?.TryGetIDComponent(this);
}
