using Qrv.General.Language;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Passes spoken lines on to the subtitle panel.</summary>
public sealed class DialogueManager : MonoSingleton<DialogueManager>
{
    public event Action? StartNewDialogue;
    public event Action<LocalisationKey?>? ChangeText;
    public event Action? CloseDialogue;

    /// <summary>Unless the player has switched subtitles off.</summary>
    public void ShowDialogPanel()
    {
        if (ProfileManager.Instance(suppressError: true)?.CurrentProfile?.subtitleDisabled != true)
        {
            StartNewDialogue?.Invoke();
        }
    }

    public void ChangeDialogSubtitleText(LocalisationKey? key) => ChangeText?.Invoke(key);

    public void HideDialogPanel() => CloseDialogue?.Invoke();
}
