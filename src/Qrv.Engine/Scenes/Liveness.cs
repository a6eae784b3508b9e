using System.Diagnostics.CodeAnalysis;

namespace Qrv.Engine.Scenes;

/// <summary>
/// The test for "is it there": a destroyed object counts as absent, though references to it remain, and so does one that is put away
/// to be used again.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false, IsPutAway: false };

    /// <summary>The same test for chains: <c>door.IfAlive()?.Open()</c>.</summary>
    public static T? IfAlive<T>(this T? target)
        where T : class => target is EngineObject { IsDestroyed: true } or EngineObject { IsPutAway: true } ? null : target;
}
