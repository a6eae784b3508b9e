using System.Collections.Concurrent;
using System.Reflection;

namespace Qrv.Engine.Scenes;

/// <summary>Which hooks a component class has. A class is only ever listed for those that it overrides.</summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<HookOrderAttribute>()?.Order ?? 0;
        HasStart = Overrides("OnStart");
        HasFrame = Overrides("OnFrame");
        HasPhysicsStep = Overrides("OnPhysicsStep");
        HasLateFrame = Overrides("OnLateFrame");
        var lineage = new List<Type>();
        for (var step = type; step is not null && step != typeof(Component); step = step.BaseType)
        {
            lineage.Add(step);
        }

        Lineage = [.. lineage];

        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }

    public int Order { get; }
    public bool HasStart { get; }
    public bool HasFrame { get; }
    public bool HasPhysicsStep { get; }
    public bool HasLateFrame { get; }

    /// <summary>The class and those it derives from, up to the component base.</summary>
    public Type[] Lineage { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static key => new ComponentTraits(key));
}
