/*
 * Calls RegisterEvents once, at creation, on the listeners then found in the scene. An exception
 * is logged against its listener and the loop goes on, so one failure does not keep the others
 * from subscribing.
 */
namespace Qrv.Domrel.Core.Managers;

/// <summary>Lets every <see cref="RegisterEventInterface"/> of its scene subscribe, on inactive objects too.</summary>
[HookOrder(GameHookOrder.EventRegistration)]
public sealed class BroadCastRegisterEventManager : Component
{
    protected override void OnCreate()
    {
        foreach (var listener in SceneObject.Scene?.FindComponents<RegisterEventInterface>(includeInactive: true) ?? [])
        {
            try
            {
                listener.RegisterEvents();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, listener as Component);
            }
        }
    }
}
