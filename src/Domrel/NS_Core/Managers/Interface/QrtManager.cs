using Qrv.General.Language;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Passes tips, the player's short thoughts, on to their panel.</summary>
public sealed class QrtManager : MonoSingleton<QrtManager>
{
    public event Action<LocalisationKey?>? ShowQrtText;
    public event Action? HideQrtText;

    public void ShowQrt(LocalisationKey? key) => ShowQrtText?.Invoke(key);

    public void HideQrt() => HideQrtText?.Invoke();
}
