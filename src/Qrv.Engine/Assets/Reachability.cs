/*
 * Walks the object graph from a set of roots and remembers, by identity, what it entered, so that
 * Contains can tell whether a target is still held. Mark hands the roots to Reach, which filters
 * them and pushes them on a stack; Mark then pops holders and reaches into their items or fields
 * until none is left. Further calls of Mark add to the same set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Qrv.Engine.Assets;

/// <summary>Finds what objects hold on to at run time: through every field, stored or not, and through collections.</summary>
internal sealed class Reachability
{
    /// <summary>
    /// Both answers depend on the type alone, so all instances share them.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();
    private static readonly ConcurrentDictionary<Type, bool> Followed = new();

    private readonly HashSet<object> _reached = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _open = [];

    public bool Contains(object target) => _reached.Contains(target);

    public void Mark(IEnumerable<object> roots)
    {
        foreach (var root in roots)
        {
            Reach(root);
        }

        while (_open.TryPop(out var holder))
        {
            // Collections of the base library are enumerated, not searched by field. A dictionary
            // yields key-value pairs, which are no collections themselves, so their key and value
            // are read as fields below.
            if (holder is ICollection items && IsFromBaseLibrary(holder.GetType()))
            {
                foreach (var item in items)
                {
                    Reach(item);
                }
            }
            else
            {
                foreach (var info in ReferenceFields.GetOrAdd(holder.GetType(), FindReferenceFields))
                {
                    Reach(info.GetValue(holder));
                }
            }
        }
    }

    private static bool IsFromBaseLibrary(Type type) => type.IsArray || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    // Engine-wide objects know every scene, so a way through them would keep everything alive; so would a delegate's target.
    private static bool MayLeadToAssets(Type type) =>
        type.IsArray ? type.GetElementType() is { } item && MayLeadToAssets(item)
        : IsFromBaseLibrary(type) ? type == typeof(object) || (!type.IsAssignableTo(typeof(Delegate)) && type.GenericTypeArguments.Any(MayLeadToAssets))
        : type.IsValueType ? !type.IsEnum && ReferenceFields.GetOrAdd(type, FindReferenceFields).Length > 0
        : !type.IsPointer && !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(EngineSystem))
            && type != typeof(Runtime) && type != typeof(AssetLibrary) && type != typeof(Scene) && UsesEngine(type.Assembly);

    private static bool UsesEngine(Assembly assembly) => assembly == typeof(Asset).Assembly
        || Array.Exists(assembly.GetReferencedAssemblies(), name => name.Name == typeof(Asset).Assembly.GetName().Name);

    /// <summary>
    /// Reflection on a type leaves out the private fields of its bases, so each base is asked in
    /// turn.
    /// </summary>
    private static FieldInfo[] FindReferenceFields(Type type) =>
    [
        .. type.GetFields(Schema.OwnMembers).Where(info => MayLeadToAssets(info.FieldType)),
        .. type.BaseType is { } parent ? FindReferenceFields(parent) : [],
    ];

    private void Reach(object? value)
    {
        // A destroyed object is not entered, so what it alone holds stays unreached. Add answers
        // false for an object already met, which ends cycles. The value's run-time type decides
        // here; the field's declared type was judged before.
        if (value is not (null or EngineObject { IsDestroyed: true }) && Followed.GetOrAdd(value.GetType(), MayLeadToAssets) && _reached.Add(value))
        {
            _open.Push(value);
        }
    }
}
