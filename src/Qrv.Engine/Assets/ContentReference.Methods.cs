using System.Reflection;
using System.Text;

namespace Qrv.Engine.Assets;

public static partial class ContentReference
{
    // What content can give a method that it calls by name: numbers, switches, texts, vectors and assets.
    private static readonly HashSet<Type> CallableParameters =
        [typeof(int), typeof(float), typeof(bool), typeof(string), typeof(double), typeof(Vector2), typeof(Vector3)];

    private static readonly HashSet<string> ObjectMethods = [nameof(ToString), nameof(GetHashCode), nameof(Equals)];

    /// <summary>The public methods that a component declares and content can call by name, as their call texts spell them.</summary>
    public static IEnumerable<string> CallableMethods(Type type) => type.IsAssignableTo(typeof(Component))
        ? type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && !method.IsGenericMethod && !ObjectMethods.Contains(method.Name)
                && method.GetParameters().All(parameter => CallableParameters.Contains(parameter.ParameterType) || parameter.ParameterType.IsAssignableTo(typeof(Asset))))
            .Select(method => $"{method.Name}({string.Join(',', method.GetParameters().Select(parameter => parameter.ParameterType.FullName))})")
            .Distinct().Order(StringComparer.Ordinal)
        : [];

    private static void WriteMethods(StringBuilder page, Type type)
    {
        if (CallableMethods(type).ToList() is { Count: > 0 } methods)
        {
            page.AppendLine().Append("Methods that a graph can call by name: ").AppendJoin(", ", methods.Select(method => $"`{method}`")).AppendLine(".");
        }
    }
}
