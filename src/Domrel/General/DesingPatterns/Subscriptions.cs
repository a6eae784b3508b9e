namespace Qrv.General.DesingPatterns;

/// <summary>What a component listens to on the managers, kept so that one call ends it all. A missing manager is passed over.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _endings = [];

    public void Add<T>(Action<T> subscribe, Action<T> unsubscribe)
        where T : MonoSingleton<T>
    {
        if (MonoSingleton<T>.Instance(suppressError: true) is { } manager)
        {
            subscribe(manager);
            _endings.Add(() => unsubscribe(manager));
        }
    }

    public void End()
    {
        _endings.ForEach(end => end());
        _endings.Clear();
    }
}
