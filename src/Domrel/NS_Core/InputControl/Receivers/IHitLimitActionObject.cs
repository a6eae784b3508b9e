namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object reaches an end of its range.</summary>
public interface IHitLimitActionObject
{
    void OnHitLimitActionObject(bool controlledByUser, bool inSnap, BaseActionObject currentAO);
}
