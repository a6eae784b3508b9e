namespace Qrv.Engine.Rendering;

/// <summary>Calls the game from within drawing: an exception is logged, and the frame goes on.</summary>
internal static class Callbacks
{
    public static void Run<T>(T target, Action<T> call) => Run(target, call, static (target, call) => call(target));

    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, target as EngineObject);
        }
    }
}
