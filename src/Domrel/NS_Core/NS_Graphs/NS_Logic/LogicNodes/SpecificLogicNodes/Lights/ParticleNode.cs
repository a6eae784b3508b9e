using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that does the same to the particle systems on some objects.</summary>
public abstract class ParticleNode : EachObjectNode<Transform>
{
    public bool lookIntoChildren;

    protected sealed override void ActOn(Transform target) =>
        (lookIntoChildren ? target.GetComponentsInChildren<ParticleSystem>() : target.GetComponents<ParticleSystem>()).ForEach(Change);

    protected abstract void Change(ParticleSystem system);
}
