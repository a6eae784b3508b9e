namespace Qrv.Engine.Physics;

/// <summary>For a component beside a solid collider, or beside its body, that wants to hear when it touches another.</summary>
public interface IContactListener
{
    void OnContactBegan(Contact contact);

    /// <summary>Does not come when either collider is disabled or destroyed.</summary>
    void OnContactEnded(Contact contact);
}
