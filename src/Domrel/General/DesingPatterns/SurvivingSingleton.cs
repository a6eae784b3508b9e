namespace Qrv.General.DesingPatterns;

/// <summary>A manager that outlives its scene. It takes its whole root object along, so it belongs on one of its own.</summary>
public abstract class SurvivingSingleton<T> : MonoSingleton<T>
    where T : SurvivingSingleton<T>
{
    private protected override bool OwnsRegistration => Registered == this;

    public override void Init()
    {
        base.Init();
        SceneObject.SurviveSceneChanges();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Left in its scene, a second copy would make the scene loader destroy the first.
        if (Registered != this)
        {
            Destroy();
        }
    }
}
