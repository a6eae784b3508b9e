namespace Qrv.Engine.Physics;

/// <summary>For a component beside a collider, or beside its body, that wants to hear of overlaps with or of a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Does not come when either collider is disabled or destroyed.</summary>
    void OnTriggerLeft(Collider other);
}
