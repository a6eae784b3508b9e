namespace Qrv.General.DesingPatterns;

/// <summary>The base of every manager: one registered instance per class, initialised on its creation or its first use.</summary>
public abstract class MonoSingleton<T> : Component, Manager
    where T : MonoSingleton<T>
{
    private static readonly RunLocal<T?> _instance = new(() => null);
    private static readonly RunLocal<bool> initCalled = new(() => false);
    private static readonly bool IsMadeOnDemand = typeof(T).IsDefined(typeof(CreatedOnDemandAttribute), inherit: false);

    // Some ask every frame while there is none. A search that found none is not repeated until the engine counts a change that
    // could make one findable: the loaded scenes, or a component of the class added, enabled, activated with its object or gone.
    // The engine counts those itself, so no hook that a subclass overrides can lose one. -1 while there is no miss to remember.
    private static readonly RunLocal<long> missingSince = new(() => -1);

    // The missing manager is logged once for each such miss, not by every caller that asks while it stays missing.
    private static readonly RunLocal<long> loggedSince = new(() => -1);

    // A search still finds a component while the destruction hooks of its neighbours run.
    private bool _isRetired;

    public static bool InitCalled => initCalled.Value;

    private protected static T? Registered => _instance.Value.IfAlive();

    /// <summary>The manager of the loaded scenes. Having none is logged unless <paramref name="suppressError"/> is set.</summary>
    public static T? Instance(bool suppressError = false, bool withoutInit = false) => Instance(suppressError, withoutInit, neededBy: null);

    /// <summary>Like <see cref="Instance(bool, bool)"/>, but having none is logged with the scene and the component that needs it.</summary>
    public static T? InstanceFor(Component neededBy) => Instance(suppressError: false, withoutInit: false, neededBy);

    private static T? Instance(bool suppressError, bool withoutInit, Component? neededBy)
    {
        if (Registered is null && missingSince.Value != SceneManager.FindableChanges(typeof(T)))
        {
            Register(FindLive());
            missingSince.Value = Registered is null ? SceneManager.FindableChanges(typeof(T)) : -1;
        }

        if (Registered is not { } instance)
        {
            return WhenMissing(suppressError, neededBy);
        }

        if (!withoutInit && !InitCalled)
        {
            instance.Init();
        }

        return instance;
    }

    EngineObject? Manager.Instance() => Registered;

    /// <summary>An override calls this first, so that two managers can ask for each other while they initialise.</summary>
    public virtual void Init() => initCalled.Value = true;

    protected override void OnCreate()
    {
        if (Registered is null)
        {
            Register((T)this);
        }

        Instance();
    }

    protected override void OnDestroy()
    {
        _isRetired = true;
        if (OwnsRegistration)
        {
            Register(null);
        }
    }

    /// <summary>Whether the class is unregistered when this component goes, even if it is a duplicate.</summary>
    private protected virtual bool OwnsRegistration => true;

    // The first in scene order may be one whose destruction is under way; a live one behind it is the manager.
    private static T? FindLive()
    {
        var first = SceneManager.FindComponent<T>();
        if (first is not { _isRetired: true })
        {
            return first;
        }

        foreach (var candidate in SceneManager.FindComponents<T>())
        {
            if (!candidate._isRetired)
            {
                return candidate;
            }
        }

        return null;
    }

    private static void Register(T? instance) => (_instance.Value, initCalled.Value, missingSince.Value) = (instance, false, -1);

    private static T? WhenMissing(bool suppressError, Component? neededBy)
    {
        if (IsMadeOnDemand)
        {
            return SceneObject.Create($"Temp Instance of {typeof(T).FullName}").Add(Activator.CreateInstance<T>());
        }

        var changes = SceneManager.FindableChanges(typeof(T));
        if (!suppressError && loggedSince.Value != changes)
        {
            loggedSince.Value = changes;
            var who = neededBy is null ? ""
                : $" The scene \"{neededBy.SceneObject.Scene?.Key}\" needs one for \"{neededBy.SceneObject.Path}\": {neededBy.GetType().Name}.";
            EngineLog.Error($"Instance of {typeof(T).FullName} is not in scene.{who}");
        }

        return null;
    }
}
