namespace Qrv.Engine.Scenes;

/// <summary>A scene on its way. The load reports success before the scene is activated.</summary>
public sealed class SceneLoad : Operation
{
    private readonly SceneLoadMode _mode;
    private bool _activationWanted;
    private volatile int _filesRead;

    internal SceneLoad(string key, SceneLoadMode mode)
    {
        _mode = mode;
        var runtime = Runtime.Current;
        if (mode == SceneLoadMode.Single)
        {
            runtime.Assets.ForgetAllButSurvivors();
        }

        // Under a stepped clock, progress must not depend on how far the other thread happens to be.
        Action<int>? count = runtime.Options.Clock.IsStepped ? null : files => _filesRead = files;
        runtime.RunInBackground(() => runtime.Assets.ReadScene(key, count), task =>
        {
            Scene = task.IsCompletedSuccessfully ? task.Result : null;
            if (_activationWanted)
            {
                runtime.Post(ActivateScene);
            }

            Complete(task.Exception?.InnerException);
        });
    }

    /// <summary>None until the load has succeeded.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>True once the scene's creation hooks have run.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>How many files a scene needs is only known at the end, so this approaches 1 as they are read.</summary>
    public override float Progress => IsDone ? 1f : _filesRead / (_filesRead + 40f);

    /// <summary>Lets the scene be activated, at the start of the first frame after both this call and the load's success.</summary>
    public void Activate()
    {
        if (!_activationWanted && IsDone)
        {
            Runtime.Current.Post(ActivateScene);
        }

        _activationWanted = true;
    }

    private void ActivateScene()
    {
        if (Scene is not null)
        {
            Runtime.Current.Scenes.Activate(Scene, _mode);
            IsActivated = true;
        }
    }
}
