namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Offers something on this object to the track that asks for its id.</summary>
public abstract class BaseBindingIdentifiable : Component
{
    public BindingIDSO? BindingID;
}
