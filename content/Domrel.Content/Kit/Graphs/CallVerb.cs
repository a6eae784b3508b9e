/*
 * Turns a method call into a graph node that holds it as data. Call finds the overload by
 * reflection and writes its signature as text, then Store files each argument under its
 * parameter's name. The node is hung on the chain last, so a call that is refused never gets into
 * the graph.
 */
using System.Reflection;
using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Calling a component's method, for what has no node class of its own.</summary>
public static class CallVerb
{
    /// <summary>As in <c>Call(crane, nameof(crane.MoveTo), 2)</c>. The arguments' types choose among overloads.</summary>
    public static Chain Call(this Chain chain, Component target, string method, params object[] arguments)
    {
        // Types must fit without conversion: 2 does not match a float parameter, but 2f does. Null
        // matches nothing, and optional parameters must be given too.
        var parameters = target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(candidate => candidate.Name == method).Select(candidate => candidate.GetParameters())
            .FirstOrDefault(candidate => candidate.Length == arguments.Length
                && candidate.Zip(arguments).All(pair => pair.First.ParameterType.IsInstanceOfType(pair.Second)))
            ?? throw new ContentException($"{target} has no public method {method} that takes ({string.Join(", ", arguments)})");
        var node = new Reflection
        {
            objectID = target.Id(),
            componentIndex = target.SceneObject.Components.ToList().IndexOf(target),
            methodsList = [$"{method}({string.Join(',', parameters.Select(parameter => parameter.ParameterType.FullName))})"],
        };
        foreach (var (parameter, argument) in parameters.Zip(arguments))
        {
            Store(node, parameter.Name ?? "", argument);
        }

        return chain.Then(node);
    }

    /// <summary>
    /// The argument's own type picks the dictionary, not the parameter's. An enum value can pass
    /// the overload search and still be refused here.
    /// </summary>
    private static void Store(Reflection node, string name, object argument)
    {
        switch (argument)
        {
            case int value: node.paramsInt[name] = value; break;
            case float value: node.paramsFloat[name] = value; break;
            case double value: node.paramsDouble[name] = value; break;
            case bool value: node.paramsBool[name] = value; break;
            case string value: node.paramsString[name] = value; break;
            case Vector2 value: node.paramsVector2[name] = value; break;
            case Vector3 value: node.paramsVector3[name] = value; break;
            case Asset value: node.paramsScriptableObject[name] = value; break;
            default: throw new ContentException($"a graph cannot pass a {argument.GetType().Name} for \"{name}\"");
        }
    }
}
