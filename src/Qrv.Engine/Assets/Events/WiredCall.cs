using System.Reflection;

namespace Qrv.Engine.Assets;

/// <summary>A call that content wires to an event: a public method of the target, with at most one of the arguments set.</summary>
public sealed class WiredCall
{
    public EngineObject? Target;
    public string Method = "";
    public bool? BoolArgument;
    public int? IntArgument;
    public float? FloatArgument;
    public string? TextArgument;
    public EngineObject? ObjectArgument;

    // A panel's closing at rest fires its events too: the method found and the array handed over are kept for the next time,
    // until the target, the method or the argument is changed.
    private (Type Target, Type? Value, string Method, bool? Bool, int? Int, float? Float, string? Text, EngineObject? Object) _keptFor;
    private MethodInfo? _method;
    private object? _argument;
    private bool _takesArgument;
    private readonly object?[] _arguments = new object?[1];

    private object? Argument => BoolArgument ?? IntArgument ?? FloatArgument ?? TextArgument ?? (object?)ObjectArgument;

    /// <summary>With no argument of its own, a method that takes the event's value gets that.</summary>
    internal void Invoke(Type? valueType, object? value)
    {
        if (!Target.IsAlive())
        {
            return;
        }

        if (MethodOf(Target, valueType) is { } method)
        {
            if (_takesArgument)
            {
                _arguments[0] = _argument ?? value;
            }

            method.Call(Target, _takesArgument ? _arguments : []);
        }
        else
        {
            EngineLog.Error(NoSuchMethod(Target), Target);
        }
    }

    internal void Check(ContentReport report, Type? valueType)
    {
        if (Target is null || FindMethod(Target, valueType) is null)
        {
            report.Fail(Target is null ? $"the call of \"{Method}\" has no target" : NoSuchMethod(Target));
        }
    }

    private string NoSuchMethod(EngineObject target) => $"{target.GetType().Name} has no method {Method}({Argument?.GetType().Name})";

    private MethodInfo? MethodOf(EngineObject target, Type? valueType)
    {
        var key = (target.GetType(), valueType, Method, BoolArgument, IntArgument, FloatArgument, TextArgument, ObjectArgument);
        if (_method is null || _keptFor != key)
        {
            (_keptFor, _argument) = (key, Argument);
            _method = FindMethod(target, valueType);
            _takesArgument = _method?.GetParameters().Length > 0;
        }

        return _method;
    }

    private MethodInfo? FindMethod(EngineObject target, Type? valueType)
    {
        for (var type = Argument?.GetType() ?? valueType; type is not null; type = type.BaseType)
        {
            if (MethodLookup.Find(target.GetType(), Method, [type]) is { } method)
            {
                return method;
            }
        }

        return Argument is null ? MethodLookup.Find(target.GetType(), Method, []) : null;
    }
}
