/*
 * Puts the place of the subject in front of the text and passes the entry to the log of the
 * running engine. The public methods only choose the level and end in Write, which also decides
 * where the entry goes; with no engine running, Info entries are dropped.
 */
namespace Qrv.Engine;

/// <summary>Writes to the log of the running engine, from any thread. With no engine, warnings and errors go to stderr.</summary>
public static class EngineLog
{
    public static void Info(string text, EngineObject? about = null) => Write(LogLevel.Info, text, about);

    public static void Warning(string text, EngineObject? about = null) => Write(LogLevel.Warning, text, about);

    public static void Error(string text, EngineObject? about = null) => Write(LogLevel.Error, text, about);

    public static void Exception(Exception exception, EngineObject? about = null) =>
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", about, exception);

    private static void Write(LogLevel level, string text, EngineObject? about, Exception? exception = null)
    {
        // The first match wins, so a component is named by its object's path and its type even if
        // it is also an ILogSubject. The last case takes what is left and asks ContentWalk for its
        // place.
        var subject = about switch
        {
            null => "",
            Component component => $"\"{component.SceneObject.Path}\": {component.GetType().Name}: ",
            SceneObject sceneObject => $"\"{sceneObject.Path}\": ",
            ILogSubject actor => $"{actor.LogPlace}: ",
            _ => $"\"{ContentWalk.PlaceOf(about)}\": {about.GetType().Name}: ",
        };
        var entry = new LogEntry(level, subject + text, exception);
        if (Runtime.IsRunning)
        {
            Runtime.Current.Log.Write(entry);
        }
        else if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
