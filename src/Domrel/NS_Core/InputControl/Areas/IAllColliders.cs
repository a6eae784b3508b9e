using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Something made of colliders.</summary>
public interface IAllColliders
{
    IEnumerable<Collider> GetAllColliders();
}
