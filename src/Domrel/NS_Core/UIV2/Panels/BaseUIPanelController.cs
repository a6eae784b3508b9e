namespace Qrv.Domrel.Core.UIV2;

/// <summary>The behaviour of the panel on the same object. It listens to the managers from the scene's start, while still hidden.</summary>
public abstract class BaseUIPanelController : Component, RegisterEventInterface
{
    private readonly Subscriptions _subscriptions = new();

    public UIPanel? UIPanel => field ??= GetComponent<UIPanel>();

    public virtual void RegisterEvents()
    {
    }

    /// <summary>Subscribes for as long as this controller lives.</summary>
    protected void Follow<T>(Action<T> subscribe, Action<T> unsubscribe)
        where T : MonoSingleton<T> => _subscriptions.Add(subscribe, unsubscribe);

    protected void Open() => UIPanel?.OpenThisPanel();

    protected void Close() => UIPanel?.CloseThisPanel(instant: false);

    protected void SetOpen(bool open)
    {
        if (open)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    /// <summary>In game time. It replaces whatever this controller was waiting for.</summary>
    protected void CloseAfter(float seconds)
    {
        StopAllRoutines();
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(CloseDelayed(seconds));
        }
    }

    protected void CloseNow()
    {
        StopAllRoutines();
        Close();
    }

    protected override void OnDestroy() => _subscriptions.End();

    private IEnumerator<Wait> CloseDelayed(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
