using Qrv.General.Language;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Passes texts that teach the controls on to their panel.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>
{
    public event Action<LocalisationKey?>? ShowTutorialText;
    public event Action? HideTutorialText;

    public void ShowTutorial(LocalisationKey? key) => ShowTutorialText?.Invoke(key);

    public void HideTutorial() => HideTutorialText?.Invoke();
}
