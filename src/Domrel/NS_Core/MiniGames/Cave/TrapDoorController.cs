using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The trapdoor of the older crane: simulated parts, and a handle whose joint the hook takes.</summary>
public sealed class TrapDoorController : Component
{
    public List<RigidBody?> trapDoorSim = [];
    public RigidBody? trapDoorHandleRB;
    public HingeJoint? trapDoorHandleHookJoint;
    public RigidBody? trapDoorHandleHookConnectedBody;

    /// <summary>Read from the first part; written, every part falls only while it is simulated.</summary>
    public bool TrapDoorSimIsKiematic
    {
        get => trapDoorSim.FirstOrDefault().IfAlive()?.IsKinematic ?? false;
        set
        {
            foreach (var part in trapDoorSim)
            {
                if (part.IfAlive() is { } body)
                {
                    (body.IsKinematic, body.UseGravity) = (value, !value);
                }
            }
        }
    }

    public void ConnectTrapDoorHandle() => trapDoorHandleHookJoint.IfAlive()?.ConnectedBody = trapDoorHandleHookConnectedBody;

    public void DisconectTrapDoorHandle() => trapDoorHandleHookJoint.IfAlive()?.ConnectedBody = null;
}
