using System.Buffers;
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

    // An event fires at rest too, as a clock's tick: what it looks up and hands over is kept for the next time, until it is changed.
    private readonly Dictionary<Type, MethodInfo?> _methods = [];
    private (string Method, int? Int, float? Float, string? Text) _keptFor;
    private object?[] _arguments = [];

    private object? Argument => IntArgument ?? FloatArgument ?? (object?)TextArgument;

    internal bool HasReceiverOn(SceneObject root) => root.Components.Any(component => MethodOf(component) is not null);

    /// <summary>Looks up, and keeps, the method of every component there.</summary>
    internal void FindReceiversOn(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            MethodOf(root.Components[i]);
        }
    }

    internal void Send(SceneObject root)
    {
        // A method that is called may add or remove components.
        var count = root.Components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                components[i] = root.Components[i];
            }

            for (var i = 0; i < count; i++)
            {
                try
                {
                    MethodOf(components[i])?.Call(components[i], _arguments);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception);
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }
    }

    private MethodInfo? MethodOf(Component component)
    {
        if (_keptFor != (Method, IntArgument, FloatArgument, TextArgument))
        {
            _keptFor = (Method, IntArgument, FloatArgument, TextArgument);
            _arguments = Argument is { } argument ? [argument] : [];
            _methods.Clear();
        }

        var type = component.GetType();
        if (!_methods.TryGetValue(type, out var method))
        {
            _methods[type] = method = MethodLookup.Find(type, Method, Argument is null ? [] : [Argument.GetType()], includeNonPublic: true);
        }

        return method;
    }
}
