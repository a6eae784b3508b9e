using Qrv.Engine.Input;

namespace Qrv.General.DesingPatterns;

/// <summary>A scene ray caster of which one is registered per class. It is no <see cref="Manager"/>: it ends with its camera.</summary>
public abstract class PhysicRaycasterSingleton<T> : PhysicsRayCaster
    where T : PhysicRaycasterSingleton<T>
{
    private static readonly RunLocal<T?> _instance = new(() => null);

    public static T? Instance(bool suppressError = false)
    {
        if (!_instance.Value.IsAlive())
        {
            Register(SceneManager.FindComponent<T>());
        }

        if (_instance.Value is null && !suppressError)
        {
            EngineLog.Error($"Instance of {typeof(T).FullName} is not in scene.");
        }

        return _instance.Value;
    }

    /// <summary>Runs whenever this component becomes the registered one.</summary>
    public virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!_instance.Value.IsAlive())
        {
            Register((T)this);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Register(null);
    }

    private static void Register(T? instance)
    {
        _instance.Value = instance;
        instance?.Init();
    }
}
