/*
 * Plays and stops the water particles, and on a start also plays the sound at its source, provided
 * audio is enabled and the source is alive. Stopping acts on the particles alone; enabledAudio is
 * only read at the next start.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The water that a water screw spills. Its clip's events start and stop it.</summary>
public sealed class VordamisScrewWater : Component
{
    public ParticleSystem? water;
    public bool enabledAudio = true;
    public AudioItemID? waterSound;
    public Transform? waterSoudSource;

    public void EnabledAudio(bool value) => enabledAudio = value;

    internal void StartWater()
    {
        water.IfAlive()?.Play();
        if (enabledAudio && waterSoudSource.IsAlive())
        {
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(waterSound, waterSoudSource.Position, waterSoudSource);
        }
    }

    internal void StopWater() => water.IfAlive()?.Stop();
}
