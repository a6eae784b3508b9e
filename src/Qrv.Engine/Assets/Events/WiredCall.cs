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

    private object? Argument => BoolArgument ?? IntArgument ?? FloatArgument ?? TextArgument ?? (object?)ObjectArgument;

    /// <summary>With no argument of its own, a method that takes the event's value gets that.</summary>
    internal void Invoke(Type? valueType, object? value)
    {
        if (!Target.IsAlive())
        {
            return;
        }

        if (FindMethod(Target, valueType) is { } method)
        {
            method.Call(Target, method.GetParameters().Length == 0 ? [] : [Argument ?? value]);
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
