using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Reads a phase from an action object whenever that moves, and hands it, or its change, to serve observers.</summary>
public abstract class BaseObserver : Component, IMovingHandlerActionObject, IEndMovingHandlerActionObject,
    IEndSnappingHandlerActionObject, IInitializePotentialDragHandlerActionObject
{
    public List<BaseServeObserverContainer> serveObservers = [];

    /// <summary>At the previous notification, or at the press.</summary>
    protected float lastPhase;

    public float Phase { get; set; }

    public void OnMovingActionObject(bool controlledByUser, BaseActionObject currentAO)
    {
        Phase = GetPhase(controlledByUser, currentAO);
        foreach (var container in serveObservers)
        {
            container.observer.IfAlive()?.checkUpdateObserver(
                container.sendDeltaPhase ? GetDeltaPhase(controlledByUser, currentAO) : Phase, currentAO);
        }

        lastPhase = Phase;
    }

    public void OnEndMovingActionObject(bool controlledByUser, BaseActionObject currentAO) =>
        OnMovingActionObject(controlledByUser, currentAO);

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        foreach (var container in serveObservers)
        {
            container.observer.IfAlive()?.checkUpdateOnEndSnap(currentAO);
        }
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) =>
        lastPhase = GetPhase(current.controlByUser, current);

    public abstract float GetPhase(bool controlledByUser, BaseActionObject currentAO);

    public abstract float GetDeltaPhase(bool controlledByUser, BaseActionObject currentAO);

    /// <summary>A serve observer, and whether it gets the change in place of the phase.</summary>
    public sealed class BaseServeObserverContainer
    {
        public BaseServeObserver? observer;
        public bool sendDeltaPhase;
    }
}
