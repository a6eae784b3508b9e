using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Managers;

/// <summary>The pause switch: stops game time, the sounds and the camera's inertia.</summary>
public sealed class PauseManager : MonoSingleton<PauseManager>
{
    private const float PAUSE_VALUE = 0f;
    private const float PLAY_VALUE = 1f;

    private bool pauseMenuShowed;

    public delegate void OnPauseStateChanged(GameState gameState);

    public event OnPauseStateChanged? PauseStateChangedEvent;

    public enum GameState { UnPaused, Paused }

    /// <summary>A scene without a pause manager is never paused.</summary>
    public static bool IsPaused => Instance(suppressError: true)?.PauseMenuShowed == true;

    public bool PauseMenuShowed => pauseMenuShowed;

    public void PauseToggle()
    {
        if (LogicControllerManager.Instance()?.CheckControl(GameControlingFlagsEnum.PauseMenuAccess) == false)
        {
            return;
        }

        pauseMenuShowed = !pauseMenuShowed;
        Time.Scale = pauseMenuShowed ? PAUSE_VALUE : PLAY_VALUE;
        if (pauseMenuShowed)
        {
            AudioManager.Instance(suppressError: true)?.PauseAll(exceptAmbient: true);
            CameraManager.Instance(suppressError: true)?.stopCameraMove();
        }
        else
        {
            AudioManager.Instance(suppressError: true)?.UnPauseAll(exceptAmbient: true);
        }

        PauseStateChangedEvent?.Invoke(pauseMenuShowed ? GameState.Paused : GameState.UnPaused);
    }

    // Leaving a level from the pause menu must not freeze the next scene.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Time.Scale = PLAY_VALUE;
    }
}
