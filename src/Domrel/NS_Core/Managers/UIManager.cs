namespace Qrv.Domrel.Core.Managers;

/// <summary>Owns the current panel of the interface.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    /// <summary>Asks the current panel to select an element again; with no panel, it does nothing.</summary>
    public void ReactivateSelection()
    {
    }
}
