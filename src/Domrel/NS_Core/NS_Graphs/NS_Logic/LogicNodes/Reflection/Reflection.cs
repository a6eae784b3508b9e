using System.Reflection;
using System.Text.RegularExpressions;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Calls a public method of a scene component by name: how graphs drive what has no node class of its own.</summary>
public sealed partial class Reflection : ActionNode, IContentCheck
{
    public ObjectID? objectID;

    /// <summary>Among all components of the object; its transform is the first.</summary>
    public int componentIndex;

    /// <summary>Call texts, as in "Open(System.Int32,System.Boolean)", without blanks.</summary>
    public List<string> methodsList = [];

    public int methodIndex;

    // For a graph editor only.
    public List<string> componentList = [];
    public bool includeVortaMethods;
    public bool includeVortaProperties;

    private string CallText => methodsList.ElementAtOrDefault(methodIndex) ?? "";

    [GeneratedRegex(@"([^\(]*)\(([^\)]*)\)")]
    private static partial Regex CallPattern { get; }

    /// <summary>None if the component has no public method of that name with exactly those parameter types.</summary>
    public ParameterInfo[]? getMethodInfo(out string methodCallOut, out Type[] typesOut, Component actualComponent) =>
        FindMethod(actualComponent, out methodCallOut, out typesOut)?.GetParameters();

    public void Check(ContentReport report)
    {
        // An object that is only loaded at run time cannot be checked from here.
        if (Carrier(objectID) is not { } target)
        {
            return;
        }

        if (ComponentAt(target, componentIndex) is not { } component || FindMethod(component, out _, out _) is not { } method)
        {
            report.Fail(NoSuchMethod(target));
            return;
        }

        foreach (var parameter in method.GetParameters())
        {
            var name = parameter.Name ?? "";
            if (!HasCustomSource(name, out var sourceId, out var sourceIndex, out var property))
            {
                if (!HasConstants(parameter.ParameterType))
                {
                    report.Fail($"{CallText} cannot be given a {parameter.ParameterType.Name} for \"{name}\"");
                }
            }
            else if (Carrier(sourceId) is { } source && ComponentAt(source, sourceIndex)?.GetType().GetProperty(property) is null)
            {
                report.Fail(ComponentAt(source, sourceIndex) is null
                    ? NoComponent(source, sourceIndex)
                    : $"component {sourceIndex} of \"{source.SceneObject.Path}\" has no property \"{property}\"");
            }
        }

        Component? Carrier(ObjectID? id) =>
            id is null ? null : report.Everything.OfType<IdentifiableComponent>().FirstOrDefault(identity => identity.CompID?.ID == id.ID);
    }

    protected override void Act()
    {
        if (Resolve<IdentifiableComponent>(objectID) is not { } target)
        {
            return;
        }

        if (ComponentAt(target, componentIndex) is not { } component || FindMethod(component, out _, out _) is not { } method)
        {
            EngineLog.Error(NoSuchMethod(target), this);
            return;
        }

        var arguments = new List<object?>();
        foreach (var parameter in method.GetParameters())
        {
            var name = parameter.Name ?? "";
            var supplied = getCustomValueFromDictionaryByName(name);
            if (supplied is null && !HasConstants(parameter.ParameterType))
            {
                Logging.Log_Error("Nepodporovany parametr");
                return;
            }

            arguments.Add(supplied ?? getValueFromDictionaryByNameAndType(parameter.ParameterType, name));
        }

        method.Call(component, [.. arguments]);
    }

    private static Component? ComponentAt(Component neighbour, int index) => neighbour.SceneObject.Components.ElementAtOrDefault(index);

    // A component that is not there is said so, rather than as a method that it would lack.
    private string NoSuchMethod(Component target) => ComponentAt(target, componentIndex) is null
        ? NoComponent(target, componentIndex)
        : $"component {componentIndex} of \"{target.SceneObject.Path}\" has no public method \"{CallText}\"";

    private static string NoComponent(Component neighbour, int index) =>
        $"\"{neighbour.SceneObject.Path}\" has no component {index}: it has {neighbour.SceneObject.Components.Count}, counted from 0";

    private MethodInfo? FindMethod(Component component, out string name, out Type[] types)
    {
        var call = CallPattern.Match(CallText);
        var typeNames = call.Groups[2].Value.Trim().Split(',', StringSplitOptions.RemoveEmptyEntries);
        name = call.Groups[1].Value.Trim();
        types = [.. typeNames.Select(Assemblies.getTypeInAllAssemblies).OfType<Type>()];
        return types.Length == typeNames.Length ? MethodLookup.Find(component.GetType(), name, types) : null;
    }
}
