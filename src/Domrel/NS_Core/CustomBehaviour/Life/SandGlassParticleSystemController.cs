using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The sand of an hourglass, either way up. Animation events and graphs call these by name.</summary>
public sealed class SandGlassParticleSystemController : Component
{
    public ParticleSystem? partSysSand;
    public ParticleSystem? partSysSandRev;

    /// <summary>The sand is running already when the scene begins.</summary>
    public bool partSysSandPlayOnAwake;

    public void PartSysPlay() => partSysSand.IfAlive()?.Play();

    public void PartSysStop()
    {
        partSysSand.IfAlive()?.Stop();
        if (partSysSandPlayOnAwake)
        {
            partSysSandPlayOnAwake = false;
            partSysSand?.Prewarm = false;
        }
    }

    public void PartSysRevertedPlay() => partSysSandRev.IfAlive()?.Play();

    public void PartSysRevertedStop() => partSysSandRev.IfAlive()?.Stop();

    protected override void OnStart()
    {
        if (partSysSandPlayOnAwake)
        {
            partSysSand?.Prewarm = true;
            PartSysPlay();
        }
    }
}
