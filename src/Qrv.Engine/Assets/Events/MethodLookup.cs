using System.Reflection;

namespace Qrv.Engine.Assets;

/// <summary>Finds the methods that content calls by name.</summary>
public static class MethodLookup
{
    /// <summary>An instance method with exactly these parameter types, inherited ones too.</summary>
    public static MethodInfo? Find(Type type, string name, Type[] parameterTypes, bool includeNonPublic = false) =>
        Array.Find(type.GetMethods(Schema.OwnMembers), method => method.Name == name && (method.IsPublic || includeNonPublic)
            && !method.IsGenericMethod && method.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(parameterTypes))
        ?? (type.BaseType is { } parent ? Find(parent, name, parameterTypes, includeNonPublic) : null);

    /// <summary>An exception comes out as the method threw it.</summary>
    public static object? Call(this MethodInfo method, object target, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
