namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object runs into something.</summary>
public interface IHitCollisionActionObject
{
    void OnHitCollisionActionObject(bool controlledByUser, BaseActionObject currentAO);
}
