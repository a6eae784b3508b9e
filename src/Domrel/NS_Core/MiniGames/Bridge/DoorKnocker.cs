using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Counts the knocks of a knocker that is lifted and let fall. From the set count on, every knock also calls the door.</summary>
public sealed class DoorKnocker : Component, IStartMovingHandlerActionObject, IMovingHandlerActionObject, IHitLimitActionObject
{
    public SnapNormalRotationActionObject? knockerAO;

    /// <summary>The object whose logic handler hears the knocks.</summary>
    public SceneObject? IReceiveSignalHandler;

    public string knockSignal = "KnockerKnockSignal";
    public string finishSignal = "KnockerTriggerSignal";

    /// <summary>Degrees: the knocker's angle when it lies against the door.</summary>
    public float angleToTriggerKnocker;

    /// <summary>Degrees above which it counts as lifted.</summary>
    public float angleToResetKnockXXX = 15f;
    public int knockerCount = 2;

    private IReceiveSignalHandler? receiveSignalHandler;
    private bool readyToTriggerKnock;
    private int knockerCountCurrent;

    public int KnockerCountCurrent => knockerCountCurrent;

    public void OnStartMovingActionObject(bool controlledByUser, BaseActionObject currentAO)
    {
    }

    public void OnMovingActionObject(bool controlledByUser, BaseActionObject currentAO)
    {
        if (!readyToTriggerKnock && knockerAO.IfAlive()?.signedTotalDeltaAngle > angleToResetKnockXXX)
        {
            readyToTriggerKnock = true;
        }
    }

    public void OnHitLimitActionObject(bool controlledByUser, bool inSnap, BaseActionObject currentAO)
    {
        if (!readyToTriggerKnock || knockerAO.IfAlive()?.signedTotalDeltaAngle != angleToTriggerKnocker)
        {
            return;
        }

        readyToTriggerKnock = false;
        knockerCountCurrent++;
        receiveSignalHandler?.OnReceiveSignal(this, knockSignal, false);
        if (knockerCountCurrent >= knockerCount)
        {
            receiveSignalHandler?.OnReceiveSignal(this, finishSignal, false);
        }
    }

    protected override void OnCreate() => receiveSignalHandler = IReceiveSignalHandler.IfAlive()?.GetComponent<IReceiveSignalHandler>();
}
