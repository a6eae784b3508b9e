namespace Qrv.Domrel.Core.Managers;

/// <summary>Passes the request for a rating on to the dialog that asks for it.</summary>
public sealed partial class RatingPrompt : MonoSingleton<RatingPrompt>
{
    public event Action? Requested;

    public void Show() => Requested?.Invoke();
}
