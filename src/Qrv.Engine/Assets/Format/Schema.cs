using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>The stored members of one class, base class first, and the reading, writing and copying of them.</summary>
internal sealed class Schema
{
    public const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Schema> Known = new();
    private static readonly ConcurrentDictionary<Type, ConstructorInvoker?> Makers = new();

    private readonly Type _type;
    private readonly OrderedDictionary<string, StoredMember> _members = [];

    private Schema(Type type)
    {
        _type = type;
        foreach (var (name, member) in type.BaseType is { } parent ? Of(parent)._members : [])
        {
            _members[name] = member;
        }

        foreach (var member in type.GetFields(OwnMembers).Concat<MemberInfo>(type.GetProperties(OwnMembers)).Where(IsStored))
        {
            var valueType = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;
            _members[member.Name] = new StoredMember(member, Codec.For(valueType) ?? throw new ContentException(
                $"{type.Name}.{member.Name} is a {valueType.Name}, which cannot be stored: mark it [NotStored]"));
        }
    }

    public IEnumerable<StoredMember> Members => _members.Values;

    public static Schema Of(Type type) => Known.GetOrAdd(type, static key => new Schema(key));

    public static object Instantiate(Type type) =>
        (Makers.GetOrAdd(type, static key => MakerOf(key)) is { } maker ? maker.Invoke() : Activator.CreateInstance(type, nonPublic: true))
            ?? throw new ContentException($"{type.Name} cannot be created");

    // The runtime holds what it has learnt of a class only weakly: after a full collection it would learn it anew, and a copy made
    // at rest, such as a timed node's, would allocate for that. Held here, the constructor keeps it.
    private static ConstructorInvoker? MakerOf(Type type) =>
        !type.IsAbstract && type.GetConstructor(OwnMembers & ~BindingFlags.DeclaredOnly, Type.EmptyTypes) is { } constructor
            ? ConstructorInvoker.Create(constructor)
            : null;

    /// <summary>
    /// Keys that start with "$" are the format's own. Given <paramref name="keep"/>, a field that cannot be read is handed to it
    /// and the rest are read on; otherwise the first such field ends the reading.
    /// </summary>
    public void Read(object target, JsonElement json, DocumentReader reader, Action<Exception>? keep = null)
    {
        // The fields met so far, by their place in the class: a field written twice would be read as the last, silently.
        var (seen, seenPast64) = (0UL, (HashSet<int>?)null);
        foreach (var property in json.EnumerateObject().Where(property => !property.Name.StartsWith('$')))
        {
            try
            {
                if (!_members.TryGetValue(property.Name, out var member, out var index))
                {
                    throw new ContentException($"{_type.Name} has no field \"{property.Name}\"");
                }

                var isNew = index < 64 ? (seen & (1UL << index)) == 0 : (seenPast64 ??= []).Add(index);
                seen |= index < 64 ? 1UL << index : 0UL;
                if (!isNew)
                {
                    throw new ContentException($"{_type.Name} has the field \"{property.Name}\" twice, and only one of them can hold");
                }

                ReadMember(member, target, property.Value, reader);
            }
            catch (Exception fault) when (keep is not null)
            {
                keep(fault);
            }
        }

        foreach (var member in _members.Values)
        {
            member.FillIfAbsent(target);
        }
    }

    private void ReadMember(StoredMember member, object target, JsonElement json, DocumentReader reader)
    {
        try
        {
            member.Set(target, member.Codec.ReadOrNull(json, reader));
        }
        catch (Exception fault) when (fault is not ContentException { NamesFile: true })
        {
            throw new ContentException($"{_type.Name}.{member.Name}: {ContentException.InOurWords(fault)}", fault);
        }
    }

    /// <summary>Leaves out what a new instance has anyway.</summary>
    public JsonObject Write(object source, JsonObject json, DocumentWriter writer)
    {
        var fresh = Instantiate(_type);
        foreach (var member in _members.Values)
        {
            try
            {
                var value = member.Codec.WriteOrNull(member.Get(source), writer);
                var initial = member.Get(fresh);
                if (initial is EngineObject || !JsonNode.DeepEquals(value, member.Codec.WriteOrNull(initial, writer)))
                {
                    json[member.Name] = value;
                }
            }
            catch (ContentException fault)
            {
                throw new ContentException($"{_type.Name}.{member.Name}: {fault.Message}", fault);
            }
        }

        return json;
    }

    public void Copy(object source, object target, Func<EngineObject, EngineObject> remap)
    {
        foreach (var member in _members.Values)
        {
            member.Set(target, member.Get(source) is { } value ? member.Codec.Copy(value, remap) : null);
        }
    }

    private static bool IsStored(MemberInfo member) => member.IsDefined(typeof(StoredAttribute), inherit: false) || member switch
    {
        FieldInfo info => info is { IsPublic: true, IsInitOnly: false }
            && !info.FieldType.IsAssignableTo(typeof(Delegate)) && !info.IsDefined(typeof(NotStoredAttribute)),

        // The members of a positional record struct.
        PropertyInfo { DeclaringType.IsValueType: true, SetMethod: { IsPublic: true } setter } => setter.IsDefined(typeof(CompilerGeneratedAttribute)),
        _ => false,
    };
}
