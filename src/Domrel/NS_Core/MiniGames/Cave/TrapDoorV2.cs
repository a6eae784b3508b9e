/*
 * Joins the handle of a hatch to a crane's hook with a hinge joint, and lays the hatch in stored
 * poses. ConnectToHook and Disconnect create and remove that joint and set TrapDoorHooked along
 * with it. The disconnect signal only raises an event, so the joint stays until something calls
 * Disconnect. Loading a pose and switching the parts to kinematic leave both the joint field and
 * the flag as they are.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The hatch that the crane's hook can catch by its handle and lift open.</summary>
public sealed class TrapDoorV2 : Component, IReceiveSignalHandler
{
    public const string DisconnectSignal = "DisconnectTrapDoor";

    /// <summary>Where the joint to the hook holds the handle, in the handle's space.</summary>
    public static readonly Vector3 HandleAnchor = new(0f, 0f, -0.2174f);

    /// <summary>Where the joint holds the hook, in the hook's space.</summary>
    public static readonly Vector3 HookAnchor = new(0f, -0.1f, 0f);

    public InputAreaGroup? gameAreaForHook;
    public InputAreaGroup? infiniteGameAreaForHook;
    public Collider? ColliderForDisconnectingSack;
    public Transform? anchorForHook;
    public Transform? helperForHookingHookStart;
    public Transform? helperForHookingHookFinish;
    public Transform? helperForHookingHookRelease;
    public List<SceneObject?> objectsForData = [];
    public RigidBody? handleRigidbody;
    public List<SetupData> SetupDataList = [];

    private HingeJoint? jointOnHandleForHook;

    public event Action? DisconnectTrapDoor;

    public bool TrapDoorHooked { get; private set; }

    public InputAreaGroup? GameAreaForHook => gameAreaForHook;

    public InputAreaGroup? InfiniteGameAreaForHook => infiniteGameAreaForHook;

    public Transform? AnchorForHook => anchorForHook;

    public Transform? HelperForHookingHookStart => helperForHookingHookStart;

    public Transform? HelperForHookingHookFinish => helperForHookingHookFinish;

    public Transform? HelperForHookingHookRelease => helperForHookingHookRelease;

    public List<SceneObject?> ObjectsForData => objectsForData;

    /// <summary>The text is compared exactly.</summary>
    public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false)
    {
        if (signal == DisconnectSignal)
        {
            DisconnectTrapDoor?.Invoke();
        }
    }

    public void SetActiveDisconnectArea(bool active) => ColliderForDisconnectingSack.IfAlive()?.Enabled = active;

    public void ConnectToHook(RigidBody? hookRB)
    {
        if (handleRigidbody.IfAlive() is not { } handle)
        {
            // Without a living handle no joint is made, and TrapDoorHooked keeps the value it had.
            return;
        }

        // The field remembers one joint only, so Disconnect must come between two connects, or the
        // earlier joint can no longer be removed from here. The automatic anchor is off so that
        // HookAnchor is the one used.
        jointOnHandleForHook = handle.SceneObject.Add(new HingeJoint
        {
            Anchor = HandleAnchor,
            AutoConnectedAnchor = false,
            ConnectedAnchor = HookAnchor,
            ConnectedBody = hookRB,
        });
        TrapDoorHooked = true;
    }

    /// <summary>
    /// Can be called with nothing hooked: a missing or dead joint is skipped, and the field and
    /// flag are cleared all the same.
    /// </summary>
    public void Disconnect()
    {
        jointOnHandleForHook.IfAlive()?.DestroyNow();
        jointOnHandleForHook = null;
        TrapDoorHooked = false;
    }

    public void LoadTrapDoorData(TrapDoorSetupData? setupData)
    {
        if (setupData is not null)
        {
            PosePart.Apply(SceneObject, setupData.Data);
        }
    }

    /// <summary>
    /// The search does not stop at a match: entries that share the name are applied in list order,
    /// so a later one overrides an earlier one. An unknown name changes nothing.
    /// </summary>
    public void LoadTrapDoorDataByString(string name)
    {
        foreach (var entry in SetupDataList)
        {
            if (entry.Name == name)
            {
                LoadTrapDoorData(entry.Data);
            }
        }
    }

    /// <summary>
    /// Reaches only bodies that sit on the listed objects themselves, and leaves their gravity
    /// setting alone. Missing or dead objects count as having no bodies.
    /// </summary>
    public void SetKinematic(bool isKinematic)
    {
        foreach (var part in objectsForData)
        {
            foreach (var body in part.IfAlive()?.GetComponents<RigidBody>() ?? [])
            {
                body.IsKinematic = isKinematic;
            }
        }
    }

    /// <summary>A named pose of the trapdoor.</summary>
    public sealed class SetupData
    {
        public string Name = "";
        public TrapDoorSetupData? Data;
    }
}
