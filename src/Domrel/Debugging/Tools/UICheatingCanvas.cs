using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.UI;

/// <summary>Buttons that jump to any chapter. It shows only when something activates it.</summary>
public sealed class UICheatingCanvas : Component
{
    public SceneObject? ChaptersPanel;

    public void ActivatePanel() => ChaptersPanel?.SetActive(true);

    public void DeactivatePanel() => ChaptersPanel?.SetActive(false);

    public void LoadChapter(string ChName)
    {
        AudioManager.Instance()?.StopAudioMusic();
        SceneManager.LoadAsync(ChName);
    }

    protected override void OnCreate() => SceneObject.SetActive(false);
}
