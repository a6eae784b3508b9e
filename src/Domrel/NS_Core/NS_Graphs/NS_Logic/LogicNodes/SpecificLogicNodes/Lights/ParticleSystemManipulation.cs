/*
 * Gives one command to each particle system that the base class finds on the target objects. The
 * base class does the search, with or without children, and calls Change once for each system
 * found.
 */
using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Plays, stops or pauses particle systems.</summary>
public sealed class ParticleSystemManipulation : ParticleNode
{
    public ParticleSystemManipulationOperationEnum operation;

    public enum ParticleSystemManipulationOperationEnum { Play, Stop, Pause }

    protected override void Change(ParticleSystem system)
    {
        switch (operation)
        {
            case ParticleSystemManipulationOperationEnum.Play: system.Play(); break;
            case ParticleSystemManipulationOperationEnum.Stop: system.Stop(); break;
            case ParticleSystemManipulationOperationEnum.Pause: system.Pause(); break;
        }
    }
}
