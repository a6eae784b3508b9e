using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Particles;

/// <summary>Takes the events of the special credits' animation, which calls these methods by name.</summary>
public sealed class PlayParticleForAnimEvent : Component
{
    public ParticleSystem?[] partSystems = [];
    public CreditsSceneConroller? creditsSceneConroller;

    public void PlayParticleSystem(int idx) => partSystems.ElementAtOrDefault(idx)?.Play();

    public void EndCredits() => creditsSceneConroller?.EndCreditsSpec();
}
