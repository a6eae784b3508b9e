namespace Qrv.Domrel.Core.Managers;

/// <summary>Leads to the scene's deactivation relay.</summary>
public sealed class EventManager : MonoSingleton<EventManager>
{
    public CallDeactivateRegisterEvent? callDeactivateRegisterEvent;
}
