namespace Qrv.Domrel.Core.Managers;

/// <summary>Has an icon mark the object that the player should push.</summary>
public sealed class PushingIconManager : MonoSingleton<PushingIconManager>
{
    public event Action<Transform>? ShowPushingIcon;
    public event Action? HidePushingIcon;

    public void ShowOn(Transform? transform)
    {
        if (transform.IsAlive())
        {
            ShowPushingIcon?.Invoke(transform);
        }
    }

    public void Hide() => HidePushingIcon?.Invoke();
}
