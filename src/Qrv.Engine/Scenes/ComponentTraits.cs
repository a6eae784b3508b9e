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

        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }

    public int Order { get; }
    public bool HasStart { get; }
    public bool HasFrame { get; }
    public bool HasPhysicsStep { get; }
    public bool HasLateFrame { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static key => new ComponentTraits(key));
}
