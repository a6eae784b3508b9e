using System.Reflection;

namespace Qrv.Engine.Animation;

/// <summary>A call, at a time of a clip, of the method of that name on each component of the animated root. Private ones count.</summary>
public sealed class ClipEvent
{
    /// <summary>In seconds.</summary>
    public float Time;

    public string Method = "";
    public int? IntArgument;
    public float? FloatArgument;
    public string? TextArgument;

    private object? Argument => IntArgument ?? FloatArgument ?? (object?)TextArgument;

    internal bool HasReceiverOn(SceneObject root) => root.Components.Any(component => MethodOf(component) is not null);

    internal void Send(SceneObject root)
    {
        foreach (var component in root.Components.ToArray())
        {
            Runtime.Guard(() => MethodOf(component)?.Call(component, Argument is null ? [] : [Argument]));
        }
    }

    private MethodInfo? MethodOf(Component component) =>
        MethodLookup.Find(component.GetType(), Method, Argument is null ? [] : [Argument.GetType()], includeNonPublic: true);
}
