/*
 * Gives fields and properties one way to be read, written and filled by reflection, paired with
 * the codec for their values. FillIfAbsent joins these: it reads with Get and, where null is not
 * allowed, stores the codec's empty value with Set.
 */
using System.Reflection;

namespace Qrv.Engine.Assets;

/// <summary>A field or property that content files hold.</summary>
internal sealed class StoredMember(MemberInfo member, Codec codec)
{
    private bool? _mayBeAbsent;

    public string Name => member.Name;

    public MemberInfo Info => member;

    /// <summary>The declared type.</summary>
    public Type Type => (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;

    public Codec Codec => codec;

    public object? Get(object owner) => member is FieldInfo info ? info.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    /// <summary>
    /// What a property's setter throws reaches the caller as it is, not wrapped in a
    /// TargetInvocationException.
    /// </summary>
    public void Set(object owner, object? value)
    {
        if (member is FieldInfo info)
        {
            info.SetValue(owner, value);
        }
        else
        {
            ((PropertyInfo)member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>A list, text or record that is not declared nullable is empty rather than absent.</summary>
    public void FillIfAbsent(object owner)
    {
        // The annotations are read only once a null is found, and the answer is kept for later
        // owners.
        if (codec.HasEmpty && Get(owner) is null && !(_mayBeAbsent ??= IsDeclaredNullable()))
        {
            Set(owner, codec.Empty());
        }
    }

    private bool IsDeclaredNullable()
    {
        var context = new NullabilityInfoContext();
        // A member without nullable annotations reads as Unknown, so it counts as nullable and
        // stays null.
        return (member is FieldInfo info ? context.Create(info) : context.Create((PropertyInfo)member)).ReadState != NullabilityState.NotNull;
    }
}
